namespace Osvira.App.Translation;

/// <summary>The names of the groups that parts stand in.</summary>
internal static class GroupNames
{
    /// <summary>
    /// The viewer hands a translated name back on every pass, and the translations are looked up first, so "Dünndarm" is not
    /// taken for the "arm" that it holds.
    /// </summary>
    public static IReadOnlyList<(string English, string French, string Spanish, string German)> Rows { get; } =
    [
        ("lower limb", "membre inférieur", "miembro inferior", "untere Extremität"),
        ("pelvic girdle", "ceinture pelvienne", "cintura pélvica", "Beckengürtel"),
        ("shoulder girdle", "ceinture scapulaire", "cintura escapular", "Schultergürtel"),
        ("skull", "le crâne", "cráneo", "Schädel"),
        ("spine", "colonne vertébrale", "columna vertebral", "Wirbelsäule"),
        ("thoracic cage", "cage thoracique", "caja torácica", "Brustkorb"),
        ("upper limb", "membre supérieur", "miembro superior", "obere Extremität"),
        ("axial", "axial", "axial", "axial"),
        ("appendicular", "appendiculaire", "apendicular", "appendikulär"),
        ("abdomen", "abdomen", "abdomen", "Abdomen"),
        ("back", "dos", "espalda", "Rücken"),
        ("head", "tête", "cabeza", "Kopf"),
        ("hip", "hanche", "cadera", "Hüfte"),
        ("leg", "jambe", "pierna", "Bein"),
        ("neck", "cou", "cuello", "Hals"),
        ("thorax", "thorax", "tórax", "Thorax"),
        ("upperlimb", "membre supérieur", "miembro superior", "obere Extremität"),
        ("expression", "expression", "expresión", "Mimik"),
        ("mastication", "mastication", "masticación", "Kauen"),
        ("muscular", "musculaire", "muscular", "Muskulatur"),
        ("head & neck", "cou & tête", "cabeza y cuello", "Kopf & Hals"),
        ("heart", "cœur", "corazón", "Herz"),
        ("artery", "artère", "arteria", "Arterie"),
        ("vein", "veine", "vena", "Vene"),
        ("circulatory", "circulatoire", "circulatoria", "Kreislauf"),
        ("canal", "canal", "canal", "Kanal"),
        ("mouth", "bouche", "boca", "Mund"),
        ("organ", "organe", "órgano", "Organ"),
        ("digestive", "digestif", "digestiva", "Verdauung"),
        ("small intestine", "intestin grêle", "intestino delgado", "Dünndarm"),
        ("large intestine", "gros intestin", "intestino grueso", "Dickdarm"),
        ("ear", "oreille", "oído", "Ohr"),
        ("eye", "œil", "ojo", "Auge"),
        ("anatomy", "anatomie", "anatomía", "Anatomie"),
        ("central", "central", "central", "zentral"),
        ("peripheral", "périphérique", "periférico", "Peripherie"),
        ("cranial nerves", "nerfs crâniens", "nervios craneales", "Hirnnerven"),
        ("thoracic nerves", "nerfs thoraciques", "nervios torácicos", "Brustnerven"),
        ("arm", "bras", "brazo", "Arm"),
        ("glands", "glandes", "glándulas", "Drüsen"),
        ("laryngeal", "laryngé", "laríngeo", "Kehlkopf"),
        ("lung", "poumon", "pulmón", "Lunge"),
        ("trachea & bronchi", "trachée & bronches", "tráquea y bronquios", "Luftröhre & Bronchien"),
        ("respiratory", "respiratoire", "respiratoria", "Atemwege"),
        ("breast", "Sein", "pecho", "Brust"),
        ("internal genitalia", "génitaux internes", "genitales internos", "innere Genitalien"),
        ("vulva", "vulve", "vulva", "Vulva"),
        ("urinary", "urinaire", "urinario", "Harnsystem"),
        ("penis", "pénis", "pene", "Penis"),
        ("nervous", "nerveux", "nervioso", "Nervensystem"),
        ("urogenital", "urogénital", "urogenital", "Urogenitalsystem"),
    ];
}
