namespace Brackenmoor.Game.World.Weather;

/// <summary>Rain or snow. Its drops fall through an endless grid of boxes, of which only the one about it is drawn.</summary>
public sealed class Precipitation : BillboardRenderer
{
    private static readonly Vector3 Box = new(36f, 22f, 36f);

    public required int DropCount { get; init; }
    public required float DropSize { get; init; }
    public required Vector3 Velocity { get; init; }

    /// <summary>Draws a drop as a streak as long as this many seconds of its fall.</summary>
    public float StreakSeconds { get; init; }

    /// <summary>How many metres a flake wanders from side to side.</summary>
    public float Flutter { get; init; }

    /// <summary>The share of the drops that fall.</summary>
    public float Amount { get; set; }

    public override Bounds LocalBounds => Bounds.Around(default, Box);

    public override void Collect(List<Billboard> billboards)
    {
        var corner = Owner.Position - Box / 2f;
        for (var drop = 0; drop < (int)(DropCount * Amount); drop++)
        {
            var start = new Vector3(Noise.Hash(drop, 0), Noise.Hash(drop, 1), Noise.Hash(drop, 2));
            var pace = 0.8f + 0.4f * Noise.Hash(drop, 3);
            var (sin, cos) = MathF.SinCos(Clock.Time * pace + drop);
            var place = start + (Velocity * pace * Clock.Time + new Vector3(sin, 0f, cos) * Flutter - corner) / Box;
            var inBox = new Vector3(Maths.Wrap(place.X, 1f), Maths.Wrap(place.Y, 1f), Maths.Wrap(place.Z, 1f));
            billboards.Add(new(corner + inBox * Box, DropSize * pace, Rgba.White, Stretch: -Velocity * StreakSeconds));
        }
    }
}
