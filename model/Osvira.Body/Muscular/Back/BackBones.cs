using Osvira.Body.Skeletal;
using static Osvira.Body.Skeletal.Vertebrae;

namespace Osvira.Body.Muscular;

/// <summary>What the muscles of the back lie on, and the ways in which they take hold of it.</summary>
internal static class BackBones
{
    private const double Coarse = 2;

    public static readonly Shape Column = Union([.. All.Select(vertebra => vertebra.Shape), Sacrum.Shape]).Cast(Coarse);

    public static readonly Shape Axial = Union(Column, Ribs.Run(1, 12), HipBone.Shape, Skull.Outside).Cast(Coarse);

    public static readonly Shape Girdle = Union(Scapula.Shape, Clavicle.Shape).Cast(Coarse);

    /// <summary>The left side of the tip of a spinous process.</summary>
    public static Knot Spinous(this Vertebra vertebra, double size) => (vertebra.SpinousTip + (3, 0, 1.5), size);

    /// <summary>The back of the tip of the transverse process.</summary>
    public static Knot Transverse(this Vertebra vertebra, double size) => (vertebra.TransverseTip + (-2, 0, -2), size);

    /// <summary>The outer face of a rib, so many millimetres from its head.</summary>
    public static Point OnRib(int number, double fromHead) =>
        Ribs.Number(number).Line is var line ? line.At(fromHead / line.Length).At + (1, 0, -3) : default;

    /// <summary>A small spindle of muscle, which bows out of the straight line between its ends.</summary>
    public static Tube Slip(Point from, Point to, double radius, Point bow = default) =>
        Tube((from, radius / 2), (from.Toward(to, 0.5) + bow, radius), (to, radius / 2));

    /// <summary>Several muscles as one smooth bed for the next layer.</summary>
    public static Shape Bed(params Shape[] layers) => Blend(3, layers).Cast(Coarse);

    /// <summary>Lifted backward and outward, clear of what lies beneath.</summary>
    public static Sheet Over(this Sheet sheet, Shape bed, double gap = 0.3) =>
        sheet.DrapedOver(bed, beneath: (0, sheet.Bounds.Centre.Y, 60), gap);

    /// <summary>Stopped at the midline, where it meets its fellow.</summary>
    public static Shape LeftOfMidline(this Shape muscle) => muscle.Within(0.5, Beyond((0.1, 0, 0), (1, 0, 0)));
}
