namespace Brackenmoor.Game.Opponents;

/// <summary>Three short rays ahead of a walking figure, which steer it round what is in its way.</summary>
public static class Whiskers
{
    public const float SideDegrees = 50f;
    public const float SideMetres = 1.5f;
    public const float AheadMetres = 2f;
    public const float HeightMetres = 0.4f;

    /// <summary>A goal this many degrees off to a side turns the figure at its full speed of turn.</summary>
    public const float FullTurnDegrees = 35f;

    /// <summary>
    /// A turn, positive to the right, that is 0 when the way is free. An obstacle ahead turns the figure away from
    /// the side that is blocked too, so that a wall on the left and ahead never cancels out to a free way.
    /// </summary>
    public static float Steer(Vector3 position, float yaw, int mask)
    {
        var from = position + Vectors.Up * HeightMetres;
        var isLeft = Hit(from, yaw - SideDegrees, SideMetres, mask, out var left);
        var isRight = Hit(from, yaw + SideDegrees, SideMetres, mask, out var right);
        var isAhead = Hit(from, yaw, AheadMetres, mask, out var ahead);
        if (isLeft && isRight && isAhead)
            return -1f;
        var turn = 0f;
        if (isLeft)
            turn += 1f - Maths.Clamp01(left / SideMetres);
        if (isRight)
            turn += Maths.Clamp01(right / SideMetres) - 1f;
        if (isAhead)
            turn += isLeft ? 1f - Maths.Clamp01(ahead / AheadMetres) : Maths.Clamp01(ahead / AheadMetres) - 1f;
        return turn;
    }

    /// <summary>
    /// The turn and forward inputs toward a goal <paramref name="bearing"/> degrees off: the whiskers' turn, where it is
    /// not 0, wins over the goal's, and the forward input runs from <paramref name="speedForward"/>'s x with the goal
    /// to the side to its y with the goal dead ahead.
    /// </summary>
    public static (float Turn, float Forward) Inputs(
        float bearing,
        float whiskersTurn,
        float speedTurn,
        Vector2 speedForward
    )
    {
        var a = Maths.Clamp(bearing / FullTurnDegrees, -1f, 1f);
        var turn = whiskersTurn is not 0f ? Maths.Clamp(whiskersTurn, -1f, 1f) : a;
        return (
            turn * speedTurn,
            speedForward.X + (speedForward.Y - speedForward.X) * Maths.Clamp01(1f - MathF.Abs(a))
        );
    }

    private static bool Hit(Vector3 from, float heading, float length, int mask, out float distance)
    {
        var isHit = Casts.Ray(from, Vectors.FromHeading(heading), length, out var hit, mask);
        distance = hit.Distance;
        return isHit;
    }
}
