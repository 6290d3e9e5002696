namespace Brackenmoor.Game.World.Effects.Afloat;

/// <summary>A zone in which water does a vehicle no harm.</summary>
public sealed class WaterExcept : Component
{
    private int _inside;

    public bool exceptWater => _inside > 0;

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Owner.Layer == Layers.PlayerVehicle)
            _inside++;
    }

    protected override void OnTriggerExited(Collider other)
    {
        if (other.Owner.Layer == Layers.PlayerVehicle && _inside > 0)
            _inside--;
    }
}
