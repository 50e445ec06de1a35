using Osvira.Body.Skeletal;

namespace Osvira.Body;

/// <summary>The files that the application loads, by resource path. Each is sculpted only when it is asked for.</summary>
internal static class ModelFiles
{
    public static readonly (string Path, Func<Group> Sculpt)[] All =
    [
        ("Skeletal", () => Skeleton.Group),
        ("Eyes", () => Nervous.Eyeball.Group),

        .. Muscular.Muscles.Files,

        ("Circulation/heart", () => Circulatory.Circulation.Group),

        .. Digestive.Digestion.Files,

        ("Nervous/central", () => Nervous.CentralNervousSystem.Group),

        ("Nervous/eye", () => Nervous.PeripheralNerves.Group),

        .. Respiratory.Respiration.Files,

        .. Urogenital.UrogenitalSystem.Files,

        ("Ear", () => Ear.EarView.Group),
    ];
}
