using Osvira.Body.Circulatory;
using Osvira.Body.Muscular;
using Osvira.Body.Nervous;
using Osvira.Body.Respiratory;
using Osvira.Body.Skeletal;
using Osvira.Body.Urogenital;

namespace Osvira.Body.Digestive;

/// <summary>The walls that the digestive organs are moulded to.</summary>
internal static class Abdomen
{
    private const double Diaphragm = 4;
    private const int BehindCopies = 11;
    private const double BehindStep = 3;

    public static readonly Shape UnderDiaphragm = Blend(8, Lungs.LeftDome, Lungs.RightDome)
        .Within(6, ChestWall.Cavity)
        .Carve(14, Chambers.Bulk)
        .Grown(-Diaphragm)
        .Cast(3);

    /// <summary>The beds of the inferior vena cava and the aorta.</summary>
    public static readonly Shape GreatVessels = Union(
        Tube(Chambers.InferiorCavalOpening, (-17, 1251, 48, 11.5), (-12, 1171, 52, 9.5), (-8, 1091, 56, 7.5)),
        Tube(Aorta.Descending.At(1), (11, 1212, 44, 9.5), (8, 1150, 60, 8.5), (6, 1087, 62, 7)));

    /// <summary>The crura of the diaphragm, where they arch over the aorta.</summary>
    public static readonly Shape Crura = Tube((20, 1266, 29, 13.5), (15, 1240, 35, 16), (11, 1214, 44, 16.5));

    public static readonly Shape Kidneys = Union(Kidney.Left.Bulk, Kidney.Right.Bulk).Cast(2);

    public static readonly Shape IliacFossae = Iliopsoas.Mass.Cast(3).Symmetric();

    /// <summary>Between psoas and iliacus, under the fascia on which the colon lies.</summary>
    public static readonly Shape FemoralNerves = Behind(LegNerves.Femoral.Grown(0.6)).Symmetric();

    /// <summary>
    /// A duct, vessel or nerve with the room behind it, so that an organ lying in front takes it into a groove open to the
    /// back, as the organ's wall gives way to it, rather than enclosing it.
    /// </summary>
    public static Shape Behind(Shape passing) =>
        Union(Enumerable.Range(0, BehindCopies).Select(i => passing.Moved((0, 0, -i * BehindStep))));
}
