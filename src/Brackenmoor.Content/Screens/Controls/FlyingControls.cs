/*
 * Builds the aircraft and helicopter layouts, each on its own canvas, and stores the controls,
 * tips and canvases in the ControlManager for other code to show, hide and read. Clicks go to the
 * router, except the engine button's, which go to HeliEngine. AddAircraft and AddHelicopter don't
 * depend on each other, but Radios.AddTo takes both canvases from the ControlManager, so the two
 * must run before it. The private helpers draw the levers and the action buttons, which start
 * hidden.
 */
namespace Brackenmoor.Content.Screens.Controls;

/// <summary>The controls of aircraft and helicopters: a stick on the left, a lever on the right.</summary>
internal static class FlyingControls
{
    // The share of the throttle's travel that lies below idle.
    private const float ReverseShare = 0.22f;

    // An action button's tips stand above it and to its left: the cockpit's dials and switches run along the bottom
    // edge and, in a narrow window, reach to the button's left side, and the view button stands over it.
    private static readonly Vector2 ActionTipSide = Anchor.TopLeft;

    /// <summary>
    /// Fills the aircraft fields of the ControlManager. The tips are made from the control they
    /// point at, so each control has to exist before its tips.
    /// </summary>
    public static void AddAircraft(Widget canvas, ControlManager controls, InputClavier router)
    {
        // Radios later looks this canvas up to put the tower's button on it, so it can't be left
        // unset.
        controls.CanvasAirplaneControl = canvas;
        controls.ctrlPitchRoll = canvas.AddStick("Stick").InCorner(Anchor.BottomLeft, 100, 100);
        controls.TutoPad = controls.ctrlPitchRoll.Hint("Pull back to climb", Key.S);

        // AddThrottle only draws the lever and leaves it unplaced; the corner is chosen here. The
        // three tips below belong to the same lever, and two of them show the same key with a
        // different text.
        controls.ctrlThrottle = AddThrottle(canvas).InCorner(Anchor.BottomRight, 58, 130);
        controls.TutoGaz = controls.ctrlThrottle.Hint("Full power", Key.Up);
        controls.TutoGazLand = controls.ctrlThrottle.Hint("Slow down", Key.Down);
        controls.TutoFillWaterAircraft = controls.ctrlThrottle.Hint("Skim the water to fill", Key.Up);

        // The brakes are a push control while the gear and the drop button are toggles, so the
        // faces and the click handling differ between them.
        var brakes = canvas
            .AddPush("Brakes", ControlFaces.Brakes, Key.X, ControlKit.SmallButton)
            .InCorner(Anchor.BottomRight, 138, 58);
        brakes.OnClick += router.OnClickBrake;
        controls.TutoBrake = brakes.Area.AddHint("Brake", Anchor.Left);

        controls.ctrlGears = canvas
            .AddToggle("Gear", ControlFaces.LandingGear, Key.G)
            .InCorner(Anchor.BottomRight, 138, 132);
        controls.ctrlGears.OnClick += router.OnClickGears;
        controls.TutoGears = controls.ctrlGears.Area.AddHint("Landing gear", Anchor.Left);

        // The drop button gets a layer of its own, so that hiding or showing the layer takes the
        // button along without touching the rest of the cockpit. Both the layer and the button are
        // stored, as they are used separately.
        var action = canvas.AddLayer("Action").Hidden();
        controls.goActionAircraft = action;
        controls.goActionAircraftBT = action
            .AddToggle("Drop", Icons.Drop, Key.Space, ControlKit.MediumButton)
            .InCorner(Anchor.BottomRight, 144, 136);
        controls.goActionAircraftBT.OnClick += router.OnClickActionAircraft;
        controls.TutoDropWaterAircraft = ActionTip(controls.goActionAircraftBT.Area, "Drop the water");
        controls.TutoAboveFireAircraft = ActionTip(controls.goActionAircraftBT.Area, "Fly low over the fire");

        controls.myCtrlCamera = canvas.AddViewButton().InCorner(Anchor.BottomRight, 138, 210);
    }

    /// <summary>
    /// Fills the helicopter's own set of fields, so that nothing set by AddAircraft is overwritten.
    /// The action buttons come last, in a method of their own.
    /// </summary>
    public static void AddHelicopter(Widget canvas, ControlManager controls, InputClavier router)
    {
        controls.CanvasHeliControl = canvas;
        controls.ctrlTurnHeli = canvas.AddStick("Stick").InCorner(Anchor.BottomLeft, 100, 100);
        controls.TutoPadHeli = controls.ctrlTurnHeli.Hint("Fly and turn", Key.W, Key.A, Key.D);

        // This lever works on two axes, unlike the aircraft's throttle, and so has a type of its
        // own. The tip names only the up and down keys, though the plate shows the sideways ones
        // too.
        controls.ctrlThrottleHeli = AddCollective(canvas).InCorner(Anchor.BottomRight, 92, 118);
        controls.TutoGazHeli = controls.ctrlThrottleHeli.Hint("Climb and sink", Key.Up, Key.Down);

        controls.ctrlEngineHeli = canvas.AddToggle("Engine", Icons.Power, Key.Z).InCorner(Anchor.BottomLeft, 228, 58);
        // The handler is reached through the HeliEngine type itself, so the router has no part in
        // starting the engine.
        controls.ctrlEngineHeli.OnClick += HeliEngine.OnClickStartEngine;
        controls.TutoStartHeli = controls.ctrlEngineHeli.Hint("Start up");

        controls.myCtrlCameraHeli = canvas.AddViewButton().InCorner(Anchor.BottomRight, 204, 180);
        AddHelicopterActions(canvas, controls, router);
    }

