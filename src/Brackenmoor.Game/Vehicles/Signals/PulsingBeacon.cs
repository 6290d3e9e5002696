namespace Brackenmoor.Game.Vehicles.Signals;

/// <summary>An emergency beacon whose red, white and blue pulse a quarter turn apart.</summary>
public abstract class PulsingBeacon : Component
{
    private const float RadiansPerSecond = 15f;

    public float MaxBright { get; init; } = 6f;
    public bool isActive { get; private set; }

    /// <summary>The phase of the pulse, in radians.</summary>
    public float time { get; private set; }

    public virtual void SetActive(bool yes) => Enabled = isActive = yes;

    /// <summary>Moves the pulse on by a frame, and gives the three brightnesses for a peak brightness.</summary>
    protected (float Red, float White, float Blue) Pulse(float peak)
    {
        time += RadiansPerSecond * Clock.Delta;
        float At(float lead) => peak / 2f * (1f + CosSinFast.Sine(time + lead));
        return (At(0f), At(MathF.PI / 2f), At(MathF.PI));
    }
}
