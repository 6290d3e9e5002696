namespace Brackenmoor.Game.Missions.Rotorcraft;

/// <summary>Clears the obstacles off a road with the helicopter's rockets, and lands before the clock runs out.</summary>
public sealed class DemolitionHeliObject : HelicopterMission
{
    public const string TooLateText = "You took too much time...";

    private const string msg1 =
        "There are <color=orange>obstacles</color> on the Forest Road. <color=orange>Clear them!</color>";
    private const string msg2 = "You have authorization to use your <color=red>rockets</color>!";
    private const string msgOK = "Great, the road is <color=red>cleared</color>! Go <color=lime>land.</color>";
    private const string msg10 = "Mission <color=lime>completed!</color>";

    private const float CameraDegrees = 12f;

    private static readonly MissionWin Win = new(msg10) { StopsVehicle = true };

    public required IReadOnlyList<DemolitionHeliObjectOne> AllDestroyObject { get; init; }
    public required WeaponSystem myRockets { get; init; }

    /// <summary>The clock runs, from the end of the intro until the helicopter has landed.</summary>
    public bool stepMission { get; private set; }
    public int DestroyObjects { get; private set; }
    public int RocketsMissed { get; private set; }
    public bool isMissionOK => DestroyObjects >= AllDestroyObject.Count;

    public DemolitionHeliObject() => TimeLeft = 90f;

    protected override void StartMission()
    {
        base.StartMission();
        Map.SetDesitination(AllDestroyObject[0].Owner);
        ShowClock();
        ShowTally();
        UseActionButton(HeliAction.Rockets, OnActionBT);
        Controls.goActionHeliFireBT.SetState(true, fromPC: true);
        Config.MyCamera.ChangeCameraAngle(CameraDegrees);
        myRockets.myDemolitionHeliObjects = this;
        myRockets.IsArmed = true;
        myRockets.SetEventRocketMissed += EventRocketsMissed;
        foreach (var obstacle in AllDestroyObject)
            obstacle.SetEventDestroy += EventDestroyObject;
    }

    protected override IEnumerator<Wait> MessageInstruction()
    {
        yield return OpenIntro(msg1, seconds: 6f, thenWait: 3f);
        BeginFlyBy(CameraPosIntro!.Position, CameraLookIntro);
        yield return Wait.Seconds(1.3f);
        yield return EndOfFlyBy();
        if (!Dialog.LostUI.IsActiveSelf)
            Controls.CanvasAllControl.SetActive(true);
        stepMission = true;
        yield return StartEngine();
        yield return Wait.Seconds(3.5f);
        Say(msg2, 7f);
        Controls.goActionHeliFire.SetActive(true);
    }

    protected override void Check()
    {
        // Before the fire button is shown, the space key fires by itself: only in play, which a screen never is.
        if (Keyboard.WasPressed(Key.Space) && !Controls.goActionHeliFire.IsActive)
            myRockets.Launch();
        if (isMissionOK && HasLanded)
            MissionOK(Win);
        else if (stepMission)
            RunClock(TooLateText);
    }

    protected override void OnStopped()
    {
        base.OnStopped();
        myRockets.IsArmed = false;
    }

    private void OnActionBT(bool on) => myRockets.Launch();

    private void EventRocketsMissed() => RocketsMissed++;

    private void EventDestroyObject()
    {
        if (isFinnished)
            return;
        Maps.audioLink.Play();
        DestroyObjects++;
        ShowTally();
        if (!isMissionOK)
        {
            Map.SetDesitination(NearestObstacle().Owner);
            return;
        }
        CallToHelipad();
        Say(msgOK);
    }

    // The first in the list wins a tie, and stands for all when none is left.
    private DemolitionHeliObjectOne NearestObstacle()
    {
        var (nearest, best) = (AllDestroyObject[0], float.MaxValue);
        var from = Vehicle?.Owner.Position ?? Config.MyCameraTransform.Position;
        foreach (var obstacle in AllDestroyObject)
        {
            var distance = Utils.DistanceFast(from, obstacle.Owner.Position);
            if (!obstacle.isDead && distance < best)
                (nearest, best) = (obstacle, distance);
        }
        return nearest;
    }

    private void ShowTally() =>
        Hud.SetScore2($"Road Cleared : <color=orange>{DestroyObjects} / {AllDestroyObject.Count}</color>");
}