    /// <summary>
    /// Builds two hidden groups on one spot: one for the water and magnet buttons, one for the fire
    /// button. The buttons share Space and one click handler, so what is shown decides what the
    /// player believes the key does.
    /// </summary>
    private static void AddHelicopterActions(Widget canvas, ControlManager controls, InputClavier router)
    {
        // The button gets no position, because its group is a box of exactly the button's size.
        // Buttons in one group therefore cover each other.
        CtrlButton AddAction(Widget group, string name, Sprite icon)
        {
            var button = group.AddToggle(name, icon, Key.Space, ControlKit.MediumButton);
            button.OnClick += router.OnClickActionHeli;
            return button;
        }

        // Both groups have the same size and the same place, 176 in from the right edge and 34 up,
        // so the action button doesn't jump when one group takes over from the other.
        Widget AddGroup(string name) =>
            canvas
                .AddBox(ControlKit.MediumButton, ControlKit.MediumButton)
                .At(Anchor.BottomRight, -176, 34)
                .Named(name)
                .Hidden();

        var carrying = AddGroup("Action");
        controls.goActionHeli = carrying;
        controls.goActionHeliWaterBT = AddAction(carrying, "Water", Icons.Drop);
        controls.goActionHeliDockerBT = AddAction(carrying, "Magnet", Icons.Magnet);

        // The magnet takes hold by itself; the button only lets go.
        controls.goActionHeliDockerBT.CannotSwitchOn = true;
        // These tips hang on the group and not on a button, so they serve whichever of the water
        // and magnet buttons is showing.
        controls.TutoActionHeli = ActionTip(carrying, "Release", Key.Space);
        controls.TutoAboveFire = ActionTip(carrying, "Drop it on the fire", Key.Space);
        controls.TutoFillWater = ActionTip(carrying, "Dip it to refill", Key.Down);

        var firing = AddGroup("Fire Action");
        controls.goActionHeliFire = firing;
        controls.goActionHeliFireBT = AddAction(firing, "Fire", Icons.Rocket);
        controls.TutoActionHeliFire = ActionTip(firing, "Shoot", Key.Space);
        // The fire button is built with the rocket icon. The on and off faces for rocket and
        // camera are made here once and kept, so that the one button can be given either pair
        // later.
        controls.spriteHeliRocketOn = ControlFaces.On(Icons.Rocket);
        controls.spriteHeliRocketOff = ControlFaces.Off(Icons.Rocket);
        controls.spriteHeliPhotoOn = ControlFaces.On(Icons.Camera);
        controls.spriteHeliPhotoOff = ControlFaces.Off(Icons.Camera);
    }

    /// <summary>
    /// A tip of an action button. Its tips stand on one spot, so the one shown last stands alone: over a fire, a
    /// bucket's first drop is asked for while the fire's own tip still shows.
    /// </summary>
    private static Row ActionTip(Widget target, string text, params ReadOnlySpan<Key> keys) =>
        target.AddHint(text, ActionTipSide, keys).With(new OneTipPerControl());

    /// <summary>
    /// Draws the lever's plate and puts the control on the plate's own object. The caller places
    /// the result.
    /// </summary>
    private static CtrlThrottle AddThrottle(Widget canvas)
    {
        var area = canvas.AddPlate("Throttle", 68, 196, radius: 20);
        // One value serves both the line drawn across the plate and the control's Zero, so the
        // mark can't drift from the real idle point. With 0.22 of a plate 196 high, the line
        // stands about 43 above the bottom.
        var zero = new Vector2(0.5f, ReverseShare);
        area.AddPatch(ControlFaces.Rim).Sized(50, 2).At(zero).About(Anchor.Centre);
        // The lamps begin 0.03 above the idle line, at 0.25, and end at 0.94. The stretch below
        // idle has none.
        var lamps = area.AddLamps(10, ReverseShare + 0.03f, 0.94f, Theme.Gold);
        area.AddKeyCap(Key.Up).At(Anchor.Top, 0, 9);
        area.AddKeyCap(Key.Down).At(Anchor.Bottom, 0, -9);
        return area.Owner.Add(
            new CtrlThrottle
            {
                Zero = zero,
                Lights = lamps,
                Pad = area.AddKnob(76, 22),
            }
        );
    }

    /// <summary>
    /// Draws the helicopter's lever, which rests at the middle and has lamps on both sides of it.
    /// </summary>
    private static CtrlThrottleXY AddCollective(Widget canvas)
    {
        var area = canvas.AddPlate("Collective", 132, 176, radius: 28);
        area.ShowAxisKeys(Key.Up, Key.Left, Key.Down, Key.Right);
        // The two runs of lamps mirror each other about 0.5: they start 0.06 from the middle and
        // end 0.32 from it. Both are given from the middle outwards, so the lower run goes from
        // 0.44 down to 0.18; keep that order when changing them.
        return area.Owner.Add(
            new CtrlThrottleXY
            {
                Lights_Positive = area.AddLamps(5, 0.56f, 0.82f, Theme.Gold),
                Lights_Negative = area.AddLamps(5, 0.44f, 0.18f, Theme.Accent),
                Pad = area.AddKnob(58, 30),
            }
        );
    }
}
