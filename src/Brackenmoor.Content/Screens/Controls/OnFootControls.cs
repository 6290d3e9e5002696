/*
 * Builds the walking stick, the jump and paraglider buttons and the tool buttons, and stores them
 * in the ControlManager. The tool buttons are built twice, as two layouts of which the second
 * starts hidden, and each pass appends to the same lists. Every control is placed through the same
 * mirror option, so the whole layout changes sides together.
 */
namespace Brackenmoor.Content.Screens.Controls;

/// <summary>The controls on foot. They are laid out for the left hand, so most players see them mirrored.</summary>
internal static class OnFootControls
{
    /// <summary>
    /// A control added without this option would stay on its side while the others move across.
    /// </summary>
    private const string Option = LeftModeMirrorUI.CharacterOption;
    private const string AimButton = "Right mouse";

    // The tool in the hand puts its own icon on the use buttons.
    private static readonly Sprite NoIcon = new(_ => { });

    public static void AddTo(Widget canvas, ControlManager controls, InputClavier router)
    {
        controls.CanvasCharacterControl = canvas;
        controls.ctrlJoystickChar = canvas.AddStick("Walk").InCorner(Anchor.BottomRight, 100, 100).MirroredBy(Option);

        var buttons = canvas.AddLayer("Buttons");
        controls.goAllButtonsChar = buttons;
        controls.goJumpBTChar = buttons.AddTap("Jump", Icons.Runner, Key.Space, ControlKit.MediumButton).Placed(64, 66);
        controls.goJumpBTChar.OnClick += router.OnClickJump;

        // It shares Space with the jump button and starts hidden. The control's area is what gets
        // stored for showing it, while the click handler and the tips stay on the control.
        var paraglider = buttons
            .AddTap("Paraglider", Icons.Parachute, Key.Space, ControlKit.LargeButton)
            .Placed(110, 100);
        paraglider.OnClick += () => router.OnClickParaglider(true);
        controls.goParagliderBTChar = paraglider.Area.Hidden();
        controls.TutoParaglider = paraglider.Hint("Open the paraglider");
        controls.TutoBasejump = paraglider.Hint("Close it to fall faster");

        var tools = buttons.AddLayer("Tools");
        controls.goAllGunsChar = tools;
        controls.ctrlAimStickChar = AddAimStick(tools).Placed(270, 70);
        // The mouse button is no Key, so its cap is added as text after the tip is made. AddKeyCap
        // returns the cap, and Parent leads back to the tip, which is what has to be stored.
        controls.TutoAIM = controls.ctrlAimStickChar.Hint("Hold").AddKeyCap(AimButton).Parent!;
        // The order of these two calls sets the order in the lists: this layout's entries come
        // before those of "Use Below". The use and reload buttons roughly trade places between the
        // two, while the switch button stays put.
        AddToolButtons(tools.AddLayer("Use Inside"), controls, router, use: new(152, 138), reload: new(160, 48));
        AddToolButtons(
            tools.AddLayer("Use Below").Hidden(),
            controls,
            router,
            use: new(156, 66),
            reload: new(150, 156)
        );
    }

    /// <summary>
    /// Measures from the bottom left corner, so Placed(64, 66) is 64 inwards and 66 up before any
    /// mirroring. It returns the control's own type, so that calls can be chained and the result
    /// assigned without a cast.
    /// </summary>
    private static T Placed<T>(this T control, float inwards, float up)
        where T : TouchControl => control.InCorner(Anchor.BottomLeft, inwards, up).MirroredBy(Option);

    private static CtrlPadXYRect AddAimStick(Widget parent)
    {
        var area = parent.AddPlate("Aim", 104, 84, radius: 22);
        area.AddKeyCap(AimButton).At(Anchor.Bottom, 0, -9);
        return area.Owner.Add(new CtrlPadXYRect { Pad = area.AddIcon(Icons.Target, 42) });
    }

    /// <summary>
    /// Builds one complete set of tool buttons. It adds one entry to each of five lists, so an
    /// entry's position matches its layout's; a new button that is tracked this way must be added
    /// on every call.
    /// </summary>
    private static void AddToolButtons(
        Widget layout,
        ControlManager controls,
        InputClavier router,
        Vector2 use,
        Vector2 reload
    )
    {
        controls.WeaponButtonLayouts.Add(layout);

        // Until the tools put their icons on it, it wears the axe's, so that it never shows as an empty disc.
        var push = new CtrlButtonPush { textureOn = ControlFaces.On(NoIcon), textureOff = ControlFaces.Off(NoIcon) };
        var useButton = layout
            .AddRound("Use Tool", push, ControlFaces.Off(Icons.Axe), Key.Shift, ControlKit.LargeButton)
            .Placed(use.X, use.Y);
        useButton.OnClick += router.OnClickShoot;
        controls.ctrlShootChar.Add(useButton);
        controls.TutoShoot.Add(useButton.Hint("Use"));

        layout.AddTap("Reload", Icons.Retry, Key.R, ControlKit.SmallButton).Placed(reload.X, reload.Y).OnClick +=
            router.OnClickReload;

        // A choice control carries its faces in its own fields. The off face is also passed to
        // AddRound as the one to start with, so the button has a picture before its first click.
        var change = new CtrlButtonChoice
        {
            textureCh1On = ControlFaces.On(Icons.Swap),
            textureCh1Off = ControlFaces.Off(Icons.Swap),
        };
        layout.AddRound("Switch Tool", change, change.textureCh1Off, Key.T, ControlKit.SmallButton).Placed(62, 152);
        change.OnClick += router.OnClickSwitchWeapon;
        controls.ctrlSwitchWeaponChar.Add(change);
        controls.TutoChangeWeapon.Add(change.Hint("Next tool"));
    }
}
