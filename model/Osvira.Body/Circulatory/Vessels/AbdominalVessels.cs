using Osvira.Body.Urogenital;
using static Osvira.Body.Circulatory.Routing;

namespace Osvira.Body.Circulatory;

/// <summary>The aorta and vena cava below the diaphragm, with their branches to the kidneys.</summary>
internal static class AbdominalVessels
{
    public static readonly Tube AbdominalAorta = Aorta.Descending.Onward(
        (13, 1243, 36, 10), (11, 1212, 44, 9.2), (10, 1181, 53, 8.7), (8, 1150, 60, 8), (7, 1118, 62, 7.3), (6, 1092, 62, 6.7));

    public static readonly Tube LeftRenalArtery = AbdominalAorta.Branch(
        (10, 1182, 52, 5.5), (19, 1181, 46, 5.1), (29, 1179, 41, 4.4), (39, 1178, 35, 3.3), (50, 1178, 27, 2.1),
        (60, 1179, 23, 1.4));

    /// <summary>Passes behind the vena cava.</summary>
    public static readonly Tube RightRenalArtery = AbdominalAorta.Branch(
        (10, 1182, 52, 5.5), (-2, 1179, 44, 4.6), (-14, 1175, 39, 3.9), (-27, 1170, 37.5, 3.6), (-40, 1165, 34, 2.9),
        (-55, 1163, 30, 1.6));

    public static readonly Tube VenaCava = Tube(
        Chambers.InferiorCavalOpening, (-18, 1290, 48, 12.2), (-17, 1251, 48, 10.8), (-13, 1211, 49, 9.8), (-12, 1171, 52, 9),
        (-10, 1131, 56, 8.3), (-8, 1093, 56, 7));

    /// <summary>The long one, which crosses in front of the aorta.</summary>
    public static readonly Shape LeftRenalVein = RenalTree(Kidney.Left, VenaCava.Branch(
        (-12, 1167, 52, 5.6), (-5, 1168, 61, 5), (8, 1169, 65, 4.4), (20, 1170, 57, 4.4), (27, 1171.5, 41, 4), (35, 1173, 30, 3.5),
        (Kidney.Left.VenousHilum, 2.8)));

    public static readonly Shape RightRenalVein = RenalTree(Kidney.Right, VenaCava.Branch(
        (-12, 1165, 52, 5.2), (-20, 1162, 43, 4.2), (-32, 1159, 39.5, 3.4), (Kidney.Right.VenousHilum, 2.8)));

    /// <summary>
    /// The interlobar veins leave the columns between the pyramids, and gather in the sinus. They part from the trunk's end
    /// at narrow angles, so they are flared further than other branches, or the crotches between them would be too fine to
    /// mesh whole.
    /// </summary>
    private static Shape RenalTree(Kidney kidney, Tube trunk) => Blend(1.6,
    [
        trunk,
        .. kidney.Columns.Select(column => Tube((trunk.End, 2), (column.Sinus, 1.5), (column.Mouth, Fine), (column.End, Fine))),
    ]);
}
