namespace Brackenmoor.Game.World.Streaming;

/// <summary>Shows a group of objects only while the camera is near.</summary>
public sealed class DisableOnDistance : SwitchedGroup
{
    public float distanceMax { get; init; } = 100f;
    public float distanceCur { get; private set; }

    protected override bool ShouldShow()
    {
        distanceCur = Utils.DistanceFast(Owner.Position, Config.MyCameraTransform.Position);
        return distanceCur == distanceMax ? IsVisible : distanceCur < distanceMax;
    }
}
