/*
 * Feeds one shared set of bone rows to all three language tables.
 */
namespace Osvira.App.Translation;

public sealed class BoneDataFR() : FrenchTable(BoneRows.All);

public sealed class BoneDataES() : SpanishTable(BoneRows.All);

public sealed class BoneDataDE() : GermanTable(BoneRows.All);
