namespace Osvira.Body.Skeletal;

internal static class AnkleJoint
{
    private static readonly Point Centre = (75, 152, -10);
    private static readonly Shape Bones = Union(Tibia.Shape, Fibula.Shape, Hindfoot.Talus, Hindfoot.Calcaneus, Midfoot.Navicular);

    public static readonly (string Name, Shape Shape)[] Ligaments =
    [
        ("anterior tibiofibular ligament", Band(((91, 180, 6), (89, 169, 7)), ((102, 170, -10), (102, 160, -6)))),
        ("posterior tibiofibular ligament", Band(((82, 179, -29), (80, 168, -30)), ((99, 170, -29), (99, 160, -30)))),
        ("anterior talofibular ligament", Band(((101, 154, -5), (101, 147, -7)), ((83, 153, 7), (84, 147, 7)))),
        ("posterior talofibular ligament", Band(((98, 152, -29), (99, 146, -29)), ((74, 150, -31), (75, 145, -35)))),
        ("calcaneofibular ligament", Band(((104, 141, -14), (104, 139, -21)), ((93, 119, -26), (90, 123, -32)))),

        // The four bands of the deltoid ligament, which fan out from the medial malleolus.
        ("anterior tibiotalar ligament", Band(((55, 165, 5), (52, 161, 3)), ((68, 156, 11), (62, 153, 11)))),
        ("tibionavicular ligament", Band(((50, 161, 1), (49, 159, -3)), ((61, 147, 23), (54, 139, 21)))),
        ("tibiocalcaneal ligament", Band(((47, 162, -5), (47, 163, -11)), ((59, 133, -2), (57, 134, -13)))),
        ("posterior tibiotalar ligament", Band(((48, 162, -13), (52, 164, -19)), ((54, 143, -19), (60, 146, -28)))),
    ];

    /// <summary>A flat band between two lines of attachment, which thins into the bone at each end.</summary>
    private static Shape Band((Point, Point) origin, (Point, Point) insertion)
    {
        const double Thickness = 2.4, EndThickness = 1.1, Waist = 0.18;
        Point[] ends = [.. new[] { origin.Item1, insertion.Item1, origin.Item2, insertion.Item2 }.Select(end => Bones.On(end, -0.2))];
        var middle = ends.Aggregate((a, b) => a + b) * 0.25;
        return Sheet(Fibre(ends[0], ends[1]), Fibre(ends[2], ends[3])).DrapedOver(Bones, Centre, gap: -0.7);

        Knot[] Fibre(Point start, Point end) =>
            [(start, EndThickness), (start.Toward(end, 0.5).Toward(middle, Waist), Thickness), (end, EndThickness)];
    }
}
