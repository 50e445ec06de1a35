namespace Osvira.App.Translation;

public sealed class MuscleDataFR() : FrenchTable([]);

public sealed class MuscleDataES() : SpanishTable([]);

public sealed class MuscleDataDE() : GermanTable([]);
