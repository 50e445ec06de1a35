using Osvira.Body.Skeletal;

namespace Osvira.Body;

/// <summary>The files that the application loads, by resource path. Each is sculpted only when it is asked for.</summary>
internal static class ModelFiles
{
    public static readonly (string Path, Func<Group> Sculpt)[] All =
    [
        ("Skeletal", () => Skeleton.Group),
        ("Eyes", () => Nervous.Eyeball.Group),

        .. Muscular.Muscles.Files.Select(file => (file.Path, GivingWay(file.Sculpt))),

        ("Circulation/heart", () => Circulatory.Circulation.Group),

        .. Digestive.Digestion.Files,

        ("Nervous/central", () => Nervous.CentralNervousSystem.Group),

        ("Nervous/eye", () => Nervous.PeripheralNerves.Group),

        .. Respiratory.Respiration.Files,

        .. Urogenital.UrogenitalSystem.Files,

        ("Ear", () => Ear.EarView.Group),
    ];

    /// <summary>
    /// A vessel or nerve presses its groove into the muscles that it runs against. Some vessels are laid onto the muscles
    /// as they were sculpted, so the grooves are cut only here, in the files, and not in the muscles' own shapes.
    /// </summary>
    private static Func<Group> GivingWay(Func<Group> muscles) => () =>
        muscles().GivingWayTo(Kit.Union(Circulatory.Circulation.Group.Solid(), Nervous.PeripheralNerves.Group.Solid()),
            embedding: 1, GroovingOf);

    /// <summary>
    /// Most muscles are grooved only where a vessel or nerve breaks their surface, and keep a floor where they are thin.
    /// Where one runs just under the skin of a muscle, or behind the crura of the diaphragm, a trough is opened over it.
    /// A few are cut plainly: a large vein crosses the strap muscles' ends, and in the others a vessel runs inside the
    /// muscle too deep to be laid open.
    /// </summary>
    private static Grooving GroovingOf(string muscle) => string.Join(' ', muscle.Split(' ', StringSplitOptions.RemoveEmptyEntries)
        .SkipLast(muscle.EndsWith(" L") || muscle.EndsWith(" R") ? 1 : 0)) switch
    {
        "Deltoid" or "Diaphragm" or "Pectineus" or "Plantaris" or "Popliteus" => Grooving.Trough,
        "Sternohyoid" or "Sternothyroid" or "Soleus" or "Vastus intermedius" => Grooving.Cut,
        _ => Grooving.Opened,
    };
}
