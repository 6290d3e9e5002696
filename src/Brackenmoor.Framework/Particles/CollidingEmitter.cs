namespace Brackenmoor.Framework.Particles;

/// <summary>
/// An emitter whose particles end on what they hit, and report it. They matter to the game, so they are the same
/// with or without a window and at every quality.
/// </summary>
public sealed class CollidingEmitter(ParticleStyle style) : Emitter(style)
{
    private readonly List<ParticleHit> _hits = [];

    public event Action<ParticleHit>? Hit;

    /// <summary>The layers whose solid colliders stop particles.</summary>
    public int SolidMask { get; init; }

    /// <summary>The layers whose triggers stop them too.</summary>
    public int ZoneMask { get; init; }

    private protected override bool IsSimulated => true;

    private protected override bool Travels(in Particle particle, Vector3 destination)
    {
        var isStopped = Casts.Line(particle.Position, destination, out var hit, SolidMask);
        if (
            ZoneMask != 0
            && Casts.Line(
                particle.Position,
                isStopped ? hit.Point : destination,
                out var zone,
                ZoneMask,
                triggers: true
            )
        )
            (isStopped, hit) = (true, zone);
        if (isStopped)
            _hits.Add(new(hit.Collider.Owner, hit.Point, particle.Velocity));
        return !isStopped;
    }

    // Hits are raised after the move, because a handler may hide this very emitter.
    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        foreach (var hit in _hits)
            Hit?.Invoke(hit);
        _hits.Clear();
    }
}
