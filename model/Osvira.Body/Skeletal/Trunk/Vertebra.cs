namespace Osvira.Body.Skeletal;

/// <summary>A vertebra and its landmarks; those that come in pairs are the left ones.</summary>
/// <param name="Level">As in "C03" or "T12".</param>
/// <param name="Foramen">The intervertebral foramen below it, where a spinal nerve leaves.</param>
internal sealed record Vertebra(
    string Level, Point BodyCentre, double BodyWidth, Point CanalCentre, Point SpinousTip, Point TransverseTip, Point Foramen,
    Shape Shape);
