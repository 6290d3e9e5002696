/*
 * Fills the car, aircraft and helicopter canvases with dials, gauges and switches, and hands the
 * ControlManager and one shared ToolLights the references they work with. AddTo is the way in: it
 * takes the canvases from the ControlManager, so they must have been stored there first, and the
 * manager must already have its owner. The method for each vehicle builds controls through
 * ControlKit, places them with InRow or ByPedals and hooks up their clicks. The speed, altitude
 * and horizon helpers each put their tool on the dial's own object.
 */
namespace Brackenmoor.Content.Screens.Controls;

/// <summary>The instruments and switches on the vehicles' control canvases.</summary>
internal static class Cockpits
{
    private const float SwitchSize = 42;
    /// <summary>
    /// Centre to centre: switches of 42 stand 10 apart, and dials of 90 on a pitch of 96 stand 6
    /// apart.
    /// </summary>
    private const float SwitchPitch = 52;
    private const float DialPitch = 96;
    /// <summary>
    /// A dial centred here reaches from 13 to 103, and the switch row above it, centred on 140,
    /// begins at 119.
    /// </summary>
    private const float DialsUp = 58;
    private const float SwitchesUp = 140;

    public static void AddTo(ControlManager controls)
    {
        var lights = controls.myLightsTool = controls.Owner.Add(new ToolLights());
        AddCar(controls.CanvasCarControl.Require<Widget>(), controls, lights);
        AddAircraft(controls.CanvasAirplaneControl.Require<Widget>(), controls, lights);
        AddHelicopter(controls.CanvasHeliControl.Require<Widget>(), controls, lights);
    }

    private static void AddCar(Widget canvas, ControlManager controls, ToolLights lights)
    {
        const float up = 42;
        lights.ctrlButtonSirenCar = controls.goSirenBT = canvas
            .AddToggle("Siren", Icons.Siren, Key.V)
            .ByPedals(124, DrivingControls.UpperRow);
        controls.goSirenBT.OnClick += lights.OnClickSirenCar;
        controls.goSirenBT.OnClick += lights.OnClickSirenAudioCar;

        lights.ctrlButtonIndicatorLCar = canvas
            .AddSwitch("Left Indicator", Icons.Left, Key.J, lights.OnClickIndicatorLCar)
            .InRow(-2, up);
        lights.ctrlButtonLightsCar = canvas
            .AddSwitch("Lights", Icons.Lamp, Key.L, lights.OnClickLightsCar)
            .InRow(-1, up);
        canvas.AddPush("High Beam", CockpitFaces.Beam, Key.I, SwitchSize).InRow(1, up).OnClick += lights.OnClickBeamCar;
        lights.ctrlButtonIndicatorRCar = canvas
            .AddSwitch("Right Indicator", Icons.Right, Key.K, lights.OnClickIndicatorRCar)
            .InRow(2, up);

        var plate = canvas.AddPanel("Condition", 250, 28).Rounded().Untouchable().At(Anchor.Bottom, 0, 72);
        // Lays out an icon and a bar about x, and returns the bar's moving fill. That fill sits
        // inside a track, so it is the track, its parent, that gets placed. With x at -58 the icon
        // goes to -106 and the bar to -50.
        Image AddGauge(Sprite icon, Colour colour, float x)
        {
            plate.AddIcon(icon, 16, colour).At(Anchor.Centre, x - 48);
            var bar = plate.AddBar(84, 10, colour);
            bar.Parent!.At(Anchor.Centre, x + 8);
            return bar;
        }

        var damage = plate.Owner.Add(
            new ToolDamage
            {
                FillImage_Damage = AddGauge(Icons.Wrench, Theme.Green, -58),
                FillImage_Fuel = AddGauge(CockpitFaces.Fuel, Theme.Gold, 60),
            }
        );
        // Acts on the press only and ignores a call that passes false. The game state is read at
        // the click, so the button does nothing while the game is neither ready nor playing.
        canvas.AddPush("Repair", Icons.Wrench, Key.R, SwitchSize).InRow(0, up).OnClick += isPressed =>
        {
            if (isPressed && Config.IsReadyOrPlaying)
                damage.OnClickRepareCar();
        };
    }

