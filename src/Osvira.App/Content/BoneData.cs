/*
 * Constructs its PartTable base from an empty collection, passing no rows there.
 */
namespace Osvira.App.Content;

public sealed class BoneData() : PartTable([]);
