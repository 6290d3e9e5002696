namespace Brackenmoor.Game.World.Weather;

/// <summary>Runs the day's clock, blends one state of the sky into the next, and lights the world accordingly.</summary>
public sealed class WeatherSystem : Component
{
    public const float HoursPerDay = 24f;

    private const float SecondsPerHourOfDay = 150f;
    private const float SecondsPerHourOfNight = 45f;

    /// <summary>How long a change of weather takes, as long as a player needs to see the sky turn rather than jump.</summary>
    public const float BlendSeconds = 12f;
    private const float FreezingPointFahrenheit = 32f;

    // Shadows fade out as the gloom deepens between these, and are gone under a sky of rain.
    private const float ShadowsFadingGloom = 0.7f;
    private const float ShadowlessGloom = 0.85f;

    private readonly Atmosphere _air = new();
    private SkyState _from;
    private SkyState _to;
    private float _fogFrom;
    private float _fogTo;

    // The share of the way from the sky at the last change to the sky asked for.
    private float _blended;

    public required Precipitation Rain { get; init; }
    public required Precipitation Snow { get; init; }
    public SoundSource? RainSound { get; init; }

    /// <summary>How loud the rain of the sky is when it falls its hardest; a storm's own rain is louder.</summary>
    public float RainVolume { get; init; } = 1f;

    /// <summary>A fraction of the day, from midnight.</summary>
    public float TimeOfDay { get; set; } = WeatherChange.Midday;
    public int Hour => (int)(TimeOfDay * HoursPerDay);
    public bool IsClockRunning { get; set; }
    public bool HasShadows { get; set; } = true;
    public SkyCondition Condition { get; set; } = SkyCondition.PartlyCloudy;
    public float Fahrenheit { get; set; } = 35f;
    public float FogDensity { get; set; } = 0.0003f;

    /// <summary>The sky as it is now, on its way to <see cref="Condition"/>.</summary>
    public SkyState State { get; private set; }

    private SkyState Goal => SkyState.Of(Condition, Fahrenheit < FreezingPointFahrenheit);

    public void SwitchAtOnce()
    {
        Aim();
        _blended = 1f;
        Blend();
    }

    protected override void OnEnabled()
    {
        Atmosphere.Current = _air;
        SwitchAtOnce();
    }

    protected override void OnDisabled()
    {
        if (Atmosphere.Current == _air)
            Atmosphere.Current = new();
    }

    protected override void OnLateFrame()
    {
        if (IsClockRunning)
        {
            var secondsPerHour = Daylight.IsSunUp(TimeOfDay * HoursPerDay)
                ? SecondsPerHourOfDay
                : SecondsPerHourOfNight;
            TimeOfDay = Maths.Wrap(TimeOfDay + Clock.Delta / (secondsPerHour * HoursPerDay), 1f);
        }
        Aim();
        _blended = Math.Min(_blended + Clock.Delta / BlendSeconds, 1f);
        Blend();
    }

    // A new weather blends from the sky as it is, wherever the last change had got to.
    private void Aim()
    {
        if (Goal == _to && FogDensity == _fogTo)
            return;
        (_from, _fogFrom) = (State, _air.FogDensity);
        (_to, _fogTo) = (Goal, FogDensity);
        _blended = 0f;
    }

    private void Blend()
    {
        var share = Maths.Smooth(_blended);
        State = share < 1f ? _from.Towards(_to, share) : _to;
        Daylight.Light(_air, TimeOfDay * HoursPerDay, State);
        _air.FogDensity = share < 1f ? Maths.Lerp(_fogFrom, _fogTo, share) : _fogTo;
        var shade = 1f - Maths.Smooth(Maths.InverseLerp(ShadowsFadingGloom, ShadowlessGloom, State.Gloom));
        _air.ShadowStrength = HasShadows ? shade : 0f;

        var isSheltered = Config.MyCharacter.Exists() && Config.MyCharacter.IsInterior;
        Rain.Amount = isSheltered ? 0f : State.Rain;
        Snow.Amount = isSheltered ? 0f : State.Snow;
        RainSound?.Volume = RainVolume * Rain.Amount;
    }
}
