namespace Brackenmoor.Game.Missions.Driving;

/// <summary>A speeding car that the player stops by pushing it with the truck for long enough.</summary>
public sealed class ArrestCarOne : Component
{
    // Four seconds of pushing in all.
    private const float DamagePerSecond = 0.25f;

    // A car this far ahead of the truck, and not behind it, waits for it at half speed.
    private const float WaitingMetres = 80f;
    private const float WaitingRatio = 0.5f;
    private const float EasingRate = 0.4f;

    // Newton metre seconds and newton seconds.
    private const float BlastTorque = 6000f;
    private const float BlastLift = 15000f;
    private const float WreckFieldOfView = 10f;

    /// <summary>The car has been stopped.</summary>
    public event Action? MyMissionDestroy;

    /// <summary>Plays while the truck pushes.</summary>
    public required SoundSource myAudioDetect { get; init; }

    /// <summary>The life bar, which is scaled along x within its parent.</summary>
    public required SceneObject ProgressUI { get; init; }

    /// <summary>The wreck's smoke and its sound, which play when shown.</summary>
    public required SceneObject crashedSmokes { get; init; }

    public float Life { get; private set; } = 1f;
    public bool isDead { get; private set; }
    public float currentAISpeedRatio { get; private set; } = 1f;

    public AiDriver myAiCar => field ??= Owner.Require<AiDriver>();

    protected override void OnStarted()
    {
        (Life, isDead) = (1f, false);
        crashedSmokes.SetActive(false);
    }

    // Only while the player drives: a player on foot is neither ahead of the car nor behind it.
    protected override void OnFrame()
    {
        if (isDead || Config.IsOnFoot || Config.MyControl.MyVehicle.IfPresent()?.Owner is not { } player)
            return;
        var isWaiting = player.Position.FlatDistanceTo(Owner.Position) > WaitingMetres && player.Faces(Owner);
        currentAISpeedRatio +=
            ((isWaiting ? WaitingRatio : 1f) - currentAISpeedRatio) * Maths.Clamp01(EasingRate * Clock.Delta);
        myAiCar.SetMaxSpeed(currentAISpeedRatio);
    }

    protected override void OnContactStayed(in Contact contact)
    {
        if (!isDead && contact.OtherObject.Layer == Layers.PlayerVehicle)
            SetCarDamage();
    }

    protected override void OnContactEnded(in Contact contact)
    {
        if (contact.OtherObject.Layer == Layers.PlayerVehicle && myAudioDetect.IsPlaying)
            myAudioDetect.Pause();
    }

    private void SetCarDamage()
    {
        if (!myAudioDetect.IsPlaying)
            myAudioDetect.Play();
        Life -= DamagePerSecond * Clock.Delta;
        if (Life <= 0f)
            Stop();
        RefreshArrestProgress();
    }

    private void RefreshArrestProgress() => ProgressUI.LocalScale = new(Life, 1f, 1f);

    private void Stop()
    {
        (Life, isDead) = (0f, true);
        myAudioDetect.Stop();
        ProgressUI.Parent!.SetActive(false);
        myAiCar.Car.canControl = false;
        myAiCar.Car.KillEngine();
        MyMissionDestroy?.Invoke();
        AddForceExplosion();
        crashedSmokes.SetActive(true);
        Config.MyCamera.DecrocheAndGo(Config.MyCameraTransform.Position, Owner, showSkipBT: false);
        Config.MyCamera.DecrocheAndGoMinFieldOfView(WreckFieldOfView);
        Config.MyAirplaneMaps.audioCameraSlow.Play();
    }

    private void AddForceExplosion()
    {
        var body = myAiCar.Car.Body;
        body.AddTorque(Utils.RandomSigns() * BlastTorque, ForceKind.Impulse);
        body.AddForce(Vectors.Up * BlastLift, ForceKind.Impulse);
    }
}
