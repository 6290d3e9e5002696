using System.Runtime.InteropServices;

namespace Brackenmoor.Framework.Particles;

/// <summary>
/// A source of particles. Playing, stopping and clearing reach the emitters below it too, so that an effect of
/// several layers works as one. Its particles are decoration, and exist only when there is a window.
/// </summary>
public class Emitter : BillboardRenderer
{
    private const int MaxParticles = 1500;
    private const float WarmUpStepSeconds = 0.1f;

    // A longer move in one frame is a teleport, and leaves no trail.
    private const float LongestMoveMetres = 25f;

    private static int _created;

    private readonly List<Particle> _particles = [];
    private Rng _random = null!;
    private Bounds _worldBounds = Bounds.Empty;
    private Vector3 _lastPosition;
    private float _playedSeconds;
    private float _owed;

    public Emitter(ParticleStyle style)
    {
        (Style, Material, CastsShadow) = (style, style.Material, false);
        (Rate, Life, Speed, Size) = (style.Rate, style.Life, style.Speed, style.Size);
        ColourOverLife = style.ColourOverLife;
    }

    public ParticleStyle Style { get; }
    public bool PlayOnEnable { get; set; } = true;

    // These begin as the style has them. Rate, life, speed and size apply to the particles born from now on.
    public float Rate { get; set; }
    public float Life { get; set; }
    public float Speed { get; set; }
    public float Size { get; set; }
    public Gradient ColourOverLife { get; set; }

    /// <summary>Each particle is tinted somewhere between these two.</summary>
    public (Colour From, Colour To) StartColours { get; set; } = (Colour.White, Colour.White);

    /// <summary>Holds the flow back without stopping the emitter.</summary>
    public bool IsEmitting { get; set; } = true;

    public bool IsPlaying { get; private set; }

    public override Bounds LocalBounds =>
        !_worldBounds.IsEmpty && Matrix4x4.Invert(Owner.WorldMatrix, out var toLocal)
            ? _worldBounds.Transformed(toLocal)
            : default;

    private protected virtual bool IsSimulated => Picture.IsShown;

    /// <summary>Starts the flow, unless it is running, and emits the burst.</summary>
    public void Play() => ForEachLayer(static layer => layer.PlayAlone());

    /// <summary>Ends the flow. Live particles finish their lives.</summary>
    public void Stop() => ForEachLayer(static layer => layer.IsPlaying = false);

    public void Clear() => ForEachLayer(static layer => layer._particles.Clear());

    public void SetPlaying(bool isPlaying)
    {
        if (isPlaying && !IsPlaying)
            Play();
        else if (!isPlaying && IsPlaying)
            Stop();
    }

    public void EmitAt(Vector3 position, int count = 1)
    {
        for (var i = 0; i < count && IsLive && IsSimulated; i++)
            Bear(position, default, age: 0f);
    }

    public override void Collect(List<Billboard> billboards)
    {
        foreach (var particle in _particles)
        {
            var t = particle.Age / particle.Life;
            var size = particle.Size * Style.SizeOverLife.Evaluate(t);
            var colour = ColourOverLife.Evaluate(t) * particle.Tint;
            if (Style.Surface is { } surface && !Style.LiesFlat)
            {
                // Turned any way, a square's corners reach out to half its diagonal.
                var room = (particle.Position.Y - surface) * MathF.Sqrt(2f);
                if (room <= 0f)
                    continue;
                if (room < size)
                    (size, colour) = (room, colour.WithAlpha(colour.A * room / size));
            }

            // A young streak must not reach back behind the emitter.
            var streak = particle.Velocity * MathF.Min(Style.StreakSeconds, 2f * particle.Age);
            billboards.Add(new(particle.Position, size, colour, particle.Angle, streak, Style.LiesFlat));
        }
    }

    internal static void ResetSeeds() => _created = 0;

    // Each has its own source, so that what is only drawn never shifts the game's random numbers.
    protected override void OnCreated() => _random = new Rng(++_created);

    protected override void OnEnabled()
    {
        base.OnEnabled();
        _lastPosition = Owner.Position;
        if (PlayOnEnable)
            PlayAlone();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        IsPlaying = false;
        _particles.Clear();
    }

