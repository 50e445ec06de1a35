/*
 * Builds the ligaments of the ankle as named bands, each given by a line of attachment at either
 * end. Band turns the two lines into three fibres, and FibrousBand lays those over the union of
 * the five bones, sinking their ends slightly into the surface. Bones must stay above Ligaments,
 * because static fields initialise in textual order and Band reads it.
 */
namespace Osvira.Body.Skeletal;

internal static class AnkleJoint
{
    private static readonly Shape Bones = Union(Tibia.Shape, Fibula.Shape, Hindfoot.Talus, Hindfoot.Calcaneus, Midfoot.Navicular);

    /// <summary>
    /// In each entry the first point of the origin runs to the first of the insertion, and the
    /// second to the second. Swapping the points of one line alone would cross the edges.
    /// </summary>
    public static readonly (string Name, Shape Shape)[] Ligaments =
    [
        ("anterior tibiofibular ligament", Band(((91, 180, 6), (89, 169, 7)), ((102, 170, -10), (102, 160, -6)))),
        ("posterior tibiofibular ligament", Band(((82, 179, -29), (80, 168, -30)), ((99, 170, -29), (99, 160, -30)))),
        ("anterior talofibular ligament", Band(((101, 154, -5), (101, 147, -7)), ((83, 153, 7), (84, 147, 7)))),
        ("posterior talofibular ligament", Band(((98, 152, -29), (99, 146, -29)), ((74, 150, -31), (75, 145, -35)))),
        ("calcaneofibular ligament", Band(((104, 141, -14), (104, 139, -21)), ((93, 119, -26), (90, 123, -32)))),

        // The four bands of the deltoid ligament, which fan out from the medial malleolus.
        ("anterior tibiotalar ligament", Band(((56, 167, 7), (51, 161, 4)), ((69, 157, 9), (61, 152, 10)))),
        ("tibionavicular ligament", Band(((48, 163, 2), (46, 160, -3)), ((61, 148, 24), (53, 138, 22)))),
        ("tibiocalcaneal ligament", Band(((46, 161, -3), (46, 161, -11)), ((60, 131, 0), (57, 132, -14)))),
        ("posterior tibiotalar ligament", Band(((46, 162, -11), (51, 165, -19)), ((54, 143, -19), (60, 146, -28)))),
    ];

    /// <summary>Between two lines of attachment, and a little narrower in the middle.</summary>
    private static Shape Band((Point A, Point B) origin, (Point A, Point B) insertion)
    {
        // Waist draws the edges in halfway along: across = 0 becomes 0.08 and 1 becomes 0.92,
        // which leaves 84% of the width there, while the centre fibre stays at 0.5.
        const double Thickness = 2, Waist = 0.08;
        var (first, last) = (origin.A.Toward(insertion.A, 0.5), origin.B.Toward(insertion.B, 0.5));
        Point[] Fibre(double across) =>
        [
            origin.A.Toward(origin.B, across),
            first.Toward(last, double.Lerp(Waist, 1 - Waist, across)),
            insertion.A.Toward(insertion.B, across),
        ];
        return FibrousBand.Across(Bones, Thickness, Fibre(0), Fibre(0.5), Fibre(1));
    }
}
