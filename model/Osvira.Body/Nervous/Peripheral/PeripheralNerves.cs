/*
 * Gathers the finished nerve shapes into one tree of named groups: head, trunk, arm and leg. It
 * holds no geometry of its own; reading Group makes the static fields of the nerve classes
 * initialise, and that is when their tubes are built. Each shape goes through Pair with a label
 * and one of two materials.
 */
namespace Osvira.Body.Nervous;

internal static class PeripheralNerves
{
    /// <summary>
    /// The looser tolerance, for shapes that can do with less detail. Fine copies this material and
    /// Group uses both, so the three fields must keep this order.
    /// </summary>
    private static readonly Material Stout = Tissue.Nerve with { Tolerance = 0.5 };
    /// <summary>
    /// Sets its own cell size and a tighter tolerance, chiefly for nerves that end in thin twigs on
    /// the face, hands and feet.
    /// </summary>
    private static readonly Material Fine = Stout with { Cell = 0.6, Tolerance = 0.4 };

    /// <summary>
    /// A new nerve appears in the model only once it is listed here. Thoracic nerves are numbered
    /// from 1, so the range yields T1 up to T followed by ThoracicNerves.Count.
    /// </summary>
    public static readonly Group Group = new("peripheral",
        new Group("cranial nerves",
            Pair("Facial nerve", CranialNerves.Facial, Fine),
            Pair("Temporal nerve", CranialNerves.Temporal, Fine),
            Pair("Zygomatic nerve", CranialNerves.Zygomatic, Fine),
            Pair("Mandibular nerve", CranialNerves.Mandibular, Fine),
            Pair("Buccal nerve", CranialNerves.Buccal, Fine)),
        new Group("thoracic nerves",
            Enumerable.Range(1, ThoracicNerves.Count).Select(n => Pair($"Thoracic nerve T{n}", ThoracicNerves.Number(n), Stout))),
        new Group("arm",
            Pair("Spinal nerves C4-C8", BrachialPlexus.Shape, Stout),
            Pair("Long thoracic nerve", ArmNerves.LongThoracic, Stout),
            Pair("Musculocutaneous nerve", ArmNerves.Musculocutaneous, Stout),
            Pair("Median nerve", ArmNerves.Median, Fine),
            Pair("Ulnar nerve", ArmNerves.Ulnar, Fine),
            Pair("Radial nerve", ArmNerves.Radial, Stout),
            Pair("Dorsal digital nerves", ArmNerves.DorsalDigital, Fine)),
        new Group("leg",
            Pair("Spinal nerve L1-L5", LumbosacralPlexus.Lumbar, Stout),
            Pair("Spinal nerve S1-S4", LumbosacralPlexus.Sacral, Stout),
            Pair("Iliohypogastric nerve", LegNerves.Iliohypogastric, Stout),
            Pair("Ilioinguinal nerve", LegNerves.Ilioinguinal, Stout),
            Pair("Lateral cutaneous nerve", LegNerves.LateralCutaneous, Stout),
            Pair("Femoral nerve", LegNerves.Femoral, Stout),
            Pair("Saphenous nerve", LegNerves.Saphenous, Stout),
            Pair("Obturator nerve", LegNerves.Obturator, Stout),
            Pair("Sciatic nerve", LegNerves.Sciatic, Stout),
            Pair("Tibial nerve", LegNerves.Tibial, Fine),
            Pair("Medial sural cutaneous nerve", LegNerves.MedialSuralCutaneous, Stout),
            Pair("Common fibular nerve", LegNerves.CommonFibular, Stout),
            Pair("Deep fibular nerve", LegNerves.DeepFibular, Fine),
            Pair("Superficial fibular nerve", LegNerves.SuperficialFibular, Fine)));
}
