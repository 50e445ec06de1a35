namespace Osvira.App.Translation;

public sealed class OrganDataFR() : FrenchTable([]);

public sealed class OrganDataES() : SpanishTable([]);

public sealed class OrganDataDE() : GermanTable([]);
