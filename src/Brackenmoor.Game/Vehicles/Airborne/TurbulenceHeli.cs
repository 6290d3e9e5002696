namespace Brackenmoor.Game.Vehicles.Airborne;

/// <summary>A storm's buffeting of the helicopter on the same object: it nudges the stick and bumps the body.</summary>
public sealed class TurbulenceHeli : Component
{
    private const float StickShare = 0.75f;

    // For the turn (x), the bump (y) and the forward stick (z).
    private Vector3 _phases;
    private Vector3 _factors;
    private float _secondsSinceChange;

    public float turbulenceForce { get; set; } = 1f;
    public float AmpX { get; set; } = 0.7f;
    public float AmpY { get; set; } = 40f;
    public float AmpZ { get; set; } = 0.3f;

    /// <summary>The seconds between two new directions.</summary>
    public float Hz { get; set; } = 1f;

    // Radians a second.
    public float SpeedX { get; set; } = 2f;
    public float SpeedY { get; set; } = 4f;
    public float SpeedZ { get; set; } = 4f;

    private HelicopterPhysics thisHeli => field ??= Owner.Require<HelicopterPhysics>();

    public void RandomForce()
    {
        _factors = Oscillation.RandomFactors();
        _phases.Y = 0f;
    }

    protected override void OnDisabled() => thisHeli.tempestRight = thisHeli.tempestForward = 0f;

    protected override void OnFixedStep()
    {
        _phases = Oscillation.Advance(_phases, new Vector3(SpeedX, SpeedY, SpeedZ) * Clock.FixedStep);
        _secondsSinceChange += Clock.FixedStep;
        if (_secondsSinceChange >= Hz)
        {
            _secondsSinceChange -= Hz;
            RandomForce();
        }
        var push = Oscillation.Sines(_phases) * _factors * new Vector3(AmpX, AmpY, AmpZ) * turbulenceForce;
        (thisHeli.tempestRight, thisHeli.tempestForward) = (push.X * StickShare, push.Z * StickShare);
        thisHeli.HelicopterRigid.AddForce(Vectors.Up * push.Y, ForceKind.Acceleration);
    }
}
