/*
 * Builds the French, Spanish and German organ tables from the same OrganRows.All rows, so all
 * three start from identical English keys.
 */
namespace Osvira.App.Translation;

public sealed class OrganDataFR() : FrenchTable(OrganRows.All);

public sealed class OrganDataES() : SpanishTable(OrganRows.All);

public sealed class OrganDataDE() : GermanTable(OrganRows.All);
