namespace Brackenmoor.Game.Vehicles.Helicopters;

// The engine, and the rotors, sounds and smoke that follow it.
public sealed partial class HelicopterPhysics
{
    public enum EngineStatusEnum
    {
        Engine_OFF = -3,
        Engine_STOP = -2,
        Engine_IDLEGROUND = -1,
        Engine_START = 1,
        Engine_READY = 2,
        Engine_MAX = 3,
    }

    // How much power is gained or lost in a second.
    private const float StartRate = 5f;
    private const float ClimbRate = 3f;
    private const float IdleRate = 10f;
    private const float AirStopRate = 7f;
    private const float GroundStopRate = 3f;

    private const float PitchPerCollective = 0.2f;
    private const float LowestPitch = 0.7f;
    private const float HighestPitch = 1.4f;

    public EngineStatusEnum EngineStatus { get; private set; } = EngineStatusEnum.Engine_OFF;

    /// <summary>The engine's power, as an upward acceleration.</summary>
    public float SpeedEngine { get; private set; }

    /// <summary>The main rotor's degrees a second.</summary>
    public float SpeedPale { get; private set; }

    /// <summary>Idle power as a share of full power.</summary>
    public float StatusEngineIdlePercent { get; init; } = 0.5f;

    // The main rotor's speed: for each unit of power while spooling, at full power, and for each unit of collective.
    public float rotatePaleStart { get; init; } = 73f;
    public float rotatePaleIdle { get; init; } = 1100f;
    public float rotatePaleForce { get; init; } = 400f;

    /// <summary>The tail rotor's speed as a multiple of the main rotor's.</summary>
    public float rotatePale2Percent { get; init; } = 2f;
    public float maxParticleSmoke { get; init; } = 65f;

    /// <summary>The seconds in which the smoke fades in or out.</summary>
    public float maxTimeToStart { get; init; } = 2f;

    public required SoundSource SoundPale { get; init; }
    public required SoundSource SoundStartEngine { get; init; }
    public required SoundSource SoundStopEngine { get; init; }
    public required HeliRotorController MainRotorController { get; init; }
    public HeliRotorController? MainRotorController2 { get; init; }
    public HeliRotorController? SubRotorController { get; init; }

    // The blades of every rotor, and the blurs that take their place in flight.
    public required IReadOnlyList<SceneObject> PropSlow { get; init; }
    public required IReadOnlyList<SceneObject> PropFast { get; init; }
    public IReadOnlyList<EngineParticleSystem> ParticleSmoke { get; init; } = [];

    private float IdlePower => baseGravity * StatusEngineIdlePercent;

    public override bool GetEngineOn() => EngineStatus >= EngineStatusEnum.Engine_IDLEGROUND;

    /// <summary>The engine switch. During a failure it can only switch off.</summary>
    public void StartEngine(bool on)
    {
        if (on && !IsEngineFailure)
        {
            Config.MyControl.TutoStartHeli.SetActive(false);
            if (!GetEngineOn())
                SpoolUp();
        }
        else if (GetEngineOn())
        {
            ShutDown();
        }
    }

    private void SpoolUp()
    {
        EngineStatus = EngineStatusEnum.Engine_START;
        EnableRotors(true);
        SoundStartEngine.Play();
        SoundStopEngine.Stop();
        foreach (var exhaust in ParticleSmoke)
            exhaust.FadeIn(this, maxTimeToStart, maxParticleSmoke);
    }

    private void ShutDown()
    {
        (EngineStatus, _freefall) = (EngineStatusEnum.Engine_STOP, 0f);
        SetFastProp(false);
        SoundStopEngine.Play();
        SoundStartEngine.Stop();
        SoundPale.Stop();
        foreach (var exhaust in ParticleSmoke)
            exhaust.FadeOut(this, maxTimeToStart, maxParticleSmoke);
        SetPaleContact(false);
    }

    private void RunEngineInAir()
    {
        if (EngineStatus == EngineStatusEnum.Engine_STOP)
            RunDown(AirStopRate);
        else if (EngineStatus == EngineStatusEnum.Engine_START)
            RunUp();
        else if (EngineStatus == EngineStatusEnum.Engine_READY && MovePower(baseGravity, ClimbRate))
            EngineStatus = EngineStatusEnum.Engine_MAX;
    }

    private void RunEngineOnGround()
    {
        if (EngineStatus == EngineStatusEnum.Engine_STOP)
            RunDown(GroundStopRate);
        else if (EngineStatus == EngineStatusEnum.Engine_START)
            RunUp();
        else if (EngineStatus == EngineStatusEnum.Engine_IDLEGROUND && SpeedEngine > IdlePower)
            MovePower(IdlePower, IdleRate);
    }

    private void RunDown(float rate)
    {
        if (MovePower(0f, rate))
            EngineStatus = EngineStatusEnum.Engine_OFF;
    }

    private void RunUp()
    {
        SpeedEngine = MathF.Min(SpeedEngine + StartRate * Step, IdlePower);
        if (SpeedEngine < IdlePower)
            return;
        EngineStatus = EngineStatusEnum.Engine_READY;
        SoundPale.Play();
        SetFastProp(!IsOnGround);
    }

    /// <summary>Moves the power a step towards a level, and tells whether it is there.</summary>
    private bool MovePower(float level, float rate) =>
        (SpeedEngine = Maths.MoveTowards(SpeedEngine, level, rate * Step)) == level;

    private void ModelProcess()
    {
        var collective = GetEngineOn() ? forceAltitude : 0f;
        SpeedPale = rotatePaleIdle + collective * rotatePaleForce;
        if (EngineStatus != EngineStatusEnum.Engine_MAX)
            SpeedPale = MathF.Min(
                SpeedPale,
                SpeedEngine * rotatePaleStart + Utils.ZeroSup(collective) * rotatePaleForce
            );

        MainRotorController.RotarSpeed = SpeedPale;
        MainRotorController2?.RotarSpeed = SpeedPale;
        SubRotorController?.RotarSpeed = SpeedPale * rotatePale2Percent;
        SoundPale.Pitch = Maths.Clamp(
            PitchPerCollective * collective + SpeedPale / rotatePaleIdle,
            LowestPitch,
            HighestPitch
        );
    }

    private void EnableRotors(bool yes)
    {
        MainRotorController.Enabled = yes;
        MainRotorController2?.Enabled = yes;
        SubRotorController?.Enabled = yes;
    }

    private void SetFastProp(bool yes)
    {
        foreach (var blades in PropSlow)
            blades.SetActive(!yes);
        foreach (var blur in PropFast)
            blur.SetActive(yes);
    }
}
