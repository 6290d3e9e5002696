namespace Brackenmoor.Game.Missions.Escorts;

/// <summary>Keeping up with a leader: the gauge of the gap, and the pace at which the leader waits for the player.</summary>
public class Pursuit
{
    public const string OutrunText = "You have been outrun...";

    /// <summary>Falling further behind than this loses the mission.</summary>
    public float MaxDistance { get; init; } = 300f;

    /// <summary>Within this gap the gauge is full.</summary>
    public float FullGaugeDistance { get; init; } = 10f;

    /// <summary>Beyond this gap the leader eases off.</summary>
    public float LagDistance { get; init; } = 30f;

    // The shares of its top speed that the leader tends to, and how quickly.
    public (float Ratio, float Rate) WhenLagging { get; init; } = (0.8f, 0.5f);
    public (float Ratio, float Rate) WhenClose { get; init; } = (1f, 0.6f);

    public float Distance { get; private set; }
    public float currentAISpeedRatio { get; private set; } = 1f;

    private static ManageDialog Dialog => Config.MyManageDialog;

    /// <summary>Shows a full gauge, and points the map at the leader.</summary>
    public static void Begin(SceneObject leader)
    {
        Dialog.myMap.SetDesitination(leader);
        Dialog.myMissionGui.SetProgressBarLabel("distance");
        Dialog.myMissionGui.SetProgressBar(1f);
    }

    /// <summary>One frame of following. False once the player has been left behind.</summary>
    /// <param name="isLeaderAhead">A leader that has been overtaken waits for nobody.</param>
    public bool KeepUp(bool isLeaderAhead = true)
    {
        Distance = Dialog.myMap.DestinationDist;
        Dialog.myMissionGui.SetProgressBar(Maths.InverseLerp(MaxDistance, FullGaugeDistance, Distance));
        var (ratio, rate) = isLeaderAhead && Distance > LagDistance ? WhenLagging : WhenClose;
        currentAISpeedRatio = Maths.Lerp(currentAISpeedRatio, ratio, rate * Clock.Delta);
        return Distance <= MaxDistance;
    }
}
