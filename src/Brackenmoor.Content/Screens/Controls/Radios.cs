/*
 * Puts a tower button on each cockpit canvas and one dispatch button on the canvas shared by all
 * modes. The canvases come from the ControlManager and must be set first, the cockpits' by
 * FlyingControls. AddButton makes the keyed area with its beep, AddSpeaker adds a separate voice,
 * and the radio component is then put on the button's object.
 */
namespace Brackenmoor.Content.Screens.Controls;

/// <summary>The radio buttons on the right edge: dispatch in every mode, and air traffic beside it in the cockpits.</summary>
internal static class Radios
{
    /// <summary>
    /// Shared by both kinds of button, so they stand in one row. ContextButtons hangs its door
    /// buttons from 353, which is 42 below this, so the two values have to move together.
    /// </summary>
    private const float Height = 395;

    // Above and to the left: in the cockpits the tower's button stands at the left of dispatch's, and the door buttons
    // hang below both.
    private static readonly Vector2 TipSide = Anchor.TopLeft;

    /// <summary>
    /// Returns only dispatch's radio. The two tower radios are independent copies that live on
    /// their cockpits' canvases.
    /// </summary>
    public static ToolRadio2 AddTo(ControlManager controls)
    {
        AddAirTraffic(controls.CanvasAirplaneControl.Require<Widget>());
        AddAirTraffic(controls.CanvasHeliControl.Require<Widget>());
        return AddDispatch(controls.CanvasAllControl.Require<Widget>());
    }

    private static ToolRadio2 AddDispatch(Widget layer)
    {
        // Dispatch stands 43 in from the right edge and the tower 105, which leaves 62 between
        // their centres.
        var area = AddButton(layer, "Radio", Key.Tab, RadioSounds.Beep, inwards: 43);
        return area.Owner.Add(
            new ToolRadio2
            {
                textureOn = ControlFaces.Round(Icons.Radio, Theme.Red),
                textureOff = area.Sprite = ControlFaces.Off(Icons.Radio),
                audioRadio = AddSpeaker(area),
                audioAskMission = new(RadioSounds.Dispatcher),
                audioLaunchMission = new(RadioSounds.Acknowledgements),
                TutoRadio = area.AddHint("Dispatch has a call for you", TipSide),
                TutoMissionBusy = area.AddHint("Finish this job first", TipSide),
                DebugText = area.AddLabel("", Theme.SmallSize).Beside(Anchor.Top),
            }
        );
    }

    /// <summary>
    /// The off face is assigned to the button and to the radio in one step, so the button starts
    /// out looking just as it will when switched off again.
    /// </summary>
    private static void AddAirTraffic(Widget cockpit)
    {
        var area = AddButton(cockpit, "Tower", Key.N, RadioSounds.Squelch, inwards: 105);
        area.Owner.Add(
            new ToolRadio
            {
                textureOn = ControlFaces.On(Icons.Signal),
                textureOff = area.Sprite = ControlFaces.Off(Icons.Signal),
                audioRadio = AddSpeaker(area),
                askTakeoff = new(RadioSounds.TakeOffRequests),
                askLand = new(RadioSounds.LandingRequests),
                answerTakeoff = new(RadioSounds.TakeOffClearances),
                answerLand = new(RadioSounds.LandingClearances),
                uselessRadio = new(RadioSounds.Chatter),
            }
        );
    }

    /// <summary>
    /// The position is that of the button's centre, set by About, so a change of SmallButton's size
    /// grows it evenly and leaves the spacing as it is.
    /// </summary>
    private static PointerArea AddButton(Widget parent, string name, Key key, SoundClip beep, float inwards) =>
        parent
            .Add(name, new PointerArea())
            .Sized(ControlKit.SmallButton, ControlKit.SmallButton)
            .At(Anchor.BottomRight, -inwards, Height)
            .About(Anchor.Centre)
            .Keyed(key)
            .With(new SoundSource { Clip = beep, Priority = SoundSource.Foremost });

    /// <summary>
    /// The button's object already has a sound source for the beep. The voice gets its own on a
    /// child object, so that the two have separate clips and only the voice ducks other sound.
    /// </summary>
    private static SoundSource AddSpeaker(Widget button) =>
        button.Owner.AddChild("Speaker").Add(new SoundSource { Priority = SoundSource.Foremost, Ducks = true });
}
