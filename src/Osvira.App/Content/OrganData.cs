namespace Osvira.App.Content;

public sealed class OrganData() : PartTable([]);
