namespace Osvira.Body.Digestive;

/// <summary>A C round the head of the pancreas, which then crosses the great vessels and rises to the jejunum.</summary>
internal static class Duodenum
{
    public static readonly Point Papilla = (-52, 1175, 57);
    public static readonly Knot JejunalFlexure = (28, 1161, 71, 10);

    private static readonly Knot Cap = (-29, 1213, 73, 11);

    public static readonly Tube Course = Tube(
        Stomach.Pylorus, Cap, (-43, 1210, 57, 11), (-53, 1193, 48, 10.5), (-54, 1170, 48, 11), (-50, 1149, 54, 11),
        (-36, 1136, 63, 11), (-16, 1137, 71, 10.5), (-1, 1150, 75, 9.5), (10, 1167, 74, 9), (22, 1170, 71, 9.5), JejunalFlexure);

    public static readonly Shape Shape = Course.Rippled(height: 0.4, wavelength: 12).Carve(3, Abdomen.Kidneys);
}
