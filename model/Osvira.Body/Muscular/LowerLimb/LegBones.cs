using Osvira.Body.Skeletal;

namespace Osvira.Body.Muscular;

/// <summary>The skeleton that the muscles of the lower limb rest on, as casts, since every one of them measures it.</summary>
internal static class LegBones
{
    private const double Coarse = 2, Fine = 1.5;

    public static readonly Shape Pelvis = Union(HipBone.Shape, Sacrum.Shape, Sacrum.Coccyx).Cast(Coarse);
    public static readonly Shape Thigh = Femur.Shape.Cast(Coarse);
    public static readonly Shape Shank = Union(Tibia.Shape, Fibula.Shape).Cast(Coarse);

    public static readonly Shape Foot =
        Union([Hindfoot.Talus, Hindfoot.Calcaneus, Midfoot.Navicular, Midfoot.DistalRow, .. Forefoot.Metatarsals]).Cast(Fine);

    public static readonly Shape Hip = Union(Pelvis, Thigh);
    public static readonly Shape Knee = Union(Thigh, Shank);
    private static readonly Shape Ankle = Union([Shank, Foot, .. AnkleJoint.Ligaments.Select(ligament => ligament.Shape)]);

    /// <summary>The knee as the tendons that pass it meet it: with its menisci and the broad ligament on its inner side.</summary>
    public static readonly Shape KneeWithLigaments =
        Union(Knee, KneeJoint.MedialMeniscus, KneeJoint.LateralMeniscus, KneeJoint.MedialCollateral);

    /// <summary>
    /// Room for a vessel or nerve that runs along a muscle: a broad hollow in its side, round a course moved off the one
    /// it follows by the offset, that reaches just past that course, so that the vessel lies in a shallow bed.
    /// </summary>
    public static Shape Bed((double X, double Y, double Z) offset, double radius, params Point[] course) =>
        Tube([.. course.Select(Knot (p) => (p + offset, radius))]);

    /// <summary>The same, shallowing out at either end so that it leaves no ledge where the vessel leaves the muscle.</summary>
    public static Shape FadingBed((double X, double Y, double Z) offset, double radius, params Point[] course) =>
        Tube([.. course.Select(Knot (p, i) => (p + offset, i == 0 || i == course.Length - 1 ? radius / 3 : radius))]);

    /// <summary>A tendon that rides over the bones and ligaments of the ankle and foot.</summary>
    public static Shape AnkleTendon(params Knot[] course) => Tube(course).Avoiding(Ankle, gap: -0.1).Tendon();
}
