namespace Brackenmoor.Game.Missions.Flights;

/// <summary>One stand of burning trees in a forest fire that is fought from the air. It shrinks as water falls on it.</summary>
public sealed class CanadairFireGroup : Component
{
    // However much water has fallen, the fire looks no smaller than this until it goes out.
    private const float SmallestShare = 0.4f;

    public required Emitter effectSmoke { get; init; }
    public required Emitter effectFlame { get; init; }

    /// <summary>The smoke's rate and the flames' size while the fire burns in full, as the effects were made.</summary>
    public float smokeEmissionInit { get; private set; }
    public float flameSizeInit { get; private set; }

    /// <summary>Shows the fire at a share of its full size, from 1 down to 0.4.</summary>
    public void SetExtinguish(float p)
    {
        var share = Math.Clamp(p, SmallestShare, 1f);
        effectSmoke.Rate = share * smokeEmissionInit;
        effectFlame.Size = share * flameSizeInit;
    }

    public void StopExtinguish()
    {
        effectSmoke.IsEmitting = false;
        effectFlame.IsEmitting = false;
    }

    protected override void OnCreated() => (smokeEmissionInit, flameSizeInit) = (effectSmoke.Rate, effectFlame.Size);
}
