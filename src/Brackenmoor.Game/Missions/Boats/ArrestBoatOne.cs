/*
 * Wears a fleeing boat down until it is stopped, either by the player's vehicle staying in contact
 * with it or by three seconds off the water. OnFrame slows the boat to let a distant player catch
 * up and counts the time aground, while the contact callbacks drain Life and handle the scraping
 * sound. Both ways end in Stop, which must run once per boat because it reports to myMission,
 * where the boats are counted; isDead guards each path to it.
 */
namespace Brackenmoor.Game.Missions.Boats;

/// <summary>A boat that the player stops by pushing it for long enough, or by running it aground.</summary>
public sealed class ArrestBoatOne : Component
{
    /// <summary>
    /// A full life of 1 lasts 1 / 0.2 = 5 seconds of contact. Life never refills, so the pushes may
    /// be spread out.
    /// </summary>
    private const float DamagePerSecond = 0.2f;
    private const float StrandedSeconds = 3f;
    private const float WaitingMetres = 80f;
    private const float WaitingRatio = 0.6f;
    private const float EasingRate = 0.4f;
    private const float BlastTorque = 6000f;
    private const float BlastLift = 150f;

    private float _countGround = StrandedSeconds;

    public required ArrestGangsterBoat myMission { get; init; }

    /// <summary>The life bar, which is scaled along x within its parent.</summary>
    public required SceneObject ProgressUI { get; init; }

    /// <summary>The wreck's smoke and its sound, which play when shown.</summary>
    public required SceneObject crashedSmokes { get; init; }

    public float Life { get; private set; } = 1f;
    public bool isDead { get; private set; }
    public float currentAISpeedRatio { get; private set; } = 1f;

    private BoatAI myAiCar => field ??= Owner.Require<BoatAI>();
    private BoatPhysics myBoatPhysics => myAiCar.carController;

    protected override void OnStarted() => crashedSmokes.SetActive(false);

    protected override void OnFrame()
    {
        if (Config.MyControl.MyVehicle.IfPresent()?.Owner is not { } player)
            return;
        var isEscaping = player.Position.FlatDistanceTo(Owner.Position) > WaitingMetres && player.Faces(Owner);
        // Closes 0.4 of the remaining gap per second: a frame of 0.02 s moves the ratio 0.8% of
        // the way from 1 to 0.6, to 0.9968.
        currentAISpeedRatio = Maths.Lerp(currentAISpeedRatio, isEscaping ? WaitingRatio : 1f, EasingRate * Clock.Delta);
        myBoatPhysics.SetMaxSpeed(myBoatPhysics.maxVelocity * currentAISpeedRatio);

        // A single frame on water restores the full three seconds, so only an unbroken stranding
        // counts.
        _countGround =
            myBoatPhysics.GroundType == Config.GroundEnum.Water ? StrandedSeconds : _countGround - Clock.Delta;
        if (_countGround <= 0f && !isDead)
            Stop();
    }

    protected override void OnContactStayed(in Contact contact)
    {
        if (!isDead && contact.OtherObject.Layer == Layers.PlayerVehicle)
            SetCarDamage();
    }

    protected override void OnContactEnded(in Contact contact)
    {
        if (contact.OtherObject.Layer == Layers.PlayerVehicle)
            myMission.audioDetection?.Pause();
    }

    private void SetCarDamage()
    {
        if (myMission.audioDetection is { IsPlaying: false } scrape)
            scrape.Play();
        Life -= DamagePerSecond * Clock.Delta;
        if (Life <= 0f)
            Stop();
        RefreshArrestProgress();
    }

    private void RefreshArrestProgress() => ProgressUI.LocalScale = new(Life, 1f, 1f);

    /// <summary>
    /// isDead is set before the mission is told, because EventDestroyObject looks for the first
    /// boat that is not dead and could otherwise pick this one as the next destination.
    /// </summary>
    private void Stop()
    {
        (Life, isDead, myAiCar.canControl) = (0f, true, false);
        myMission.audioDetection?.Stop();
        ProgressUI.Parent!.SetActive(false);
        myMission.EventDestroyObject();
        AddForceExplosion();
        crashedSmokes.SetActive(true);
        Config.MyCamera.DecrocheAndGo(Config.MyCameraTransform.Position, Owner, showSkipBT: false);
        Config.MyAirplaneMaps.audioCameraSlow.Play();
    }

    private void AddForceExplosion()
    {
        myBoatPhysics.thisRigidbody.AddTorque(Utils.RandomSigns() * BlastTorque, ForceKind.Impulse);
        myBoatPhysics.thisRigidbody.AddForce(Vectors.Up * BlastLift, ForceKind.Impulse);
    }
}
