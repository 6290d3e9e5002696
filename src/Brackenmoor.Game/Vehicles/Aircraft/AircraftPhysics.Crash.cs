namespace Brackenmoor.Game.Vehicles.Aircraft;

// How a flight ends: a touch-down, a collision or a bail-out.
public sealed partial class AircraftPhysics
{
    private const string CrashText = "Your plane has crashed";
    private const string WaterCrashText = "Your plane has crashed in water";
    private const string BellyLandingText = "You forgot to extend <color=orange>Landing Gears ON</color>";

    private const float HardLandingFactor = 1.5f;
    private const float WreckDamping = 4f;
    private const float SinkingAngularDamping = 0.8f;
    private const float SmallCrash = 0f;
    private const float BigCrash = 1f;

    private const float LowestJumpMetres = 10f;
    private const float AbandonedAngularDamping = 0.25f;
    private const float LeastAbandonedSpeed = 50f;
    private const float AbandonedSlowingRate = 0.15f;

    // An abandoned aircraft is pushed down by a steady acceleration, and by another that grows each second.
    private const float SteadyFall = 7f;
    private const float FallGrowth = 3f;
    private const float MostGrownFall = 25f;

    // Angular impulses; their signs are drawn at random.
    private static readonly Vector3 SinkingTumble = new(3000f, 2000f, 2000f);
    private static readonly Vector3 AbandonedTumble = new(500f, 200f, 2000f);

    private float _abandonedSpeed;
    private float _grownFall;

    public bool IsJumpingOut { get; private set; }

    /// <summary>The speed along the aircraft at its last touch-down or collision, in metres a second. A mission may clear it.</summary>
    public float colisionSpeedFwd { get; set; }

    /// <summary>The vertical speed at its last touch-down or collision, in metres a second. A mission may clear it.</summary>
    public float colisionSpeedDown { get; set; }

    public void JumpOut()
    {
        IsJumpingOut = true;

        // The camera's distance tells how large the aircraft is, and so how far up the character is clear of it.
        var clearance = Maths.Remap(CAMERA_DistanceDefault, 11f, 34f, 2f, 6f);
        Entry!.FinalOutPos!.SetPose(Owner.Position + Vectors.Up * clearance, Rotations.Yaw(Owner.Euler.Y));
        Tumble(AbandonedTumble with { X = AbandonedTumble.X * Utils.nbRandomSens() }, AbandonedAngularDamping);
        _abandonedSpeed = MathF.Max(Speed, LeastAbandonedSpeed);
    }

    public void FailedWater()
    {
        if (IsCrashed)
            return;

        OpenWater();
        Tumble(SinkingTumble, SinkingAngularDamping);
        WatterSplash.SetActive(true);
        Wreck(SmallCrash, WaterCrashText);
    }

    /// <summary>Wrecks it on land; a force above one half blows it apart.</summary>
    public void FailedCrash(float force)
    {
        if (!IsCrashed)
            Wreck(force, GearON ? CrashText : BellyLandingText);
    }

    protected override void OnContactBegan(in Contact contact)
    {
        var other = contact.Other.Owner;
        if (!Enabled || !Config.IsReadyOrPlaying || other.Layer == Layers.Character)
            return;

        MeasureContact(contact.RelativeVelocity);

        if (IsWater(contact.Other))
            FailedWater();
        else if (IsJumpingOut || (Status == StatusEnum.Fly && other.Tag != CanMagnet.Tag))
            FailedCrash(BigCrash);
        else if (!GearON || MathF.Abs(Vector3.Dot(contact.RelativeVelocity, Owner.Forward)) >= GROUND_SPEED_BEFORECRASH)
            FailedCrash(SmallCrash);
    }

    private static bool IsWater(Collider surface) => surface.Owner.Layer == Layers.Water;

    private void MeasureContact(Vector3 velocity) =>
        (colisionSpeedFwd, colisionSpeedDown) = (
            MathF.Abs(Vector3.Dot(velocity, Owner.Forward)),
            MathF.Abs(velocity.Y)
        );

    private void TouchDown(Collider surface)
    {
        // The wheel has begun to take the weight, so the sink rate of the step before tells how hard it came down.
        MeasureContact(thisRigidbody.Velocity with { Y = -_sinkRate });
        var isGentle = MathF.Abs(_sinkRate) < HardLandingFactor * GROUND_LAND_SPEEDDOWN_BEFORECRASH;
        if (IsWater(surface) && isGentle && hasWaterLanding)
            SwitchWater();
        else if (IsWater(surface))
            FailedWater();
        else if (!isGentle || IsJumpingOut)
            FailedCrash(BigCrash);
        else if (hasWaterLanding)
            FailedCrash(SmallCrash);
        else
            SwitchGround(start: false);
    }

    private void Wreck(float force, string explanation)
    {
        (IsCrashed, Speed, Speed01) = (true, 0f, 0f);
        thisRigidbody.Damping = WreckDamping;
        thisLights.DisableAll();
        StopAll();
        ExplodeAircraft.Explode(force);
        if (IsJumpingOut)
        {
            After(SleepDelaySeconds, DisableAllDelayed);
            return;
        }

        KillPlayer(force: 0f, explanation);
    }

    private void Tumble(Vector3 impulse, float angularDamping)
    {
        thisRigidbody.AngularDamping = angularDamping;
        thisRigidbody.AddLocalTorque(
            impulse * new Vector3(1f, Utils.nbRandomSens(), Utils.nbRandomSens()),
            ForceKind.Impulse
        );
    }

    private void OfferJumpWhenHigh() =>
        Config.MyManageDialog.GetInOutCarUI(
            HeightAboveGround > LowestJumpMetres ? ContextButton.JumpOut : ContextButton.None
        );

    private void GlideAbandoned()
    {
        _abandonedSpeed = Maths.Lerp(_abandonedSpeed, 0f, AbandonedSlowingRate * Clock.Delta);
        _grownFall = MathF.Min(_grownFall + FallGrowth * Clock.Delta, MostGrownFall);
        thisRigidbody.Velocity = (Owner.Forward * _abandonedSpeed) with { Y = thisRigidbody.Velocity.Y };
        thisRigidbody.AddForce(Vectors.Down * (SteadyFall + _grownFall), ForceKind.Acceleration);
    }
}
