namespace Brackenmoor.Game.Opponents;

/// <summary>An armed man's steering: it turns a goal into his turn and forward inputs, round what is in the way.</summary>
public sealed class SoldierMove : SoldierPart
{
    private float _countRefreshTime;

    /// <summary>From him to the player's head, refreshed each frame.</summary>
    public Param2Point playerParam { get; } = new();

    public Param2Point myParam2Point { get; } = new();
    public float speedTurnDefault { get; init; } = 0.6f;

    /// <summary>Forward input with the goal to the side (x) and straight ahead (y).</summary>
    public Vector2 speedForwardDefault { get; init; } = new(0.4f, 0.5f);

    /// <summary>Seconds between two looks along the whiskers.</summary>
    public float RefreshTime { get; init; } = 0.25f;

    public float newinputTurn { get; private set; }

    public void UpdateMe() => playerParam.calculParam(Owner.Position, SoldierMain.PlayerHead, mySoldier.Yaw);

    public float MoveGo(Vector3 goal) => MoveGo(goal, speedTurnDefault, speedForwardDefault, hasPathFinding: true);

    public float MoveGo(Vector3 goal, float speedTurn, Vector2 speedForward, bool hasPathFinding)
    {
        myParam2Point.calculParam(Owner.Position, goal, mySoldier.Yaw);
        Steer(myParam2Point.angleXZ, speedTurn, speedForward, hasPathFinding);
        return myParam2Point.distanceXZ;
    }

    public float MoveToPlayer(Vector2 speedForward, float speedTurn)
    {
        Steer(playerParam.angleXZ, speedTurn, speedForward, hasPathFinding: true);
        return playerParam.distanceXZ;
    }

    public float MoveToPlayerWalk() => MoveToPlayer(speedForwardDefault, speedTurnDefault);

    public float MoveToPlayerMediumRun() => MoveToPlayer(new(0.6f, 0.8f), 1f);

    public float MoveToPlayerRun() => MoveToPlayer(new(0.8f, 1f), 1f);

    public float TurnToPlayer() => TurnToPlayer(speedTurnDefault);

    public float TurnToPlayer(float speedTurn)
    {
        mySoldier.Input_Turn(Maths.Clamp(playerParam.angleXZ / Whiskers.FullTurnDegrees, -1f, 1f) * speedTurn);
        return playerParam.angleXZ;
    }

    /// <summary>The whiskers' turn, looked at again only every <see cref="RefreshTime"/>.</summary>
    public float PathFinding()
    {
        _countRefreshTime += Clock.Delta;
        if (_countRefreshTime < RefreshTime)
            return newinputTurn;
        _countRefreshTime = 0f;
        return newinputTurn = Whiskers.Steer(Owner.Position, mySoldier.Yaw, mySoldier.myGuns.myShoot.layerBulletMask);
    }

    private void Steer(float bearing, float speedTurn, Vector2 speedForward, bool hasPathFinding)
    {
        var (turn, forward) = Whiskers.Inputs(bearing, hasPathFinding ? PathFinding() : 0f, speedTurn, speedForward);
        mySoldier.Input_Turn(turn);
        mySoldier.Input_Forward(forward);
    }
}
