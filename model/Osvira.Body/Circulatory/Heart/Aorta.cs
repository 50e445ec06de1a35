namespace Osvira.Body.Circulatory;

internal static class Aorta
{
    private const double Wall = 1.8;

    private static readonly Knot Isthmus = (24, 1440, -5, 11);

    /// <summary>From the valve, up and over the root of the left lung.</summary>
    public static readonly Tube Arch = Tube(
        (Orifice.Aortic.Centre, 13), (12.5, 1412, 54, 13), (8, 1428, 56, 12.5), (7, 1445, 53.5, 12.5), (12, 1459, 43, 12.3),
        (20, 1463, 25, 12), (25, 1457, 7, 11.5), (25, 1448, -2, 11.2), Isthmus);

    /// <summary>Down the front of the spine to the diaphragm, where the abdominal aorta takes over.</summary>
    public static readonly Tube Descending = Tube(
        Isthmus, (22.5, 1428, -6.5, 10.6), (22, 1408, -7, 10.2), (22, 1385, -5.5, 10.2), (22, 1358, -0.5, 10.3), (21, 1326, 8, 10.6),
        (18, 1295, 18, 10.7), (15, 1275, 25, 10.6));

    /// <summary>The arch, with the three sinuses that swell its root behind the cusps of the valve.</summary>
    public static readonly Shape Outer = Blend(2,
        [Arch, .. Enumerable.Range(0, 3).Select(cusp => Sphere(Orifice.Aortic.At(120 * cusp, 0.4, 3), 10))]);

    public static readonly Shape Lumen = Outer.Grown(-Wall).Within(8, Sphere(Orifice.Aortic.Centre, 45));

    public static readonly Shape ArchWall = Outer.Within(0.6, Orifice.Aortic.Past(-6)).Carve(0.6, Lumen);
}
