namespace Brackenmoor.Game.Vehicles;

/// <summary>Three sine waves side by side, for turbulence. Phases are radians.</summary>
internal static class Oscillation
{
    public static Vector3 Advance(Vector3 phases, Vector3 step)
    {
        phases += step;
        return new(phases.X % Config.TwoPi, phases.Y % Config.TwoPi, phases.Z % Config.TwoPi);
    }

    public static Vector3 Sines(Vector3 phases) =>
        new(CosSinFast.Sine(phases.X), CosSinFast.Sine(phases.Y), CosSinFast.Sine(phases.Z));
}
