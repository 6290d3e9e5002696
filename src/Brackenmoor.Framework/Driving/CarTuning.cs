namespace Brackenmoor.Framework.Driving;

/// <summary>How a car drives.</summary>
/// <param name="Mass">Kilograms.</param>
/// <param name="SpeedLimit">Kilometres an hour, without boost.</param>
/// <param name="Acceleration">Metres a second squared, from rest.</param>
public sealed record CarTuning(float Mass, float SpeedLimit, float Acceleration)
{
    /// <summary>Metres a second squared under full brake.</summary>
    public float Braking { get; init; } = 11f;

    /// <summary>The sideways acceleration, in metres a second squared, to which the steering narrows at speed.</summary>
    public float Cornering { get; init; } = 15f;

    /// <summary>Degrees that the front wheels turn at a crawl.</summary>
    public float SteerLock { get; init; } = 38f;

    /// <inheritdoc cref="Wheel.SpringRate"/>
    public float SpringRate { get; init; } = 1.6f;

    public int Gears { get; init; } = 5;
}
