namespace Brackenmoor.Game.World.Traffic.Agents;

/// <summary>Walks round a block, and turns back from whatever is in the way.</summary>
public sealed class WalkerAgent : TrafficAgent
{
    private const float AimMetres = 1.6f;
    private const float DegreesAtFullSteering = 60f;
    private const float LookSeconds = 0.25f;
    private const float LookMetres = 1.3f;
    private const float LookRadius = 0.4f;

    // Long enough to have turned round, so that one obstacle does not send it to and fro.
    private const float TurningBackSeconds = 2.5f;

    private float _untilLook;

    /// <summary>The throttle that it strolls at.</summary>
    public float Pace { get; init; } = 1f;

    protected override void Think()
    {
        if ((_untilLook -= Clock.Delta) <= 0f)
            Look();
        var turn = Maths.AngleBetween(Owner.Forward.Heading(), (Path.PointAhead(AimMetres) - Owner.Position).Heading());
        var steering = Maths.Clamp(turn / DegreesAtFullSteering, -1f, 1f);
        OnStep?.Invoke(steering, brake: 0.6f * MathF.Abs(steering), Pace, isUpSideDown: false);
    }

    private void Look()
    {
        _untilLook = LookSeconds;
        var isBlocked =
            StillSeconds > TurningBackSeconds
            || Lookout.Find(Path.PointAhead(LookMetres), LookRadius, Lookout.ObstacleMask, Body) is not null;
        if (!isBlocked || Path.Lane.WayBack is not { } back)
            return;
        Path.Begin(new(back, Path.Remaining / Path.Lane.Length * back.Length));
        _untilLook = TurningBackSeconds;
    }
}
