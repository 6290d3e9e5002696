/*
 * Makes buttons, sticks, plates and lamps for the control canvases. A button starts as a
 * PointerArea, which carries the picture, size and key; AddRound then adds the control component
 * to the same object and returns it, so callers hook up clicks and reach the area through the
 * control. AddToggle, AddPush, AddTap and AddViewButton build on AddRound with their own faces.
 * InCorner and MirroredBy return the control they were given, so that placing can be chained.
 */
namespace Brackenmoor.Content.Screens.Controls;

/// <summary>Builds single on-screen controls. Each is added to a parent and placed through its area.</summary>
public static class ControlKit
{
    public const float SmallButton = 54;
    public const float MediumButton = 70;
    public const float LargeButton = 92;

    /// <summary>A switch clicks a little under the interface's other cues.</summary>
    public const float SwitchVolume = 0.75f;

    private const float StickSize = 136;

    /// <summary>Puts a control's centre so far in from a bottom corner of its parent.</summary>
    public static T InCorner<T>(this T control, Vector2 corner, float inwards, float up)
        where T : TouchControl
    {
        // Inwards is given as a positive distance for either side: 62 becomes -62 at a right
        // corner, where X is not 0. Up is never turned round, so only bottom corners fit.
        control.Area.At(corner, corner.X == 0 ? inwards : -inwards, up).About(Anchor.Centre);
        return control;
    }

    /// <summary>Has a control change sides with a left-hand option.</summary>
    public static T MirroredBy<T>(this T control, string option)
        where T : TouchControl
    {
        control.Owner.Add(new LeftModeMirrorUI { IdLeftMode = option });
        return control;
    }

    public static Row Hint(this TouchControl control, string text, params ReadOnlySpan<Key> keys)
    {
        var bubble = control.Area.AddHint(text, Anchor.Top, keys);
        // Relies on the bubble having a child named Tip, so AddHint has to keep that name.
        return bubble.With(new ControlHint { Tip = bubble.Owner.Find("Tip")!.Require<Widget>() });
    }

    /// <summary>A round button that its key presses.</summary>
    public static T AddRound<T>(this Widget parent, string name, T control, Sprite face, Key key, float size)
        where T : TouchControl
    {
        var area = parent.Add(name, new PointerArea { Sprite = face }).Sized(size, size).Keyed(key);
        return area.Owner.Add(control);
    }

    public static CtrlButton AddToggle(this Widget parent, string name, Sprite icon, Key key, float size = SmallButton)
    {
        var toggle = new CtrlButton
        {
            textureOn = ControlFaces.On(icon),
            textureOff = ControlFaces.Off(icon),
            textureDesactivate = ControlFaces.Round(Icons.Lock, ControlFaces.Glass),
            audioOn = SharedSounds.SwitchOn,
            audioOff = SharedSounds.SwitchOff,
        };
        // The sound source goes on the button's own object, next to the toggle that holds the two
        // clips.
        parent
            .AddRound(name, toggle, toggle.textureOff, key, size)
            .Owner.Add(new SoundSource { Volume = SwitchVolume });
        return toggle;
    }

    /// <summary>
    /// Has the same on and off faces as a toggle, but gets no lock face and no sound source.
    /// </summary>
    public static CtrlButtonPush AddPush(this Widget parent, string name, Sprite icon, Key key, float size)
    {
        var push = new CtrlButtonPush { textureOn = ControlFaces.On(icon), textureOff = ControlFaces.Off(icon) };
        return parent.AddRound(name, push, push.textureOff, key, size);
    }

    public static CtrlButtonTap AddTap(this Widget parent, string name, Sprite icon, Key key, float size)
    {
        var tap = new CtrlButtonTap { textureOn = ControlFaces.On(icon), textureOff = ControlFaces.Off(icon) };
        return parent.AddRound(name, tap, tap.textureOff, key, size);
    }

    public static CtrlButtonCamera AddViewButton(this Widget parent)
    {
        var button = parent.AddRound("View", new CtrlButtonCamera(), ControlFaces.Off(Icons.Eye), Key.C, SmallButton);
        // The camera is looked up at each click, since the world scene builds its controls before
        // its camera.
        button.OnClick += view => Config.MyCamera.ChangeCameraPosition(view);
        return button;
    }

    /// <summary>A translucent plate that takes the pointer.</summary>
    public static PointerArea AddPlate(
        this Widget parent,
        string name,
        float width,
        float height,
        float radius = 999
    ) =>
        parent
            .Add(name, new PointerArea())
            .Tinted(ControlFaces.Glass)
            .Edged(ControlFaces.Rim, 1.5f)
            .Rounded(radius)
            .Sized(width, height);

    public static Image AddKnob(this Widget area, float width, float height)
    {
        var knob = area.AddPatch(Theme.Text.WithAlpha(0.85f)).Rounded().Sized(width, height).Named("Knob");
        (knob.BottomTint, knob.ShadowSize) = (Theme.Shade, 6);
        return knob;
    }

    /// <summary>Shows the four keys of two axes at the four sides of an area.</summary>
    public static void ShowAxisKeys(this Widget area, Key up, Key left, Key down, Key right)
    {
        // Up and right are positive, so the top and right key caps take a minus to move inwards.
        const float inset = 8;
        area.AddKeyCap(up).At(Anchor.Top, 0, -inset);
        area.AddKeyCap(left).At(Anchor.Left, inset);
        area.AddKeyCap(down).At(Anchor.Bottom, 0, inset);
        area.AddKeyCap(right).At(Anchor.Right, -inset);
    }

    public static CtrlPadXY AddStick(this Widget parent, string name)
    {
        // With no radius given, the plate's default of 999 outdoes half of 136 and the square
        // becomes a disc. The plate takes the pointer; the knob is only the picture that CtrlPadXY
        // is given.
        var area = parent.AddPlate(name, StickSize, StickSize);
        area.ShowAxisKeys(Key.W, Key.A, Key.S, Key.D);
        return area.Owner.Add(new CtrlPadXY { Pad = area.AddKnob(50, 50) });
    }

    /// <summary>A column of lamps up one side of a lever, from one share of its height to another.</summary>
    public static SceneObject[] AddLamps(this Widget lever, int count, float from, float to, Colour colour) =>
        [
            .. Enumerable
                .Range(0, count)
                .Select(i =>
                {
                    // Lamps sit in the middle of equal slices, so none lies on either end: four
                    // from 0 to 1 stand at 0.125, 0.375, 0.625 and 0.875. They come back hidden
                    // and in that order, and a count of 0 gives an empty array.
                    var place = new Vector2(0.5f, Maths.Lerp(from, to, (i + 0.5f) / count));
                    return lever.AddPatch(colour).Rounded().Sized(34, 5).At(place).About(Anchor.Centre).Hidden().Owner;
                }),
        ];
}
