/*
 * Computes one texel of a windowed wall from its place in the tile. At picks the window's
 * proportions by finish, finds the bay and storey, and tests pane, frame, sill and wall in that
 * order, the first match winning. Pane then divides the opening into bars, blind and glass, using
 * two random numbers drawn for the bay and storey.
 */
namespace Brackenmoor.Desktop.Patterns;

/// <summary>Walls of windows, four bays by four storeys to a tile, no two rooms quite alike.</summary>
internal static class FacadePatterns
{
    private const int Bays = 4;
    private const float LitShare = 0.45f;
    private const float BarWidth = 0.012f;

    private static readonly Window House = new(0.28f, 0.3f, 0.78f, Frame: 0.03f, Panes: (2, 2), HasSill: true);
    private static readonly Window Flat = new(0.2f, 0.28f, 0.8f, Frame: 0.022f, Panes: (2, 1), HasSill: true);
    private static readonly Window Office = new(0.05f, 0.3f, 0.84f, Frame: 0.012f, Panes: (2, 1), HasSill: false);
    private static readonly Window Curtain = new(0.02f, 0.16f, 0.98f, Frame: 0f, Panes: (1, 1), HasSill: false);
    private static readonly Window Factory = new(0.14f, 0.45f, 0.84f, Frame: 0.014f, Panes: (4, 3), HasSill: false);

    public static PatternTexel At(Finish finish, Vector2 uv)
    {
        var window = finish switch
        {
            Finish.HouseWindows => House,
            Finish.FlatWindows => Flat,
            Finish.OfficeWindows => Office,
            Finish.CurtainWall => Curtain,
            _ => Factory,
        };
        // For uv (0.3, 0.6) this is bay 1, storey 2, and the spot within it is (0.2, 0.4). The
        // casts cut towards zero, so uv must not be negative.
        var (bay, storey) = ((int)(uv.X * Bays), (int)(uv.Y * Bays));
        var spot = uv * Bays - new Vector2(bay, storey);
        var fromSide = 0.5f - MathF.Abs(spot.X - 0.5f);
        // Distance to the opening's nearest edge, positive inside and negative outside. The middle
        // of a House bay gives the least of 0.22, 0.2 and 0.28, which is 0.2.
        var inset = MathF.Min(fromSide - window.Side, MathF.Min(spot.Y - window.Bottom, window.Top - spot.Y));
        if (inset > 0f)
            return Pane(
                window,
                spot,
                TilingNoise.Random(bay, storey, (int)finish),
                TilingNoise.Random(storey, bay, 99)
            );
        // A Frame of 0 never matches, since any positive inset has already returned.
        if (inset > -window.Frame)
            return new(0.98f, Trim: window.HasSill ? 1f : 0.45f);
        var belowFrame = window.Bottom - window.Frame - spot.Y;
        // For House the sill spans heights 0.24 to 0.27 with a strip of equal depth beneath it,
        // both reaching 0.06 past the opening on each side.
        if (window.HasSill && fromSide > window.Side - 0.06f && belowFrame is >= 0f and < 0.06f)
            return belowFrame < 0.03f ? new(1f, Trim: 0.85f) : new(0.74f);
        if (finish == Finish.CurtainWall)
            return fromSide < window.Side ? new(1f, Trim: 0.3f) : new(0.85f, Glass: 0.4f);
        var isStoreyLine = finish != Finish.HouseWindows && spot.Y < 0.025f;
        return new(isStoreyLine ? 0.88f : 1f + TilingNoise.At(uv, 12, 6) * 0.02f);
    }

    private static PatternTexel Pane(Window window, Vector2 spot, float room, float habit)
    {
        var size = new Vector2(1f - 2f * window.Side, window.Top - window.Bottom);
        // Runs from 0 to 1 across the opening and from its bottom to its top.
        var share = (spot - new Vector2(window.Side, window.Bottom)) / size;
        if (IsOnBar(share.X, window.Panes.Across, size.X) || IsOnBar(share.Y, window.Panes.Up, size.Y))
            return new(0.92f, Trim: window.HasSill ? 1f : 0.45f);

        // Rooms below LitShare are lit, more strongly towards the top: a habit of 0.5 gives 0.6 at
        // the bottom and 0.75 at the top.
        var lamplight = room < LitShare ? (0.55f + 0.4f * habit) * (0.8f + 0.2f * share.Y) : 0f;
        var recess = share.Y > 0.9f && window.Frame > 0f ? 0.68f : 1f;
        // Habit sets how far the covering hangs: 0.6 covers the top quarter, and 0.35 or less
        // covers nothing.
        if (window.HasSill && share.Y > 1.35f - habit)
            return new(0.85f * recess, Glass: 0.5f, lamplight * 0.75f, Trim: 0.9f);
        var streak = (share.X + share.Y * 0.7f + habit) % 1.3f is > 0.5f and < 0.74f ? 0.1f : 0f;
        return new((0.82f + 0.2f * share.Y + 0.22f * room + streak) * recess, Glass: 1f, lamplight);
    }

    private static bool IsOnBar(float share, int panes, float size)
    {
        // Only the lines between panes count: two panes have one bar, at 0.5, and a single pane
        // has none. Multiplying by size turns the share back into bay units, so bars are equally
        // thick both ways.
        var nearest = MathF.Round(share * panes);
        return nearest > 0 && nearest < panes && MathF.Abs(share - nearest / panes) * size < BarWidth;
    }

    /// <summary>The opening within its bay: its distance from each side, and the heights of its bottom and top.</summary>
    private sealed record Window(
        float Side,
        float Bottom,
        float Top,
        float Frame,
        (int Across, int Up) Panes,
        bool HasSill
    );
}
