/*
 * Keeps the references through which the rest of the control code reaches the on-screen controls,
 * and switches which of them are visible. The properties marked null! must be set by the layouts
 * before the methods here run, because those use them without a check. CurrentCanvas ties the
 * player's mode to its canvas, and the key axes count only while that canvas is active, so hiding
 * it silences the movement keys too. SetPad, SetLeftMode and the action-button methods then adjust
 * what is shown inside the canvases.
 */
namespace Brackenmoor.Game.Controls.Switching;

// The on-screen controls of each mode, filled in by the layouts that build them.
public sealed partial class ControlManager
{
    /// <summary>A mission's handler for an action button.</summary>
    public delegate void OnActionBT(bool on);

    /// <summary>
    /// May have no subscriber, in which case SetActionHeli does nothing.
    /// </summary>
    public event OnActionBT? onActionHeliBT;

    /// <summary>The layer that holds every mode's canvas. Hiding it takes all control from the player.</summary>
    public SceneObject CanvasAllControl { get; set; } = null!;
    /// <summary>
    /// A new mode needs a canvas here, an entry in CurrentCanvas and a line in HideCanvases;
    /// without the last its controls would stay switched on under the hidden layer.
    /// </summary>
    public SceneObject CanvasCharacterControl { get; set; } = null!;
    public SceneObject CanvasCarControl { get; set; } = null!;
    public SceneObject CanvasBoatControl { get; set; } = null!;
    public SceneObject CanvasAirplaneControl { get; set; } = null!;
    public SceneObject CanvasHeliControl { get; set; } = null!;

    /// <summary>The area over which the player drags to look around.</summary>
    public CtrlCenterPad ctrlCenterPad { get; set; } = null!;
    /// <summary>
    /// May be null. SetLeftMode refreshes it separately from the mirrors in the canvas, and only on
    /// foot.
    /// </summary>
    public LeftModeMirrorUI? GetInInterraction { get; set; }

    // On foot.
    public CtrlPadXY ctrlJoystickChar { get; set; } = null!;
    public CtrlPadXYRect ctrlAimStickChar { get; set; } = null!;
    public CtrlButtonTap goJumpBTChar { get; set; } = null!;
    public SceneObject goParagliderBTChar { get; set; } = null!;
    public SceneObject goAllButtonsChar { get; set; } = null!;
    public SceneObject goAllGunsChar { get; set; } = null!;
    /// <summary>
    /// The layouts add to this list, as it cannot be replaced. The mouse presses and releases those
    /// of its buttons that are live.
    /// </summary>
    public List<CtrlButtonPush> ctrlShootChar { get; } = [];
    public List<CtrlButtonChoice> ctrlSwitchWeaponChar { get; } = [];

    /// <summary>The two arrangements of the tool buttons, of which the pause screen shows one.</summary>
    public List<SceneObject> WeaponButtonLayouts { get; } = [];

    // Cars and boats.
    public CtrlPadCarX ctrlTurnBTCar { get; set; } = null!;
    /// <summary>
    /// Takes the place of ctrlTurnBTCar in the wheel scheme; SetPad never shows both.
    /// </summary>
    public CtrlSteerWheel ctrlTurnWheelCar { get; set; } = null!;
    public PadBTQRB ctrlGazCarQRB { get; set; } = null!;
    /// <summary>
    /// Counts as braking or reverse only with a position below zero, and only while the gas pedal
    /// is not above zero.
    /// </summary>
    public PadBTQRB ctrlBrakeCarQRB { get; set; } = null!;
    public SceneObject goNosButton { get; set; } = null!;
    public Image imgNosCar { get; set; } = null!;
    public CtrlButton goSirenBT { get; set; } = null!;
    public CtrlPadCarX ctrlTurnBoat { get; set; } = null!;
    public PadBTQRB ctrlGazBoatQRB { get; set; } = null!;
    public PadBTQRB ctrlBrakeBoatQRB { get; set; } = null!;

    // Aircraft.
    public CtrlThrottle ctrlThrottle { get; set; } = null!;
    public CtrlPadXY ctrlPitchRoll { get; set; } = null!;
    public CtrlButton ctrlGears { get; set; } = null!;
    public CtrlButtonCamera myCtrlCamera { get; set; } = null!;
    public SceneObject goActionAircraft { get; set; } = null!;
    public CtrlButton goActionAircraftBT { get; set; } = null!;
    public ToolEngine myEngineTool { get; set; } = null!;
    public ToolLights myLightsTool { get; set; } = null!;
    public ToolDoors myDoor { get; set; } = null!;
    public ToolSeatbelt mySeatbelt { get; set; } = null!;
    public ToolSpeed myToolspeed { get; set; } = null!;

