namespace Osvira.Body.Digestive;

/// <summary>A C round the head of the pancreas, which then crosses the great vessels and rises to the jejunum.</summary>
internal static class Duodenum
{
    public static readonly Point Papilla = (-47, 1172, 55);
    public static readonly Knot JejunalFlexure = (31, 1163, 69, 10);

    private static readonly Knot Cap = (-31, 1213, 74, 11);

    public static readonly Tube Course = Tube(
        Stomach.Pylorus, Cap, (-45, 1209, 59, 10.5), (-53, 1192, 51, 10.5), (-54, 1170, 52, 11), (-50, 1149, 57, 11),
        (-35, 1136, 66, 11), (-14, 1136, 74, 10.5), (3, 1146, 78, 10), (15, 1162, 73, 9.5), (23, 1167, 70, 9.5), JejunalFlexure);

    public static readonly Shape Shape = Course.Rippled(height: 0.4, wavelength: 12).Carve(0.5, Stomach.Bulk.Grown(-1));
}
