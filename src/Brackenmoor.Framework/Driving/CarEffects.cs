namespace Brackenmoor.Framework.Driving;

/// <summary>A car's engine note, tyre squeal, and the smoke of a battered engine.</summary>
public sealed class CarEffects : Component
{
    private const float SilentRevs = 0.03f;
    private const float SquealFrom = 2.2f;
    private const float SquealFull = 6f;
    private const float SmokeFromWear = 0.4f;

    // Off idle the note rises fast to most of the engine's level, and grows with the revs to the whole of it.
    private const float IdleShare = 0.73f;
    private const float IdleRise = 5.5f;

    public required CarController Car { get; init; }

    /// <summary>A loop that sounds right at half revs.</summary>
    public required SoundSource Engine { get; init; }
    public required SoundSource Tyres { get; init; }
    public required Emitter Smoke { get; init; }

    protected override void OnFrame()
    {
        Engine.Pitch = 0.4f + 1.2f * Car.Revs;
        var revs = Car.Revs;
        Sound(Engine, revs > SilentRevs ? MathF.Min(IdleRise * revs, IdleShare) + (1f - IdleShare) * revs : 0f);
        Sound(Tyres, Maths.InverseLerp(SquealFrom, SquealFull, Car.Skid));
        Smoke.IsEmitting = Car.Wear > SmokeFromWear;
    }

    private static void Sound(SoundSource source, float volume)
    {
        source.Volume = volume;
        if (volume <= 0f)
            source.Stop();
        else if (!source.IsPlaying)
            source.Play();
    }
}
