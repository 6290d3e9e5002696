/*
 * Answers sine and cosine from two shared tables of 1024 entries per turn, cutting the angle down
 * to an entry without interpolating. StartUp runs InitTab before play, because until the tables
 * are filled a lookup returns zero.
 */
namespace Brackenmoor.Game.Core;

/// <summary>Sine and cosine from tables, for oscillations that are evaluated every frame.</summary>
public static class CosSinFast
{
    private const int TableSize = 1024;
    private const float EntriesPerRadian = TableSize / Config.TwoPi;

    private static readonly float[] Sines = new float[TableSize];
    private static readonly float[] Cosines = new float[TableSize];

    public static void InitTab()
    {
        var angle = 0f;
        for (var i = 0; i < TableSize; i++)
        {
            (Sines[i], Cosines[i]) = MathF.SinCos(angle);
            angle += Config.TwoPi / TableSize;
        }
    }

    public static float Sine(float radians) => Sines[IndexOf(radians)];

    public static float Cose(float radians) => Cosines[IndexOf(radians)];

    private static int IndexOf(float radians)
    {
        var withinTurn = radians - Config.TwoPi * MathF.Floor(radians / Config.TwoPi);
        // A tiny negative angle such as -1e-9 rounds to a full turn above, which gives 1024; the
        // clamp keeps it at 1023.
        return Math.Clamp((int)(withinTurn * EntriesPerRadian), 0, TableSize - 1);
    }
}
