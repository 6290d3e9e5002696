namespace Brackenmoor.Game.World.Effects.Afloat;

/// <summary>The solid slab under a body of water, which bears whatever is not meant to sink.</summary>
public sealed class WaterRiverTrigger : Component
{
    public void SetWaterPos(float OffsetY)
    {
        Owner.LocalPosition = new(0f, OffsetY, 0f);
        Owner.SetActive(true);
    }

    /// <summary>Takes the slab away, so that a wreck sinks.</summary>
    public void SetTrigger() => Owner.SetActive(false);
}
