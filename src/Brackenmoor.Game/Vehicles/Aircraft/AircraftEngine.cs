namespace Brackenmoor.Game.Vehicles.Aircraft;

/// <summary>An aircraft's engine. It spools up while the start button is held, and catches when that is let go.</summary>
public sealed class AircraftEngine : Component
{
    private const float StartSoundFadeSeconds = 0.8f;
    private const float StartSoundEnd = 0.9f;
    private const float SpoolRate = 3f;
    private const float SpoolHeadroom = 1.5f;
    private const float SpoolTolerance = 0.001f;
    private const float RunDownFactor = 1.4f;
    private const float LowestPitch = 0.4f;
    private const float Inaudible = 0.01f;
    private const float NeedleRate = 2f;
    private const float FlameGrowSeconds = 0.5f;
    private const float FlameShrinkSeconds = 1f;

    private Routine? _startSoundFade;
    private float _startVolume;
    private (float Pitch, float Volume) _stoppedAt;
    private float _goal;
    private float _needle;
    private float _flame;

    public bool EngineOn { get; private set; }
    public bool isStarting { get; private set; }

    /// <summary>A failed engine turns over, but never catches.</summary>
    public bool isFailure { get; set; }

    /// <summary>How far it has spooled up, from 0 to 1.</summary>
    public float currentStarting { get; private set; }

    /// <summary>The seconds that a full spool-up takes.</summary>
    public float maxTimeToStart { get; init; } = 2f;

    /// <summary>The spool level from which it catches, and at which it idles.</summary>
    public float seuilRatioToStart { get; init; } = 0.7f;

    /// <summary>The share of the start sound to which it jumps back while the button is still held.</summary>
    public float audioStartReloop { get; init; } = 0.6f;
    public required SceneObject SmokeContainter { get; init; }
    public EngineParticleSystem[] ParticleSmoke { get; init; } = [];
    public float maxParticleSmoke { get; init; } = 120f;

    /// <summary>The flames of a jet, which grow when it runs.</summary>
    public SceneObject[] TextureFireEngine { get; init; } = [];

    private AircraftPhysics Aircraft => field ??= Owner.Require<AircraftPhysics>();
    private SoundSource StartSound => Aircraft.Sounds.AudioStartProp;
    private SoundSource LoopSound => Aircraft.Sounds.AudioLoopProp;

    // Aircraft come and go on their spawn points during a flight, and must leave the player's panel alone.
    private ToolEngine? Panel => Config.MyControl.MyAircraft == Aircraft ? Config.MyControl.myEngineTool : null;

    public void OnClickStartEngine(bool on)
    {
        isStarting = on;
        if (on)
            Crank();
        else if (currentStarting >= seuilRatioToStart && !isFailure)
            SetEngine(true, init: false);
        else
            GiveUp();
    }

    public void OnClickStopEngine(bool on)
    {
        if (on)
            SetEngine(false, init: false);
    }

    /// <summary>Starts or stops it; with <paramref name="init"/>, without a transition.</summary>
    public void SetEngine(bool on, bool init)
    {
        EngineOn = on;
        _goal = on ? seuilRatioToStart : 0f;
        Aircraft.Parts.SetFastProp(on);
        Panel?.ShowRunning(on);
        if (init)
            _needle = currentStarting = _goal;
        if (!on)
        {
            _stoppedAt = (LoopSound.Pitch, LoopSound.Volume);
            FadeSmokeOut();
            return;
        }

        FadeStartSound();
        LoopSound.Play();
        foreach (var smoke in init ? ParticleSmoke : [])
            smoke.Set(maxParticleSmoke);
    }

    protected override void OnCreated() => _startVolume = StartSound.Volume;

    // Asleep, it could no longer run down.
    protected override void OnDisabled()
    {
        LoopSound.Stop();
        SetFlames(0f);
    }

    protected override void OnFrame()
    {
        SmokeContainter.SetActive(Config.Quality >= 0);
        if (isStarting)
            KeepCranking();
        if (!EngineOn && LoopSound.IsPlaying)
            RunDown();

        var most = SpoolHeadroom * Clock.Delta / maxTimeToStart;
        currentStarting = Utils.LerpFollowMaxStep(currentStarting, _goal, SpoolRate * Clock.Delta, most);
        if (MathF.Abs(_goal - currentStarting) <= SpoolTolerance)
            currentStarting = _goal;

        _needle = Maths.Lerp(_needle, MathF.Max(currentStarting, Aircraft.currentThrustCmd), NeedleRate * Clock.Delta);
        Panel?.ShowRevs(_needle);
        SetFlames(Maths.Clamp01(_flame + Clock.Delta / (EngineOn ? FlameGrowSeconds : -FlameShrinkSeconds)));
    }

    private void Crank()
    {
        _startSoundFade?.Stop();
        StartSound.Stop();
        StartSound.Volume = _startVolume;
        StartSound.Play();
        LoopSound.Stop();
        _goal = MathF.Max(currentStarting, Aircraft.currentThrustCmd);
        FadeSmokeIn(maxTimeToStart * seuilRatioToStart);
    }

    private void KeepCranking()
    {
        var length = StartSound.Clip!.Length;
        if (StartSound.Time > StartSoundEnd * length)
            StartSound.Time = audioStartReloop * length;
        _goal = MathF.Min(_goal + Clock.Delta / maxTimeToStart, 1f);
    }

    private void GiveUp()
    {
        _goal = 0f;
        FadeStartSound();
        FadeSmokeOut();
    }

    private void RunDown()
    {
        var level = RunDownFactor * currentStarting;
        LoopSound.Pitch = Maths.Clamp(level, LowestPitch, _stoppedAt.Pitch);
        LoopSound.Volume = MathF.Min(level, _stoppedAt.Volume);
        if (LoopSound.Volume < Inaudible)
            LoopSound.Stop();
    }

    private void FadeStartSound()
    {
        _startSoundFade?.Stop();
        _startSoundFade = Run(Utils.AudioFadeOut(StartSound, StartSoundFadeSeconds, Pause: false));
    }

    private void FadeSmokeIn(float seconds)
    {
        foreach (var smoke in ParticleSmoke)
            smoke.FadeIn(this, seconds, maxParticleSmoke);
    }

    private void FadeSmokeOut()
    {
        foreach (var smoke in ParticleSmoke)
            smoke.FadeOut(this, MathF.Max(maxTimeToStart * currentStarting, Clock.FixedStep), maxParticleSmoke);
    }

    private void SetFlames(float size)
    {
        if (size == _flame)
            return;

        _flame = size;
        foreach (var flame in TextureFireEngine)
        {
            flame.SetActive(size > 0f);
            if (size > 0f)
                flame.LocalScale = new(size);
        }
    }
}
