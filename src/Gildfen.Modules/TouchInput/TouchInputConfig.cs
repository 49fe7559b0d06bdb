using Gildfen.Engine.Assets;

namespace Gildfen.Modules.TouchInput;

public sealed class TouchInputConfig : ConfigAsset
{
    /// <summary>How nearly straight up or down both fingers must move to tilt.</summary>
    public float TiltMoveDotTreshold { get; init; } = 0.7f;

    /// <summary>How nearly side by side they must be.</summary>
    public float TiltHorizontalDotThreshold { get; init; } = 0.5f;

    public float DragStartDistanceThresholdRelative { get; init; } = 0.05f;

    public override void Validate(ConfigCheck check) =>
        check.Require(
            DragStartDistanceThresholdRelative > 0, "dragStartDistanceThresholdRelative", "must be above 0, or no touch is a tap");
}
