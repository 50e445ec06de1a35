using System.Numerics;
using Mesh = Osvira.Sculpt.Mesh;

namespace Osvira.Model.Tests;

/// <summary>
/// The arm's nerves and vessels run in the planes between its muscles, and its muscles lie side by side: none of them
/// runs buried in another, where it could neither be seen nor picked once the muscle is faded.
/// </summary>
public sealed class ArmPlaneTests
{
    /// <summary>Deeper than this, a part is buried and no longer merely pressed into its neighbour's groove.</summary>
    private const float Buried = 2;

    /// <summary>The share of a part's surface that may lie buried.</summary>
    private const double MostBuried = 0.05;

    private static readonly string[] Files =
        ["Muscle/upperlimb", "Muscle/shoulder girdle", "Muscle/thorax", "Muscle/neck", "Circulation/heart", "Nervous/eye", "Skeletal"];

    private static readonly Lazy<Dictionary<string, ModelPart>> Parts =
        new(() => BakedBody.ByName(Files));

    [Theory]
    [InlineData("Musculocutaneous nerve L", "Biceps brachii L")]
    [InlineData("Musculocutaneous nerve L", "Brachialis L")]
    [InlineData("Radial nerve L", "Triceps L")]
    [InlineData("profunda brachii artery L", "Triceps L")]
    [InlineData("radial collateral artery L", "Triceps L")]
    [InlineData("middle collateral artery L", "Triceps L")]
    [InlineData("ulnar collateral artery L", "Brachialis L")]
    [InlineData("radial recurrent artery L", "Brachioradialis L")]
    [InlineData("Radial nerve L", "Abductor pollicis longus L")]
    [InlineData("subscapular vein L", "Pectoralis minor L")]
    [InlineData("Serratus anterior L", "Subscapularis L")]
    [InlineData("Serratus posterior superior L", "Subscapularis L")]
    [InlineData("Iliocostalis L", "Subscapularis L")]
    [InlineData("glenohumeral ligament L", "Subscapularis L")]
    [InlineData("Omohyoid L", "Supraspinatus L")]
    [InlineData("Flexor pollicis brevis L", "Opponens pollicis L")]
    public void NeitherPartIsBuriedInTheOther(string one, string other)
    {
        var (a, b) = (Parts.Value[one].Mesh, Parts.Value[other].Mesh);

        Assert.InRange(Burial.Share(a, b, Buried), 0, MostBuried);
        Assert.InRange(Burial.Share(b, a, Buried), 0, MostBuried);
    }
}
