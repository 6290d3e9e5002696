namespace Brackenmoor.Game.Missions.Escorts;

/// <summary>Keeping up with a car: the gauge of the gap, and the car easing off when the player falls behind.</summary>
public sealed class Escort(AiDriver leader)
{
    public const string OutrunText = "You have been outrun...";

    private const float FullGaugeMetres = 10f;

    /// <summary>Falling further behind than this loses the mission.</summary>
    public float MaxDistance { get; init; } = 300f;

    /// <summary>Beyond this gap the car eases off.</summary>
    public float LagDistance { get; init; } = 30f;

    // The shares of its top speed that the car tends to, and how quickly.
    public (float Ratio, float Rate) WhenLagging { get; init; } = (0.8f, 0.5f);
    public (float Ratio, float Rate) WhenClose { get; init; } = (1f, 0.6f);

    public AiDriver Leader => leader;
    public float Distance { get; private set; }
    public float currentAISpeedRatio { get; private set; } = 1f;

    /// <summary>Whether the player has pressed the pedal, which is what the car waits for.</summary>
    public static bool IsPlayerReady => Config.MyControl.MyCar.IfPresent()?.Controller.gasInput > 0f;

    /// <summary>Shows the car, idling, with a full gauge and the map pointing at it.</summary>
    public void LineUp()
    {
        leader.Owner.SetActive(true);
        leader.Car.StartEngine();
        leader.Car.canControl = false;
        Config.MyManageDialog.myMap.SetDesitination(leader.Owner);
        Config.MyManageDialog.myMissionGui.SetProgressBarLabel("distance");
        Config.MyManageDialog.myMissionGui.SetProgressBar(1f);
    }

    /// <summary>One frame of following. False once the player has been left behind.</summary>
    public bool Follow()
    {
        Distance = Config.MyManageDialog.myMap.DestinationDist;
        Config.MyManageDialog.myMissionGui.SetProgressBar(Maths.InverseLerp(MaxDistance, FullGaugeMetres, Distance));
        var (ratio, rate) = Distance > LagDistance ? WhenLagging : WhenClose;
        currentAISpeedRatio = Maths.Lerp(currentAISpeedRatio, ratio, rate * Clock.Delta);
        leader.SetMaxSpeed(currentAISpeedRatio);
        return Distance <= MaxDistance;
    }
}
