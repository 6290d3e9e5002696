/*
 * Links the light buttons on the control canvases to the lights of whichever vehicle the player
 * has. Data goes both ways: SetCurrentState copies the lights' state onto the buttons, and the
 * OnClick methods pass presses on to the lights manager. The buttons must be assigned before
 * either way touches them.
 */
namespace Brackenmoor.Game.Vehicles.Instruments;

/// <summary>The light switches of cars, aircraft and helicopters.</summary>
public sealed class ToolLights : Component
{
    public CtrlButton ctrlButtonLightPosition { get; set; } = null!;
    public CtrlButton ctrlButtonLightLanding { get; set; } = null!;
    public CtrlButton ctrlButtonLightCollision { get; set; } = null!;
    public CtrlButton ctrlButtonLightPositionHeli { get; set; } = null!;
    public CtrlButton ctrlButtonLightLandingHeli { get; set; } = null!;
    public CtrlButton ctrlButtonIndicatorLCar { get; set; } = null!;
    public CtrlButton ctrlButtonIndicatorRCar { get; set; } = null!;
    public CtrlButton ctrlButtonLightsCar { get; set; } = null!;
    public CtrlButton ctrlButtonSirenCar { get; set; } = null!;

    /// <summary>
    /// These three look the vehicle up at each use, so a change of vehicle needs no update here.
    /// Each requires a vehicle of its kind to be present and throws if the reference is null.
    /// </summary>
    private static LightsManager Aircraft => Config.MyControl.MyAircraft!.thisLights;
    private static LightsManager Helicopter => Config.MyControl.MyHeli!.thisLights;
    private static LightsManagerCar Car => Config.MyControl.MyCar!.thisLights;

    /// <summary>Shows on the buttons how the current vehicle's lights stand.</summary>
    public void SetCurrentState()
    {
        // Only the buttons of the vehicle under control are touched; in other modes they all stay
        // as they were.
        switch (Config.PlayerControl)
        {
            case Config.PlayerControlEnum.Car:
                Show(ctrlButtonIndicatorLCar, Car.bIndicatorL);
                Show(ctrlButtonIndicatorRCar, Car.bIndicatorR);
                Show(ctrlButtonLightsCar, Car.bLights);
                Show(ctrlButtonSirenCar, Car.bSiren);
                break;
            case Config.PlayerControlEnum.Airplane:
                Show(ctrlButtonLightPosition, Aircraft.blightPosition);
                Show(ctrlButtonLightCollision, Aircraft.blightCollision);
                Show(ctrlButtonLightLanding, Aircraft.blightLanding);
                break;
            case Config.PlayerControlEnum.Helicopter:
                // One button stands for both position and collision lights, which are switched
                // together below, so reading one of them is enough.
                Show(ctrlButtonLightPositionHeli, Helicopter.blightPosition);
                Show(ctrlButtonLightLandingHeli, Helicopter.blightLanding);
                break;
        }
    }

    public void OnClickLightPosition(bool on) => Aircraft.SetLightPosition(on);

    public void OnClickLightCollision(bool on) => Aircraft.SetLightCollision(on);

    public void OnClickLightLanding(bool on) => Aircraft.SetLightLanding(on);

    public void OnClickLightPositionHeli(bool on)
    {
        Helicopter.SetLightPosition(on);
        Helicopter.SetLightCollision(on);
    }

    public void OnClickLightLandingHeli(bool on) => Helicopter.SetLightLanding(on);

    /// <summary>
    /// Either press, on or off, puts the other side's button to off, so that the two indicators do
    /// not show on together. The car is told only about its own side.
    /// </summary>
    public void OnClickIndicatorLCar(bool on)
    {
        Car.SetIndicatorL(on);
        Show(ctrlButtonIndicatorRCar, false);
    }

    public void OnClickIndicatorRCar(bool on)
    {
        Car.SetIndicatorR(on);
        Show(ctrlButtonIndicatorLCar, false);
    }

    public void OnClickLightsCar(bool on) => Car.SetLights(on);

    // The button also lets go when its canvas is hidden, by which time the car may have gone.
    public void OnClickBeamCar(bool on) => Config.MyControl.MyCar.IfPresent()?.thisLights.SetBeam(on);

    public void OnClickSirenCar(bool on) => Car.SetSiren(on);

    public void OnClickSirenAudioCar(bool on) => Car.SetSirenAudio(on);

    private static void Show(CtrlButton button, bool on) => button.SetState(on, fromPC: true);
}
