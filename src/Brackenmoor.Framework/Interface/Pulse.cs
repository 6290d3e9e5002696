namespace Brackenmoor.Framework.Interface;

/// <summary>Makes its widget swell and shrink, on real time, to draw the eye.</summary>
public sealed class Pulse : Component
{
    public float PeriodSeconds { get; init; } = 1.1f;

    /// <summary>The share by which it grows.</summary>
    public float Swell { get; init; } = 0.06f;

    protected override void OnFrame() =>
        Owner.Require<Widget>().Scale = new Vector2(1 + Swell * Math.Abs(float.SinPi(Clock.RealTime / PeriodSeconds)));
}
