/*
 * Sorts contacts into crashes, ditchings, landings and scrapes. A new contact can wreck the
 * helicopter; one that goes on is judged by Touch alone, which lands it through statusGround or
 * strikes sparks through SetPaleContact. statusGround keeps the body's frozen axes, damping,
 * blades and context button in step with IsOnGround, then hands over to TouchDown or LiftOff. Once
 * IsCrashed is set, new and lasting contacts are ignored.
 */
namespace Brackenmoor.Game.Vehicles.Helicopters;

// Taking off, landing and striking things.
public sealed partial class HelicopterPhysics
{
    private const float LandingCollective = 0.2f;
    private const float HighestLandingMetres = 3f;
    private const float GroundAngularDrag = 2f;
    private const float SilentLandingSeconds = 1f;
    private const float QuietestLanding = 0.45f;
    private const float CrashSinkFactor = 1.4f;

    private Vector3 _paleContactPos;
    private float _silentUntil;

    public bool CanCrash { get; set; } = true;

    /// <summary>A contact above this speed is a crash.</summary>
    public float CRASH_MAXSPEED { get; init; } = 25f;

    /// <summary>The vertical speed of the loudest landing. A good deal more is a crash.</summary>
    public float CRASH_LAND_MAXSPEED { get; init; } = 13f;

    /// <summary>Whether the rotor or the hull is scraping along something.</summary>
    public bool IsPaleContact { get; private set; }
    public required SoundSource SoundGroundHit { get; init; }
    public required SparksEffect SparksEffects { get; init; }

    /// <summary>Gives the sparks their height.</summary>
    public required SceneObject Pale1ColForSparks { get; init; }

    /// <summary>
    /// With the default of 13 the vertical limit is 18.2, so sinking at 19 is a crash even when
    /// Speed is below 25.
    /// </summary>
    private bool IsTooFastToTouch =>
        Speed > CRASH_MAXSPEED || MathF.Abs(SpeedAltitude) > CrashSinkFactor * CRASH_LAND_MAXSPEED;

    /// <summary>Lands or takes off.</summary>
    public void statusGround(bool onGround)
    {
        // A lasting contact reports the landing again and again; without this test the touchdown
        // would replay each time.
        if (onGround == IsOnGround)
            return;
        IsOnGround = onGround;
        SetFastProp(!onGround);
        OfferButton(onGround ? ContextButton.GetOut : ContextButton.None);
        HelicopterRigid.Frozen = onGround ? FrozenAxes.None : FrozenAxes.RotationX | FrozenAxes.RotationZ;
        HelicopterRigid.AngularDamping = onGround ? GroundAngularDrag : _initAngularDrag;
        if (onGround)
            TouchDown();
        else
            LiftOff();
    }

    protected override void OnContactBegan(in Contact contact)
    {
        var other = contact.OtherObject;
        if (IsCrashed || other.Layer == Layers.Character)
            return;
        // Water comes first, so it ditches whatever the speed. While bailing out or failing, any
        // other touch that gets here wrecks; CanCrash and the magnet's exemption limit just the
        // speed test.
        if (other.Layer == Layers.Water)
            FailedWater();
        else if (IsJumpingOut || IsEngineFailure || CanCrash && other.Tag != CanMagnet.Tag && IsTooFastToTouch)
            FailedCrash(1f);
        else
            Touch(contact, strikesSparks: EngineStatus != EngineStatusEnum.Engine_OFF);
    }

    protected override void OnContactStayed(in Contact contact)
    {
        if (!IsCrashed && contact.OtherObject.Layer != Layers.Character)
            Touch(contact, strikesSparks: GetEngineOn());
    }

    /// <summary>
    /// If another contact is still scraping with the engine on, its next Touch starts the sparks
    /// again.
    /// </summary>
    protected override void OnContactEnded(in Contact contact) => SetPaleContact(false);

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Owner.Layer == Layers.Water)
        {
            FailedWater();
        }
        else if (other.Owner.Tag == BucketAircraft.FireTag)
        {
            FailedCrash(0f);
            other.Owner.SetActive(false);
        }
    }

    private void LiftOff()
    {
        // A hop that lands again within a second makes no sound.
        _silentUntil = Clock.Time + SilentLandingSeconds;
        (_turbulencePhases, _turbulenceTilt) = (default, default);
        hTilt = new(-Utils.Angle180(Owner.LocalEuler.Z), Utils.Angle180(Owner.LocalEuler.X));
    }

    private void TouchDown()
    {
        // An engine that is stopping or off keeps its status.
        if (GetEngineOn())
            EngineStatus = EngineStatusEnum.Engine_IDLEGROUND;
        if (Clock.Time < _silentUntil)
            return;
        // At 6.5 against 13 the volume is 0.5; anything under 5.85 stays at 0.45.
        SoundGroundHit.Volume = Maths.Clamp(MathF.Abs(SpeedAltitude) / CRASH_LAND_MAXSPEED, QuietestLanding, 1f);
        SoundGroundHit.Play();
    }

    private void Touch(in Contact contact, bool strikesSparks)
    {
        var part = contact.Own.Owner.Tag;
        if (part == Tags.Landing && IsLanding(contact))
        {
            statusGround(true);
        }
        else if (part is Tags.Pale or Tags.Body && contact.Other.Owner.Tag != Tags.Rocket)
        {
            _paleContactPos = contact.Point with { Y = Pale1ColForSparks.Position.Y };
            if (strikesSparks)
                SetPaleContact(true);
        }
    }

    private bool IsLanding(in Contact contact)
    {
        // On terrain, a contact point whose ground lies more than 3 metres below the helicopter's
        // position is no landing, however level it is.
        if (
            contact.Other is TerrainCollider { Field: var terrain }
            && Owner.Position.Y - terrain.HeightAt(contact.Point) > HighestLandingMetres
        )
            return false;
        // With the engine on, the collective must be below 0.2, or landing gear still touching
        // during take-off would land it again.
        return Speed < CRASH_MAXSPEED
            && (forceAltitude < LandingCollective || !GetEngineOn())
            && Utils.isHorizontale(contact.Normal);
    }

    private void SetPaleContact(bool yes)
    {
        if (yes == IsPaleContact)
            return;
        IsPaleContact = yes;
        if (yes)
            SparksEffects.ActiveSparks();
        else
            SparksEffects.DesactiveSparks();
    }
}
