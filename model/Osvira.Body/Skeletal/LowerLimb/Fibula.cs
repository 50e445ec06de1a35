/*
 * Sculpts the left fibula as a stack of sections from knee to ankle, with a knob and a peak at the
 * top and two thin ridges along the shaft. It is then fitted to the talus, so Hindfoot must not
 * read Fibula in its own initialisers: such a cycle could expose a field that is still null.
 */
namespace Osvira.Body.Skeletal;

internal static class Fibula
{
    public static readonly Point Head = (111, 481, -10);
    public static readonly Point LateralMalleolus = (101, 146, -18);

    public static readonly Shape Shape = Sculpt();

    private static Shape Sculpt()
    {
        var head = Ellipsoid(Head, (24, 21, 23));
        var apex = Tube((Head + (2, 2, -3), 7), (Head + (2, 12, -7), 3));
        var shaft = Stack(Axis.Y,
            (110, 474, -11.5, 19, 19), (109, 455, -15, 13, 16, 25), (109.5, 430, -16, 11, 15, 30), (109, 400, -15, 10, 16, 22),
            (108, 360, -15.5, 10, 15, 10), (106, 320, -17, 11, 13), (103, 280, -18.5, 11, 13), (102, 240, -19, 10, 14),
            (101, 210, -20, 10.5, 15.5), (99, 190, -19, 12.5, 17), (98, 172, -19, 16, 20), (98.5, 156, -16.5, 18, 26),
            (LateralMalleolus, 14.5, 23), (102, 138.5, -20, 8, 13));
        var anteriorBorder = Tube((107, 455, -11, 1.2), (106, 395, -7.5, 1.3), (107, 320, -11.5, 1.3), (102, 230, -14, 1));
        var medialCrest = Tube((106, 440, -19, 1), (104, 380, -18, 1.3), (101, 310, -15, 1.3), (98, 230, -17, 1));
        var malleolarFossa = Ellipsoid((92, 146, -24), (9, 11, 8));
        // The main masses join with a wide blend of 5, the ridges with 2.5, which keeps them
        // sharper. Cartilage comes last, on the surface left after the bone has given way to the
        // talus.
        return Blend(2.5, Blend(5, head, apex, shaft), anteriorBorder, medialCrest)
            .Carve(2, malleolarFossa)
            .Beside(0.4, Hindfoot.Talus)
            .Articular(Hindfoot.Trochlea.Grown(1.5));
    }
}
