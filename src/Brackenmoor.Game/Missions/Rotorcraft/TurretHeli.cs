/*
 * Runs a bucket flight in two strands that meet in GMAN's count of burning areas. StartMission
 * resets the water state and hands MyFireAreas to GMAN; MessageInstruction then gives the spoken
 * guidance up to the arrival at the turbines. Check compares GMAN's count with ExtinguishedFire,
 * the number last announced, and a difference brings new text and a new map target. Once no fire
 * is left, the player is called to the helipad, and landing there wins. OnDestroyed takes the fire
 * areas back out of GMAN.
 */
namespace Brackenmoor.Game.Missions.Rotorcraft;

/// <summary>Puts out three fires among the wind turbines with the helicopter's bucket, and flies home.</summary>
public sealed class TurretHeli : HelicopterMission
{
    private const string msgIntro =
        "Your <color=lime>final flyover</color> mission is to extinguish <color=orange>three fires</color>.";
    private const string msg1 = "Ready? Tap the <color=orange>Start Button</color> to begin.";
    private const string msg10 = "<color=lime>Great!</color>";
    private const string msgIntro2 =
        "Go <color=lime>to the turbine area</color> and <color=orange>drop water</color> to extinguish all fires.";
    private const string msgTurret = "<color=red>Use water drops</color> to extinguish fires from above!";
    private const string msgTurretDestroy2 = "<color=lime>Great</color>! <color=orange>Two fires</color> remaining.";
    private const string msgTurretDestroy1 = "<color=lime>Great</color>! Only <color=orange>one fire</color> left.";
    private const string msgOK =
        "<color=lime>Excellent</color>! All fires have been <color=orange>extinguished</color>. <color=lime>Return and land</color>!";

    private const float ArrivalMetres = 400f;
    private const float NewsDelaySeconds = 0.5f;

    private static readonly MissionWin Win = new("", Delay: 4.5f)
    {
        NextMission = StoryMission.TankFarmFire,
        StopsVehicle = true,
    };

    /// <summary>The marker on the turbine area.</summary>
    public required SceneObject BeginPos { get; init; }

    /// <summary>They lead to the helipad after the last fire.</summary>
    public required SceneObject Arrows { get; init; }
    public required WaterBall SelfWaterBall { get; init; }
    public required IReadOnlyList<FireArea> MyFireAreas { get; init; }
    public float CurrentCameraAngle { get; init; }
    public int ExtinguishedFire { get; private set; }

    private bool AreFiresOut => GMAN.remainingFireAreas == 0;

    protected override void StartMission()
    {
        base.StartMission();
        BeginPos.SetActive(false);
        Arrows.SetActive(false);
        Map.SetDesitination(BeginPos);
        Hud.SetProgressBarLabel("water");
        Hud.CanvasLabel2.SetActive(true);
        // ExtinguishedFire is still 0 here and the total comes from MyFireAreas, so the line can
        // be shown before GMAN has been given the areas.
        ShowFireLine();
        GMAN.ResetWaterStuff();
        UseActionButton(HeliAction.Water, OnActionBT);
        GMAN.FireAreaGroupReceiver(MyFireAreas);
    }

    protected override IEnumerator<Wait> MessageInstruction()
    {
        yield return OpenIntro(msgIntro, seconds: 0f, thenWait: 3f);
        yield return FlyBy();
        BeginPos.SetActive(true);
        Say(msg1);
        yield return StartEngine();
        Say(msg10);
        yield return Wait.Seconds(2f);
        Say(msgIntro2, 13f);
        // The distance is to the map's current destination, which StartMission set to BeginPos;
        // the marker is hidden and the target moved to a fire after this wait.
        yield return Poll(() => Map.DestinationDist < ArrivalMetres);
        Say(msgTurret);
        Controls.TutoAboveFire.SetActive(true);
        PointAtNearestFire();
        BeginPos.SetActive(false);
    }

    protected override void Check()
    {
        FrameLoad(CurrentCameraAngle);
        // The landing is tested together with the fires, so touching down while one still burns
        // does not win.
        if (HasLanded && AreFiresOut)
            MissionOK(Win);
        else if (MyFireAreas.Count - GMAN.remainingFireAreas != ExtinguishedFire)
            CheckFireExtinguished();
    }

    protected override void OnStopped()
    {
        base.OnStopped();
        // Lets go of the spray even if the button is still held when the mission stops.
        SelfWaterBall.SprayPressed(false);
    }

    protected override void OnDestroyed()
    {
        // GMAN may be gone by now, or may hold another group; the areas are cleared if they are
        // still this mission's own.
        if (GMAN.Exists() && GMAN.activeFireAreas == MyFireAreas)
            GMAN.FireAreaGroupReceiver(null);
    }

    private void OnActionBT(bool on)
    {
        Controls.TutoAboveFire.SetActive(false);
        SelfWaterBall.SprayPressed(on);
    }

    private void CheckFireExtinguished()
    {
        ExtinguishedFire = MyFireAreas.Count - GMAN.remainingFireAreas;
        ShowFireLine();
        if (AreFiresOut)
        {
            CallToHelipad();
            Arrows.SetActive(true);
            Hud.SetInstruction(msgOK, 12f, NewsDelaySeconds);
            return;
        }
        // Zero has returned above, so with three areas one or two remain here, which is what the
        // two messages say.
        PointAtNearestFire();
        Hud.SetInstruction(GMAN.remainingFireAreas == 1 ? msgTurretDestroy1 : msgTurretDestroy2, 6f, NewsDelaySeconds);
    }

    /// <summary>
    /// Nearest to the camera, not to the helicopter itself.
    /// </summary>
    private void PointAtNearestFire() =>
        Map.SetDesitination(RescueTargets.Nearest(Config.MyCameraTransform.Position, MyFireAreas, []));

    private void ShowFireLine() =>
        Hud.SetScore2(Tally("Extinguished Fire:\n<color=orange>", ExtinguishedFire, MyFireAreas.Count));
}
