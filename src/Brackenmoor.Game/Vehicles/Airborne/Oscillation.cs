namespace Brackenmoor.Game.Vehicles.Airborne;

/// <summary>Three sine waves side by side, for turbulence. Phases are radians.</summary>
internal static class Oscillation
{
    public static Vector3 Advance(Vector3 phases, Vector3 step)
    {
        phases += step;
        return new(phases.X % Config.TwoPi, phases.Y % Config.TwoPi, phases.Z % Config.TwoPi);
    }

    /// <summary>A new strength for each wave, from -1 to 1.</summary>
    public static Vector3 RandomFactors()
    {
        static float Draw() => Utils.nbRandom(200) / 100f - 1f;
        return new(Draw(), Draw(), Draw());
    }

    public static Vector3 Sines(Vector3 phases) =>
        new(CosSinFast.Sine(phases.X), CosSinFast.Sine(phases.Y), CosSinFast.Sine(phases.Z));
}
