namespace Brackenmoor.Game.World.Traffic.Lanes;

/// <summary>Where an agent is on its lane, and the two lanes that it has chosen to take next.</summary>
public sealed class LanePath(Func<Lane, Lane> chooseExit)
{
    public Lane Lane { get; private set; } = null!;
    public Lane Next { get; private set; } = null!;
    public Lane AfterNext { get; private set; } = null!;

    /// <summary>Metres from the start of the lane.</summary>
    public float Along { get; private set; }

    /// <summary>Metres covered since <see cref="Begin"/>, over all lanes.</summary>
    public float Travelled { get; private set; }

    public float Remaining => Lane.Length - Along;

    public void Begin(LaneSpot spot)
    {
        (Lane, Along, Travelled) = (spot.Lane, spot.Along, 0f);
        Next = chooseExit(Lane);
        AfterNext = chooseExit(Next);
    }

    /// <summary>Moves on until it is level with a position. It never goes back, so a corner is not taken twice.</summary>
    public void Follow(Vector3 position)
    {
        var gain = MathF.Max(0f, Vector3.Dot(position - Lane.PointAt(Along), Lane.DirectionAt(Along)));
        Along += gain;
        Travelled += gain;
        if (Along < Lane.Length)
            return;
        Along -= Lane.Length;
        (Lane, Next, AfterNext) = (Next, AfterNext, chooseExit(AfterNext));
    }

    public Vector3 PointAhead(float metres, float right = 0f)
    {
        var beyond = metres - Remaining;
        return beyond < 0f ? Lane.PointAt(Along + metres, right)
            : beyond < Next.Length ? Next.PointAt(beyond, right)
            : AfterNext.PointAt(beyond - Next.Length, right);
    }

    /// <summary>The most metres a second that the bends ahead, and perhaps the limits, allow.</summary>
    public float SafeSpeed(bool heedsLimits) =>
        MathF.Min(Lane.SafeSpeedAt(Along, heedsLimits), Lane.SpeedBefore(Next.SafeSpeedAt(0f, heedsLimits), Remaining));
}