    // Helicopters.
    public CtrlThrottleXY ctrlThrottleHeli { get; set; } = null!;
    public CtrlPadXY ctrlTurnHeli { get; set; } = null!;
    public CtrlButton ctrlEngineHeli { get; set; } = null!;
    public CtrlButtonCamera myCtrlCameraHeli { get; set; } = null!;
    public ToolSpeed myToolspeedHeli { get; set; } = null!;
    public Label TXT_HeliAltitude { get; set; } = null!;
    public SceneObject goActionHeli { get; set; } = null!;
    public CtrlButton goActionHeliWaterBT { get; set; } = null!;
    public CtrlButton goActionHeliDockerBT { get; set; } = null!;
    public SceneObject goActionHeliFire { get; set; } = null!;
    public CtrlButton goActionHeliFireBT { get; set; } = null!;
    /// <summary>
    /// Two pairs of pictures for one button, goActionHeliFireBT; SetActionHeliBT chooses the pair.
    /// </summary>
    public Sprite spriteHeliRocketOn { get; set; } = null!;
    public Sprite spriteHeliRocketOff { get; set; } = null!;
    public Sprite spriteHeliPhotoOn { get; set; } = null!;
    public Sprite spriteHeliPhotoOff { get; set; } = null!;

    /// <summary>The canvas of the current mode; none while a screen has the camera.</summary>
    public SceneObject? CurrentCanvas =>
        Config.PlayerControl switch
        {
            Config.PlayerControlEnum.Character => CanvasCharacterControl,
            Config.PlayerControlEnum.Car => CanvasCarControl,
            Config.PlayerControlEnum.Boat => CanvasBoatControl,
            Config.PlayerControlEnum.Airplane => CanvasAirplaneControl,
            Config.PlayerControlEnum.Helicopter => CanvasHeliControl,
            _ => null,
        };

    /// <summary>Shows the control layer now, whatever delay was running.</summary>
    public void ActiveControl()
    {
        CancelCalls();
        // Shows the layer alone. HideCanvases also switches off the canvas of each mode, so after
        // it the right canvas has to be shown as well.
        CanvasAllControl.SetActive(true);
    }

    /// <summary>Shows the steering controls of the chosen scheme.</summary>
    public void SetPad()
    {
        // In the tilt scheme both flight sticks and both car controls go. In the other two the
        // flight sticks stay, and the car gets either its buttons or its wheel. The boat's pad is
        // left alone, because the boat is not steered by tilt.
        var isTilt = Config.PadMode == PadScheme.Tilt;
        ctrlPitchRoll.Owner.SetActive(!isTilt);
        ctrlTurnHeli.Owner.SetActive(!isTilt);
        ctrlTurnBTCar.Owner.SetActive(Config.PadMode == PadScheme.Buttons);
        ctrlTurnWheelCar.Owner.SetActive(Config.PadMode == PadScheme.Wheel);
        // Until its first calibration the gyro reports no lean at all, so choosing tilt has to
        // calibrate it. The way the device is held at this moment becomes neutral.
        if (isTilt)
            inClavier.inGyro.ResetRoll();
    }

    /// <summary>Applies the left-hand options to the current mode's controls.</summary>
    public void SetLeftMode()
    {
        // Hidden controls are included, so that they are already on the right side when they are
        // shown later. With no current canvas the loop has nothing to do.
        foreach (var mirror in CurrentCanvas?.AllInChildren<LeftModeMirrorUI>(includeHidden: true) ?? [])
            mirror.SetLeftMode();
        if (Config.IsOnFoot)
            GetInInterraction?.SetLeftMode();
    }

    /// <summary>Shows the aircraft's action button in place of its landing-gear button, or the reverse.</summary>
    public void SetActionAircraftBT(bool on)
    {
        goActionAircraft.SetActive(on);
        ctrlGears.Owner.SetActive(!on);
    }

    public void SetActionHeliBT(HeliAction type)
    {
        // The holder serves two actions, and the next two lines leave one of its buttons showing.
        // Water shows the holder with the water button, and Photo hides the holder and shows the
        // fire button instead. A type that is none of the three hides both holders.
        goActionHeli.SetActive(type is HeliAction.Magnet or HeliAction.Water);
        goActionHeliWaterBT.Owner.SetActive(type == HeliAction.Water);
        goActionHeliDockerBT.Owner.SetActive(type == HeliAction.Magnet);
        goActionHeliFire.SetActive(type == HeliAction.Photo);
        (goActionHeliFireBT.textureOn, goActionHeliFireBT.textureOff) =
            type == HeliAction.Photo
                ? (spriteHeliPhotoOn, spriteHeliPhotoOff)
                : (spriteHeliRocketOn, spriteHeliRocketOff);
        // The button is given the state it already has, after the new pictures are in place, so
        // the change of action does not switch it on or off.
        goActionHeliFireBT.SetState(goActionHeliFireBT.onOff, fromPC: true);
    }

    public void SetActionHeli(bool on) => onActionHeliBT?.Invoke(on);

    /// <summary>
    /// Leaves nothing showing, whichever mode was active. As CurrentCanvas is then inactive, the
    /// next key read sets the axes to 0, and a held key no longer moves the player.
    /// </summary>
    private void HideCanvases()
    {
        CanvasAirplaneControl.SetActive(false);
        CanvasCharacterControl.SetActive(false);
        CanvasCarControl.SetActive(false);
        CanvasHeliControl.SetActive(false);
        CanvasBoatControl.SetActive(false);
        CanvasAllControl.SetActive(false);
    }
}