    protected override void OnLateFrame()
    {
        if (!IsPlaying && _particles.Count == 0)
            return;
        _playedSeconds += Clock.Delta;
        if (IsSimulated && Clock.Delta > 0f)
            Simulate(Clock.Delta);
        if (_playedSeconds >= Style.Duration || Rate <= 0f && Style.Burst > 0)
            IsPlaying = false;
    }

    /// <summary>Whether a particle gets to where it is heading; if not, it dies.</summary>
    private protected virtual bool Travels(in Particle particle, Vector3 destination) => true;

    private void ForEachLayer(Action<Emitter> action)
    {
        var layers = ListPool<Emitter>.Rent();
        Owner.CollectInChildren(layers);
        foreach (var layer in layers)
            action(layer);
        ListPool<Emitter>.Return(layers);
    }

    private void PlayAlone()
    {
        if (!Owner.IsActive || IsPlaying && Style.Burst == 0)
            return;
        CreateIfDue();
        (IsPlaying, _playedSeconds, _owed, _lastPosition) = (true, 0f, 1f, Owner.Position);
        if (!IsSimulated)
            return;
        for (var i = 0; i < Style.Burst; i++)
            Bear(Owner.Position, default, age: 0f);
        if (!Style.StartsFull)
            return;
        for (var seconds = 0f; seconds < Life; seconds += WarmUpStepSeconds)
            Simulate(WarmUpStepSeconds);
    }

    private void Simulate(float seconds)
    {
        var position = Owner.DrawPosition;
        var moved = position.DistanceTo(_lastPosition) < LongestMoveMetres ? position - _lastPosition : default;
        _lastPosition = position;
        _worldBounds = Bounds.Empty;

        for (var i = _particles.Count - 1; i >= 0; i--)
        {
            ref var particle = ref CollectionsMarshal.AsSpan(_particles)[i];
            if (Style.IsCarried)
                particle.Position += moved;
            if (Advance(ref particle, seconds))
                continue;
            _particles[i] = _particles[^1];
            _particles.RemoveAt(_particles.Count - 1);
        }
        if (IsPlaying && IsEmitting && Rate > 0f)
            Flow(position, moved / seconds, seconds);
    }

    // Births are spread over the frame's time and the emitter's path, so that a stream is even at any frame rate.
    private void Flow(Vector3 position, Vector3 velocity, float seconds)
    {
        for (_owed += Rate * seconds; _owed >= 1f; _owed--)
        {
            var age = MathF.Min((_owed - 1f) / Rate, seconds);
            Bear(Style.IsCarried ? position : position - velocity * age, velocity * Style.InheritedVelocity, age);
        }
    }

    private void Bear(Vector3 origin, Vector3 inherited, float age)
    {
        if (_particles.Count >= MaxParticles)
            return;
        var particle = new Particle
        {
            Position = origin + Owner.DirectionToWorld(_random.InSphere() * Style.Area),
            Velocity = Owner.DirectionToWorld(RandomDirection()) * Varied(Speed) + inherited,
            Life = Varied(Life),
            Size = Varied(Size),
            Angle = _random.Spread(Style.Tilt),
            Tint = Colour.Lerp(StartColours.From, StartColours.To, _random.Next()),
            Spin = _random.Spread(Style.Spin),
        };
        if (Advance(ref particle, age))
            _particles.Add(particle);
    }

    private bool Advance(ref Particle particle, float seconds)
    {
        particle.Age += seconds;
        if (particle.Age >= particle.Life)
            return false;
        particle.Velocity = particle.Velocity * MathF.Max(0f, 1f - Style.Drag * seconds) + Style.Acceleration * seconds;
        var destination = particle.Position + particle.Velocity * seconds;
        if (!Travels(particle, destination))
            return false;
        particle.Position = destination;
        particle.Angle += particle.Spin * seconds;
        var size = particle.Size * Style.SizeOverLife.Evaluate(particle.Age / particle.Life);
        _worldBounds = _worldBounds.Including(Bounds.Around(destination, new(size)));
        return true;
    }

    private float Varied(float value) => value * (1f + _random.Spread(Style.Variation));

    private Vector3 RandomDirection()
    {
        var axis = Style.Direction.Normalised();
        var cos = _random.Range(Maths.CosDegrees(Style.Spread), 1f);
        var side = Rotations.About(axis, _random.Range(0f, 360f)).Apply(axis.Perpendicular());
        return axis * cos + side * MathF.Sqrt(MathF.Max(0f, 1f - cos * cos));
    }
}
