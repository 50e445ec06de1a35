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
        muscles().GivingWayTo(Kit.Union(Circulatory.Circulation.Group.Solid(), Nervous.PeripheralNerves.Group.Solid()), embedding: 1);
}
