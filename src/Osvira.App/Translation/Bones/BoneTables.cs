namespace Osvira.App.Translation;

public sealed class BoneDataFR() : FrenchTable([]);

public sealed class BoneDataES() : SpanishTable([]);

public sealed class BoneDataDE() : GermanTable([]);
