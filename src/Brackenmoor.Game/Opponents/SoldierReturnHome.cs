/*
 * Walks him back to PosInit, one UpdateMe call at a time, until the distance that MoveGo returns
 * drops below homeDistanceOK. If StatusInit is Idle, a coroutine then fades out his inputs while
 * it blends his heading, and if asked his position, into the stored pose; otherwise he takes up
 * his first status at once. While that coroutine runs, isStoping keeps UpdateMe from steering him
 * or starting a second one.
 */
namespace Brackenmoor.Game.Opponents;

/// <summary>An armed man's walk back to where he was when he saw the player, after he has given up.</summary>
public sealed class SoldierReturnHome : SoldierPart
{
    public const float StopSeconds = 1f;

    public float homeDistanceOK { get; init; } = 0.5f;

    /// <summary>He ends exactly at his post, facing as he did.</summary>
    public bool isHomePrecision { get; init; } = true;

    public bool isStoping { get; set; }

    public void UpdateMe()
    {
        if (isStoping || mySoldier.myMove.MoveGo(mySoldier.PosInit) >= homeDistanceOK)
            return;
        if (mySoldier.StatusInit == SoldierMain.StatusEnum.Idle)
            Run(StopProgressively());
        else
            mySoldier.SetStatusInit();
    }

    public IEnumerator<Wait> StopProgressively()
    {
        isStoping = true;
        var (forward, turn, strafe) = (mySoldier.InputForward, mySoldier.InputTurn, mySoldier.InputStrafe);
        var (from, yaw) = (Owner.Position, mySoldier.Yaw);
        // c serves both as seconds and as the share of the blend, which holds only while
        // StopSeconds is 1.
        for (var c = 0f; c <= StopSeconds; c += Clock.Delta)
        {
            mySoldier.Input_Forward(forward * (1f - c));
            mySoldier.Input_Turn(turn * (1f - c));
            mySoldier.Input_Strafe(strafe * (1f - c));
            Face(Maths.LerpAngle(yaw, mySoldier.RotInit, c));
            if (isHomePrecision)
                Owner.Position = Vectors.Lerp(from, mySoldier.PosInit, c);
            yield return Wait.Frame;
        }
        // The last c of the loop can fall short of 1, so the final pose is set outright.
        mySoldier.Input_Reset();
        Face(mySoldier.RotInit);
        if (isHomePrecision)
            Owner.Position = mySoldier.PosInit;
        isStoping = false;
        mySoldier.SetStatusInit();
    }

    private void Face(float yaw) => Owner.Euler = Owner.Euler with { Y = yaw };
}
