namespace Brackenmoor.Game.World.Effects.Afloat;

/// <summary>A trigger that reports, during play, that water has reached it.</summary>
public sealed class WaterTop : Component
{
    public Action? OnWater { get; set; }

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Owner.Layer == Layers.Water && Config.IsReadyOrPlaying)
            OnWater?.Invoke();
    }
}
