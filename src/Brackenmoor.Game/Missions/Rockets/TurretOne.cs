namespace Brackenmoor.Game.Missions.Rockets;

/// <summary>A turret that fires homing rockets at the player's vehicle, until a rocket breaks it apart.</summary>
public sealed class TurretOne : Component
{
    private const float FirstShotSeconds = 3f;
    private const int SpreadSeconds = 3;
    private const float HomingDegreesPerMetre = 0.04f;
    private const float WreckSeconds = 8f;
    private const float BlastHeight = 3f;
    private const float PartKilograms = 400f;

    // Metres and radians a second.
    private static readonly Vector3 PartThrow = new(5f, 20f, 0f);
    private static readonly Vector3 PartSpin = new(10f, 10f, 0f);

    private readonly Param2Point _bearing = new();
    private float _secondsToShot;

    public event Action? SetEventRocketImpact;

    public bool isDead { get; private set; }
    public bool isShootActive { get; set; } = true;

    // The level distances within which it aims and fires.
    public float ActiveDistance { get; init; } = 500f;
    public float ShootDistance { get; init; } = 300f;

    /// <summary>The shortest wait between two shots.</summary>
    public float ShootTime { get; init; } = 5f;

    /// <summary>How quickly the aim eases onto the target, in fractions a second.</summary>
    public float TurretSpeed { get; init; } = 5f;

    /// <summary>The most degrees that the base turns in a frame.</summary>
    public float TurretMaxSpeed { get; init; } = 5f;

    /// <summary>The base, which turns about its up axis.</summary>
    public required SceneObject Pillier { get; init; }

    /// <summary>It tilts about its own z axis.</summary>
    public required SceneObject Barrel { get; init; }
    public required SceneObject SpawnRocket { get; init; }
    public required Template RocketT { get; init; }
    public required Template BigExplosion { get; init; }

    /// <summary>The parts that fly apart.</summary>
    public IReadOnlyList<SceneObject> AllChildren { get; init; } = [];
    public SceneObject? TipsFleche { get; init; }

    /// <summary>Aimed at in place of the player's vehicle.</summary>
    public SceneObject? DEBUGTarget { get; init; }

    public void ImpactPlayer() => SetEventRocketImpact?.Invoke();

    protected override void OnCreated() => _secondsToShot = FirstShotSeconds + Utils.nbRandom(SpreadSeconds);

    protected override void OnFrame()
    {
        if (
            isDead
            || Config.MissionStep != MissionPhase.Running
            || Config.MyControl.MyVehicle.IfPresent() is not { } vehicle
        )
            return;
        _bearing.calculParam(SpawnRocket.Position, (DEBUGTarget ?? vehicle.Owner).Position, SpawnRocket.Euler.Y);
        if (_bearing.distanceXZ < ActiveDistance)
            Aim(Maths.Clamp01(TurretSpeed * Clock.Delta));
        // It follows the player through the fly-by, but holds its fire until the player has the controls.
        var isInPlay = Config.Step == GamePhase.Playing;
        if (isShootActive && isInPlay && _bearing.distanceXZ < ShootDistance && (_secondsToShot -= Clock.Delta) <= 0f)
            ShootRocket(vehicle.Owner);
    }

    protected override void OnContactBegan(in Contact contact)
    {
        if (!isDead && contact.OtherObject.Tag == Tags.Rocket)
            DestroyTurret();
    }

    private static void ThrowOff(SceneObject part)
    {
        var shape = part.Get<MeshRenderer>()?.LocalBounds ?? Bounds.Around(default, new(0.5f));
        part.SetParent(null);
        part.Layer = Layers.LooseProp;
        var body = part.Add(
            new Body
            {
                Mass = PartKilograms,
                Damping = 0.1f,
                AngularDamping = 0.5f,
            }
        );
        part.With(new BoxCollider { Centre = shape.Centre, Size = shape.Size }, new IncreaseGravity());
        body.AddForce(PartThrow with { X = PartThrow.X * Utils.nbRandomSens() }, ForceKind.VelocityChange);
        body.AddTorque(PartSpin * Utils.RandomSigns(), ForceKind.VelocityChange);
        part.Destroy(WreckSeconds);
    }

    private void Aim(float share)
    {
        Pillier.Rotate(Vectors.Up * Maths.Clamp(_bearing.angleXZ * share, -TurretMaxSpeed, TurretMaxSpeed));
        Barrel.LocalEuler = Barrel.LocalEuler with
        {
            Z = Maths.LerpAngle(Barrel.LocalEuler.Z, -_bearing.angleXY, share),
        };
    }

    private void ShootRocket(SceneObject target)
    {
        _secondsToShot = ShootTime + Utils.nbRandom(SpreadSeconds);
        var shot = RocketT().OnLayer(Layers.LargeScenery);
        var rocket = Rocket.Fire(shot, SpawnRocket.Position, SpawnRocket.Rotation);
        (rocket.myTurret, rocket.currentTarget) = (this, target);
        rocket.VitesseChercheuseY = rocket.VitesseChercheuseX = HomingDegreesPerMetre;
    }

    private void DestroyTurret()
    {
        isDead = true;
        Owner.Destroy(WreckSeconds);
        TipsFleche?.SetActive(false);
        Owner.Require<BoxCollider>().Enabled = false;
        foreach (var part in AllChildren)
            ThrowOff(part);
        Stage.Spawn(BigExplosion(), Owner.Position + Vectors.Up * BlastHeight, Quaternion.Identity);
    }
}
