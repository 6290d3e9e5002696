namespace Brackenmoor.Game.Vehicles.Gear;

/// <summary>A homing rocket, from a helicopter's pod or from a turret. It explodes at its first touch or when its life ends.</summary>
public sealed class Rocket : Component
{
    private const float YawDeadBandDegrees = 1f;

    private readonly Param2Point _bearing = new();

    /// <summary>Metres a second.</summary>
    public float vitesseZ { get; private set; }

    /// <summary>Metres a second squared.</summary>
    public float forceZ { get; init; } = 50f;
    public float MAX_VITESSE { get; set; } = 120f;

    // Degrees of yaw and of pitch for each metre flown.
    public float VitesseChercheuseY { get; set; } = 0.06f;
    public float VitesseChercheuseX { get; set; } = 0.07f;

    /// <summary>Seconds left.</summary>
    public float Life { get; set; } = 4f;
    public required Template rocketExplosion { get; init; }
    public SceneObject? currentTarget { get; set; }
    public WeaponSystem? myWeaponS { get; set; }
    public TurretOne? myTurret { get; set; }
    public bool isDead { get; private set; }
    public Body thisRigidbody => field ??= Owner.Require<Body>();

    /// <summary>
    /// Fires one. It belongs to the running mission, and goes when the mission is undone: a rocket of a lost attempt
    /// must not fly on into the next.
    /// </summary>
    public static Rocket Fire(SceneObject shot, Vector3 position, Quaternion rotation) =>
        Stage
            .Spawn(shot, position, rotation, Config.MyAirplaneMaps.IfPresent()?.CurrentMissionContent.IfPresent())
            .Require<Rocket>();

    /// <summary>Adds the speed of whatever fired it.</summary>
    public void SetInit(float initSpeed) => (vitesseZ, MAX_VITESSE) = (initSpeed, MAX_VITESSE + initSpeed);

    protected override void OnFixedStep()
    {
        if (isDead)
            return;
        if (currentTarget.Exists())
            HomeOn(currentTarget.Position);
        if (vitesseZ < MAX_VITESSE)
            vitesseZ += forceZ * Clock.Delta;
        thisRigidbody.Velocity = Owner.Forward * vitesseZ;

        Life -= Clock.Delta;
        if (Life <= 0f)
            Explode(null);
    }

    protected override void OnContactBegan(in Contact contact) => Explode(contact.OtherObject);

    protected override void OnTriggerEntered(Collider other) => Explode(other.Owner);

    private void HomeOn(Vector3 target)
    {
        var flown = Clock.Delta * vitesseZ;
        _bearing.calculParam(Owner.Position, target, Owner.Euler.Y);
        if (MathF.Abs(_bearing.angleXZ) > YawDeadBandDegrees)
            Owner.Rotate(new(0f, Maths.Sign(_bearing.angleXZ) * VitesseChercheuseY * flown, 0f));
        var dip = Maths.Sign(_bearing.angleXY - Utils.Angle180(Owner.Euler.X));
        Owner.Rotate(new(dip * VitesseChercheuseX * flown, 0f, 0f));
    }

    private void Explode(SceneObject? struck)
    {
        if (isDead)
            return;
        isDead = true;
        if (struck?.Tag != Tags.Demolition)
            myWeaponS.IfPresent()?.RocketsMissed();
        if (struck?.Layer == Layers.PlayerVehicle)
            myTurret.IfPresent()?.ImpactPlayer();
        Stage.Spawn(rocketExplosion(), Owner.Position, Quaternion.Identity);
        Owner.Destroy();
    }
}
