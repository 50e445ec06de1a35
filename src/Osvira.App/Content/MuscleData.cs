/*
 * Passes an empty row list to the PartTable base constructor.
 */
namespace Osvira.App.Content;

public sealed class MuscleData() : PartTable([]);
