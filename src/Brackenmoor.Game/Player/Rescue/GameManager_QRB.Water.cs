/*
 * Holds the water level of the tank and ties the hose. Refilling, draining and resetting go
 * through SetWater, which clamps the level and redraws the gauge of whichever interface is in use.
 * FetchWaterSource picks a hydrant and toggles the markers, while both rope requests end in
 * RopeHandler.Tie.
 */
namespace Brackenmoor.Game.Player.Rescue;

// The helicopter's tank, the hydrants and the hose.
public sealed partial class GameManager_QRB
{
    public required float WaterAmountMax { get; init; }
    /// <summary>
    /// Setting this directly skips the clamp and the redraw in SetWater, so follow it with
    /// UpdateWaterSlider.
    /// </summary>
    public float WaterAmountCurrent { get; set; }
    public required float WaterRefillSpeed { get; init; }
    public required float WaterDrainSpeed { get; init; }

    public required RopeHandler MyRopeHandler { get; init; }
    public SceneObject? hoseStartPointCurrent { get; private set; }

    public required SceneObject WaterSourcesHolder { get; init; }
    public required IReadOnlyList<SceneObject> WaterSources { get; init; }

    public void WaterRefilling()
    {
        // Tests the level before this call's gain, so a tank that fills from empty frees the
        // switch on the second call.
        if (WaterAmountCurrent > 0f)
            Config.MyControl.goActionHeliWaterBT.CannotSwitchOn = false;
        SetWater(WaterAmountCurrent + WaterRefillSpeed * Clock.Delta);
    }

    /// <summary>
    /// Scaled by the frame time, so a speed of 10 over a 0.02-second frame removes 0.2.
    /// </summary>
    public void WaterDraining() => SetWater(WaterAmountCurrent - WaterDrainSpeed * Clock.Delta);

    public void ResetWaterStuff()
    {
        if (Config.MyControl.MyHeli.Exists())
        {
            Config.MyControl.goActionHeliWaterBT.CannotSwitchOn = false;
            Config.MyControl.goActionHeliWaterBT.SetState(false, fromPC: false);
        }
        SetWater(WaterAmountMax);
    }

    public void UpdateWaterSlider()
    {
        var fraction = WaterAmountCurrent / WaterAmountMax;
        if (Config.MyMissionPolice.Exists() && Config.MyMissionPolice.isPoliceUIMission)
            Config.MyMissionPolice.SetWaterProgressBarPoliceUI(fraction);
        else
            Config.MyManageDialog.myMissionGui.SetProgressBar(fraction);
    }

    /// <summary>The hydrant nearest to a point. The hydrants' markers are shown unless it is the zero point.</summary>
    public SceneObject FetchWaterSource(Vector3 target)
    {
        // The zero point doubles as the signal to hide the markers; ClearMissionCache calls this
        // for that effect and ignores the result.
        WaterSourcesHolder.SetActive(target != Vector3.Zero);
        return WaterSources.MinBy(source => source.Position.DistanceTo(target))!;
    }

    /// <summary>Ties the hose between two points, unless it is tied already.</summary>
    public void RequestRope(
        SceneObject? start,
        SceneObject? end,
        IReadOnlyList<SceneObject>? manualStartPoints,
        IReadOnlyList<SceneObject>? manualEndPoints
    )
    {
        // With either end missing nothing is tied, and hoseStartPointCurrent keeps its former
        // value.
        if (!start.Exists() || !end.Exists())
            return;
        MyRopeHandler.Tie(start, end, manualStartPoints ?? [], manualEndPoints ?? []);
        hoseStartPointCurrent = start;
    }

    /// <summary>Ties the hose between a supply and the character, unless it is tied already.</summary>
    public void RequestRopeToCharacter(SceneObject? supply, IReadOnlyList<SceneObject>? manualStartPoints = null)
    {
        var gear = Config.MyCharacter.gunCharacter;
        RequestRope(supply, gear.FuelHoseConnectFinalPoint, manualStartPoints, gear.FuelHoseConnectManualPoints);
    }

    private void SetWater(float amount)
    {
        WaterAmountCurrent = Maths.Clamp(amount, 0f, WaterAmountMax);
        UpdateWaterSlider();
    }
}
