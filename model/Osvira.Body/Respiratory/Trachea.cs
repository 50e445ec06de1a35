namespace Osvira.Body.Respiratory;

/// <summary>The windpipe and the two main bronchi: one soft, hollow tube, held open by hoops of cartilage.</summary>
internal static class Trachea
{
    /// <summary>How far the hoops stand out from the wall.</summary>
    public const double RingRelief = 0.9;

    private const double WallThickness = 1.3;

    private static readonly Point Top = (0, 1539.5, 40.8);
    private static readonly Point Fork = (0, 1447, 18.5);

    public static readonly Tube LeftBronchus =
        Tube((Fork, 7.5), (15, 1430, 15, 7.7), (29, 1413.5, 11, 7.4), (41, 1402.5, 9.5, 6.7));

    /// <summary>Shorter, wider and steeper than the left.</summary>
    public static readonly Tube RightBronchus = Tube((Fork, 7.7), (-7.5, 1438.5, 14.5, 7.6), (-13, 1429.5, 12.5, 7.3));

    private static readonly Shape Windpipe = Loft((1, 0, 0),
        (0, 1546, 41.5, 19, 14), (0, 1523, 38, 19.5, 14.5), (0, 1495, 31.7, 20, 15), (0, 1467, 24, 20, 15),
        (Fork + (0, 2, 0.5), 20, 15));

    private static readonly Shape Airway = Blend(2, Windpipe, LeftBronchus, RightBronchus);

    public static readonly Shape Outer = Airway.Within(0.5, Beyond(Top, (0, -1, 0)));

    private static readonly Shape LeftTerritory = Beyond(Fork + (4, -3, 0), (0.75, -0.66, 0)).Within(0, Beyond(Fork, (1, 0, 0)));
    private static readonly Shape RightTerritory = Beyond(Fork + (-2, 0, 0), (-0.7, -0.7, 0)).Within(0, Beyond(Fork, (-1, 0, 0)));

    /// <summary>The air inside the trachea and the main bronchi.</summary>
    public static readonly Shape Lumen = Airway.Grown(-WallThickness);

    private static readonly Shape Hollow = Outer.Carve(0.5, Lumen);

    public static readonly Shape Wall = Hollow.Carve(0.3, LeftTerritory, RightTerritory);
    public static readonly Shape LeftBronchusWall = Hollow.Within(0.3, LeftTerritory.Grown(0.4));
    public static readonly Shape RightBronchusWall = Hollow.Within(0.3, RightTerritory.Grown(0.4));

    public static readonly Shape Cartilages = Hoops(Windpipe, Top - (0, 4.2, 0), Fork + (0, 4, 1.5), count: 17);
    public static readonly Shape LeftRings = Hoops(LeftBronchus, LeftBronchus.At(0.16).At, LeftBronchus.At(0.96).At, count: 10);
    public static readonly Shape RightRings = Hoops(RightBronchus, RightBronchus.At(0.4).At, RightBronchus.End, count: 4);

    /// <summary>Evenly spaced hoops round an airway, open behind, where the gullet presses on it.</summary>
    private static Shape Hoops(Shape airway, Point first, Point last, int count)
    {
        const float WidthShare = 0.66f;
        var (axis, pitch) = ((last - first).Unit.Vector, first.DistanceTo(last) / (count - 1));
        var bands = Field(Bounds.Everywhere, p =>
        {
            var along = Vector3.Dot(p - first.Vector, axis);
            return Math.Abs(along - pitch * Math.Clamp(MathF.Round(along / pitch), 0, count - 1)) - pitch * WidthShare / 2;
        });
        var front = Vector3.UnitZ - axis * axis.Z;
        return airway.Grown(RingRelief).Hollowed(2 * RingRelief).Within(1, bands).Within(1, Beyond(first - front * 4.2f, front));
    }
}
