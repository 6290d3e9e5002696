namespace Brackenmoor.Game.Vehicles.Cars;

// Knocks, lost parts, repairs and the two ways to wreck a car.
public sealed partial class CarPhysics
{
    private const string CrashText = "Your truck has crashed";
    private const float TrainSpeed = 90f;

    // Km/h above which a knock does damage, scatters debris and may tear a part off.
    private const float DamagingKmh = 30f;
    private const float DebrisKmh = 70f;
    private const float TearingKmh = 90f;

    private const float PartMass = 25f;
    private const float PartLiftImpulse = 190f;
    private const float PartThrowImpulse = 120f;
    private const float PartSpinImpulse = 100f;

    // A piece whose middle is further than this from the middle of the car comes off its flank, any other off an end.
    private const float OffTheFlankMetres = 0.5f;

    private const float WreckDamping = 8f;
    private const float WreckSpinDamping = 0.8f;
    private const float SplashAhead = 2f;

    private static readonly Vector3 WreckSpinImpulse = new(30_000f, 20_000f, 20_000f);

    /// <summary>The seconds after a knock during which no other counts.</summary>
    public float TimeBwt2Destruct { get; init; } = 2f;

    /// <summary>The condition lost in a knock at full speed.</summary>
    public float DamageIntensity { get; init; } = 0.05f;
    public float WaitUntilNextDestruct { get; private set; }
    public Vector3 currentVel { get; private set; }
    public Vector3 currentVelAngle { get; private set; }

    public IReadOnlyList<DestructableCarPart> destructRight { get; init; } = [];
    public IReadOnlyList<DestructableCarPart> destructLeft { get; init; } = [];

    /// <summary>The hinge that holds the driver's door.</summary>
    public SceneObject? DoorLeft { get; init; }
    public SceneObject? LittleExplosionEffect { get; init; }
    public Template? heliSplash { get; init; }

    public bool isDoorLeftDestroyed() => DoorLeft is { Children.Count: 0 };

    public void NewCarDamage(float intensity)
    {
        Damage = MathF.Max(Damage - DamageIntensity * intensity, 0f);
        if (Damage == 0f)
            FailedDamage();
    }

    public void ResetAndRepare()
    {
        foreach (var part in destructRight.Concat(destructLeft))
            part.Repare();
        Controller.Repair();
        ResetPhysics();
        Fuel = Damage = 1f;
    }

    public void Explode(bool playsound)
    {
        LittleExplosionEffect?.Get<SoundSource>()?.PlayOnEnable = playsound;
        LittleExplosionEffect?.SetActive(true);
    }

    /// <summary>The car has gone into deep water. The river bed that it touched, if any, gives way under it.</summary>
    public void FailedWater(Collider? collider = null)
    {
        if (IsCrashed)
            return;
        collider?.Owner.Get<WaterRiverTrigger>()?.SetTrigger();
        if (heliSplash is not null)
            Stage.Spawn(heliSplash(), Owner.Position + Owner.Forward * SplashAhead, Quaternion.Identity);
        Wreck(isHeard: false);
    }

    public void FailedDamage()
    {
        if (!IsCrashed)
            Wreck(isHeard: true);
    }

    protected override void OnFixedStep() =>
        (currentVel, currentVelAngle) = (thisRigidbody.Velocity, thisRigidbody.AngularVelocity);

    protected override void OnContactBegan(in Contact contact)
    {
        var other = contact.OtherObject;
        CollisionHelper.PloughThrough(other, thisRigidbody, currentVel, currentVelAngle);
        if (other.Layer == Layers.Character || other.Tag == Tags.NoDamage)
            return;
        if (other.Layer == Layers.Water)
        {
            FailedWater(contact.Other);
            return;
        }
        if (WaitUntilNextDestruct > 0f)
            return;

        WaitUntilNextDestruct = TimeBwt2Destruct;
        if (other.Tag == Tags.Train)
            (Speed, Speed01) = (TrainSpeed, 1f);
        TakeKnock(contact.Point);
    }

    private void TakeKnock(Vector3 point)
    {
        if (SpeedKmh <= DamagingKmh)
            return;
        NewCarDamage(Maths.Clamp01(Speed01 + 0.05f));
        var debris = Config.MyAirplaneMaps.myDestroyedObject;
        debris.PlayImpactSound(Maths.Clamp01(Speed01 + 0.4f));
        if (SpeedKmh > DebrisKmh)
            debris.SetNewDestroyObject(point);
        if (SpeedKmh > TearingKmh)
            LoosenPart(Vector3.Cross(Owner.Forward, point - Owner.Position).Y >= 0f ? destructRight : destructLeft);
    }

    private void LoosenPart(IReadOnlyList<DestructableCarPart> side)
    {
        var first = Utils.nbRandom(side.Count);
        for (var i = 0; i < side.Count; i++)
        {
            var part = side[(first + i) % side.Count];
            if (part.isDestroyed)
                continue;
            if (Utils.nbRandom(2 * part.OneChanceOn) == 0)
                TearOff(part);
            return;
        }
        if (Config.DEBUG)
            Utils.Log("No more destruct part");
    }

    /// <summary>
    /// Tears a piece off to fall on its own. It flies on as fast as the truck carried it, up and out from the flank or
    /// the end that it came off, so that the truck neither runs into it at once nor carries it along.
    /// </summary>
    public void TearOff(DestructableCarPart part)
    {
        var box = part.Owner.Require<MeshRenderer>().LocalBounds;
        var centre = part.Owner.PointToWorld(box.Centre);
        var local = Owner.PointToLocal(centre);
        var outward =
            MathF.Abs(local.X) > OffTheFlankMetres
                ? Owner.Right * MathF.Sign(local.X)
                : Owner.Forward * MathF.Sign(local.Z);
        part.isDestroyed = true;
        part.Owner.SetParent(Owner.Parent);
        part.Owner.Layer = Layers.Wreckage;
        part.Owner.Add(new BoxCollider { Centre = box.Centre, Size = box.Size });
        var body = part.Owner.Add(new Body { Mass = PartMass, Velocity = thisRigidbody.VelocityAt(centre) });
        body.AddForce(Vectors.Up * PartLiftImpulse + outward * PartThrowImpulse, ForceKind.Impulse);
        body.AddTorque(Vectors.Right * (PartSpinImpulse * Utils.nbRandomSens()), ForceKind.Impulse);
    }

    private void Wreck(bool isHeard)
    {
        IsCrashed = true;
        thisLights.DisableAll();
        StopAll();

        (thisRigidbody.UsesGravity, thisRigidbody.Damping, thisRigidbody.AngularDamping) = (
            true,
            WreckDamping,
            WreckSpinDamping
        );
        thisRigidbody.AddLocalTorque(
            WreckSpinImpulse * new Vector3(1f, Utils.nbRandomSens(), Utils.nbRandomSens()),
            ForceKind.Impulse
        );
        ShowSpeedTrail(false);
        Explode(isHeard);

        // A car may still roll into the sea after its driver has left it.
        if (Config.MyControl.MyVehicle != this)
            return;
        KillPlayer(force: 1f, CrashText);
    }
}