    private static void AddAircraft(Widget canvas, ControlManager controls, ToolLights lights)
    {
        controls.myToolspeed = AddSpeedometer(canvas, -DialPitch);
        AddHorizon(canvas);
        AddAltimeter(canvas, DialPitch);
        AddEngine(canvas, controls);

        // A cabin switch is its own tool, so no handler is hooked up here and the ControlManager
        // is given the concrete type.
        controls.mySeatbelt = canvas
            .AddCabinSwitch(
                "Seat Belt",
                CockpitFaces.Belt,
                Key.B,
                new ToolSeatbelt
                {
                    Click = SharedSounds.SwitchOn,
                    audioOn = FlightSounds.Chime,
                    audioOff = FlightSounds.Buckle,
                }
            )
            .InRow(-2);
        controls.myDoor = canvas
            .AddCabinSwitch(
                "Doors",
                CockpitFaces.Door,
                Key.O,
                new ToolDoors
                {
                    Click = SharedSounds.SwitchOn,
                    audioOn = RoadSounds.DoorShut,
                    audioOff = RoadSounds.DoorOpen,
                }
            )
            .InRow(-1);
        lights.ctrlButtonLightPosition = canvas
            .AddSwitch("Lights", CockpitFaces.WingLights, Key.L, lights.OnClickLightPosition)
            .InRow(0);
        lights.ctrlButtonLightCollision = canvas
            .AddSwitch("Strobes", Icons.Siren, Key.V, lights.OnClickLightCollision)
            .InRow(1);
        lights.ctrlButtonLightLanding = canvas
            .AddSwitch("Landing Light", CockpitFaces.Beam, Key.I, lights.OnClickLightLanding)
            .InRow(2);
    }

    private static void AddHelicopter(Widget canvas, ControlManager controls, ToolLights lights)
    {
        controls.myToolspeedHeli = AddSpeedometer(canvas, -DialPitch / 2);
        controls.TXT_HeliAltitude = AddAltimeter(canvas, DialPitch / 2).textAltitude;
        // Two and a half places is 130 from the middle, which puts a switch 16 clear of the nearer
        // dial's outer edge at 93.
        lights.ctrlButtonLightPositionHeli = canvas
            .AddSwitch("Lights", CockpitFaces.WingLights, Key.L, lights.OnClickLightPositionHeli)
            .InRow(-2.5f, DialsUp);
        lights.ctrlButtonLightLandingHeli = canvas
            .AddSwitch("Landing Light", CockpitFaces.Beam, Key.I, lights.OnClickLightLandingHeli)
            .InRow(2.5f, DialsUp);
    }

    private static void AddEngine(Widget canvas, ControlManager controls)
    {
        var dial = canvas
            .AddIcon(CockpitFaces.RevCounter, 64)
            .Named("Revs")
            .At(Anchor.BottomLeft, 220, 132)
            .About(Anchor.Centre);
        var seat = canvas
            .AddBox(ControlKit.SmallButton, ControlKit.SmallButton)
            .At(Anchor.BottomLeft, 220, 58)
            .About(Anchor.Centre);
        var ready = ControlFaces.Round(Icons.Power, Theme.Green);
        var start = seat.AddRound(
            "Start Engine",
            new CtrlButtonPush { textureOn = ControlFaces.On(Icons.Power), textureOff = ready },
            ready,
            Key.Z,
            ControlKit.SmallButton
        );
        // Start and stop share one seat and one key, so only one of them may show at a time. Stop
        // begins hidden, and the engine tool is handed both objects.
        var stop = seat.AddPush("Stop Engine", Icons.Power, Key.Z, ControlKit.SmallButton);
        stop.Area.Hidden();

        // Dark, as the countdown brings colours of its own.
        var hint = dial.AddRow()
            .OnPanel()
            .Untouchable()
            .Padded(12, 8)
            .Beside(Anchor.Top, 0, 10)
            .Named("Start Hint")
            .Pulsing(0.04f)
            .Hidden();
        hint.AddIcon(Icons.Power, 18, Theme.Green);
        hint.AddKeyCap(Key.Z);
        controls.TutoStart = hint;
        // The initialiser runs before the Add, so the needle, the hint's label and the EngineTuto
        // are in place before the engine tool joins the canvas. The click handlers need the
        // finished tool and come after.
        var engine = controls.myEngineTool = canvas.Owner.Add(
            new ToolEngine
            {
                rectAiguille = dial.AddIcon(CockpitFaces.Needle, 64),
                goBTStart = start.Owner,
                goBTStop = stop.Owner,
                myEngineTuto = hint.Owner.Add(
                    new EngineTuto { TutoHoldText = hint.AddLabel(size: Theme.SmallSize + 2).Bold() }
                ),
            }
        );
        start.OnClick += engine.OnClickStartEngine;
        stop.OnClick += engine.OnClickStopEngine;
    }

