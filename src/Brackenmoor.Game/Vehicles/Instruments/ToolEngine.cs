namespace Brackenmoor.Game.Vehicles.Instruments;

/// <summary>An aircraft's rev counter, with its start and stop buttons.</summary>
public sealed class ToolEngine : Component
{
    // Counter-clockwise from upright.
    public const float RestDegrees = 110f;
    public const float SweepDegrees = 200f;

    public required Widget rectAiguille { get; init; }
    public required SceneObject goBTStart { get; init; }
    public required SceneObject goBTStop { get; init; }
    public required EngineTuto myEngineTuto { get; init; }

    private static AircraftEngine? Motor => Config.MyControl.MyAircraft.IfPresent()?.MyEngine;

    public void OnClickStartEngine(bool on)
    {
        if (Motor is not { } motor)
            return;

        motor.OnClickStartEngine(on);
        if (on != motor.EngineOn)
            Config.MyControl.TutoStart.SetActive(on);
        myEngineTuto.Hold(on);

        // A failed engine lets the countdown run out, and must not be left announced as running.
        if (!on && !motor.EngineOn)
            myEngineTuto.ShowDefault();
    }

    public void OnClickStopEngine(bool on) => Motor?.OnClickStopEngine(on);

    public void ShowRunning(bool isRunning)
    {
        goBTStart.SetActive(!isRunning);
        goBTStop.SetActive(isRunning);
    }

    public void ShowRevs(float share) => rectAiguille.Angle = RestDegrees - SweepDegrees * share;
}
