/*
 * Gives French its own row order and English headings; Spanish and German share the plain run.
 */
namespace Osvira.App.Translation;

public sealed class MuscleDataFR() : FrenchTable(MuscleRows.ForFrench);

public sealed class MuscleDataES() : SpanishTable(MuscleRows.All);

public sealed class MuscleDataDE() : GermanTable(MuscleRows.All);
