namespace Brackenmoor.Game.Missions.Escorts;

/// <summary>Keeping up with a car, which waits for the player's pedal and eases off when the player falls behind.</summary>
public sealed class Escort(AiDriver leader) : Pursuit
{
    public AiDriver Leader => leader;

    /// <summary>Whether the player has pressed the pedal, which is what the car waits for.</summary>
    public static bool IsPlayerReady => Config.MyControl.MyCar.IfPresent()?.Controller.gasInput > 0f;

    /// <summary>Shows the car, idling, with a full gauge and the map pointing at it.</summary>
    public void LineUp()
    {
        leader.Owner.SetActive(true);
        leader.Car.StartEngine();
        leader.Car.canControl = false;
        Begin(leader.Owner);
    }

    /// <summary>One frame of following. False once the player has been left behind.</summary>
    public bool Follow()
    {
        var isKeepingUp = KeepUp();
        leader.SetMaxSpeed(currentAISpeedRatio);
        return isKeepingUp;
    }
}
