namespace Osvira.Body.Skeletal;

internal static class Fibula
{
    public static readonly Point Head = (111, 481, -10);
    public static readonly Point LateralMalleolus = (101, 146, -18);

    public static readonly Shape Shape = Sculpt();

    private static Shape Sculpt()
    {
        var head = Ellipsoid(Head, (26, 22, 25));
        var apex = Tube((Head + (2, 3, -4), 7), (Head + (2, 13, -7), 3));
        var shaft = Stack(Axis.Y,
            (110, 474, -11, 20, 20), (109, 455, -15, 14, 15), (110, 430, -16, 12, 13), (109, 400, -14.5, 11, 14), (108, 360, -15.5, 10, 14),
            (106, 320, -17.5, 11, 12.5), (103, 280, -18.5, 11, 12.5), (102, 240, -19, 10, 13), (101, 210, -20, 10.5, 15), (99, 190, -19, 12.5, 17),
            (98, 172, -19, 16, 20), (98.5, 156, -16.5, 18, 26), (LateralMalleolus, 14.5, 23), (102, 138.5, -20, 8, 13));
        var anteriorBorder = Tube((110, 450, -10, 1.5), (110, 390, -7.5, 1.5), (108, 320, -11.5, 1.5), (104, 250, -13, 1.5), (102, 200, -14, 1.5));
        var medialCrest = Tube((105, 440, -17, 1.5), (104, 380, -17, 1.5), (101, 310, -17, 1.5), (98, 250, -17, 1.5));
        var malleolarFossa = Ellipsoid((92, 146, -24), (9, 11, 8));
        return Blend(3, Blend(5, head, apex, shaft), anteriorBorder, medialCrest)
            .Carve(2, malleolarFossa)
            .Beside(0.4, Hindfoot.Talus)
            .Articular(Hindfoot.Trochlea.Grown(1.5));
    }
}