    private static ToolSpeed AddSpeedometer(Widget canvas, float x)
    {
        var dial = AddDial(canvas, "Speed", CockpitFaces.Speedometer, x);

        // The needle rests at the bottom left, so that its sweep is even about the top.
        var mount = dial.AddLayer("Mount");
        // The fixed offset goes on the mount, leaving the needle's own angle free for the speed.
        // Half the sweep has to come to 140 for the needle to rest on the face's first mark.
        mount.Angle = ToolSpeed.TopSpeedDegrees / 2;
        return dial.Owner.Add(
            new ToolSpeed
            {
                rectAiguille = mount.AddIcon(CockpitFaces.Needle, dial.Size.X),
                textSpeed = AddReadout(dial),
            }
        );
    }

    private static ToolAltitude AddAltimeter(Widget canvas, float x)
    {
        var dial = AddDial(canvas, "Altitude", CockpitFaces.Altimeter, x);
        return dial.Owner.Add(
            new ToolAltitude
            {
                isSeaLevel = false,
                rectAiguille = dial.AddIcon(CockpitFaces.Needle, dial.Size.X),
                textAltitude = AddReadout(dial),
            }
        );
    }

    /// <summary>
    /// The window is a circle, as its radius of 43 is half its side, and it clips the much larger
    /// card behind it. The card's 100 units are drawn at 420, or 4.2 to a unit, so a degree is 0.3
    /// * 4.2 = 1.26 and the 30 degree mark lies 37.8 from the middle, still in view when the card
    /// is centred.
    /// </summary>
    private static void AddHorizon(Widget canvas)
    {
        const float cardSize = 420;
        var dial = AddDial(canvas, "Horizon", null, 0);
        var window = dial.AddBox(86, 86).Rounded(43);
        window.Clips = true;
        dial.Owner.Add(
            new ToolHorizontal
            {
                rectCompass = window.AddIcon(CockpitFaces.HorizonCard, cardSize),
                pitchToYRatio = CockpitFaces.HorizonUnitsPerDegree * cardSize / 100,
            }
        );
        // Added after the window so that the fixed wings lie over the moving card.
        dial.AddIcon(CockpitFaces.HorizonBezel, dial.Size.X);
    }

    /// <summary>
    /// A null face gives an empty box of the same 90, so callers can size their layers from the
    /// dial either way.
    /// </summary>
    private static Widget AddDial(Widget canvas, string name, Sprite? face, float x) =>
        (face is null ? canvas.AddBox(90, 90) : canvas.AddIcon(face, 90))
            .Named(name)
            .At(Anchor.Bottom, x, DialsUp)
            .About(Anchor.Centre);

    private static Label AddReadout(Widget dial) => dial.AddLabel(size: 18).Bold().At(Anchor.Centre, 0, 2);

    private static CtrlButton AddSwitch(this Widget canvas, string name, Sprite icon, Key key, Action<bool> onClick)
    {
        var toggle = canvas.AddToggle(name, icon, key, SwitchSize);
        toggle.OnClick += onClick;
        return toggle;
    }

    /// <summary>
    /// The two faces are set first because AddRound takes the off face as the button's starting
    /// picture.
    /// </summary>
    private static T AddCabinSwitch<T>(this Widget canvas, string name, Sprite icon, Key key, T toggle)
        where T : CabinSwitch
    {
        (toggle.textureOn, toggle.textureOff) = (ControlFaces.On(icon), ControlFaces.Off(icon));
        canvas
            .AddRound(name, toggle, toggle.textureOff, key, SwitchSize)
            .Owner.Add(new SoundSource { Volume = ControlKit.SwitchVolume });
        return toggle;
    }

    /// <summary>Places a switch so many places to the right of the middle.</summary>
    private static T InRow<T>(this T control, float place, float up = SwitchesUp)
        where T : TouchControl
    {
        // Places may be negative or fractions: -2 is 104 to the left.
        control.Area.At(Anchor.Bottom, place * SwitchPitch, up).About(Anchor.Centre);
        return control;
    }
}
