/*
 * Builds the pause veil and a separate low-memory veil, and wires them to a new PauseGui and to
 * the ManageDialog. AddControlOptions fills the left column and AddViewOptions the right, both
 * drawing their tiles through AddChoice. The tiles, switches, slider and check marks are stored in
 * the PauseGui, which handles the clicks. Its colours must be set before the columns are built,
 * because the quality tiles read one of them straight away.
 */
namespace Brackenmoor.Content.Screens.Overlays;

/// <summary>The pause menu with its options, and the warning that a higher quality may bring.</summary>
internal static class PauseScreen
{
    private const float ColumnWidth = 350;
    private const float ChoiceWidth = 110;
    private const float MinSensitivity = 0.2f;
    private const float MaxSensitivity = 2f;

    // The read-out shows one decimal, so each press of an arrow changes it by one.
    private const float SensitivityStep = 0.1f;

    public static void AddTo(Canvas screens, ManageDialog dialog)
    {
        var gui = dialog.pauseMenu = screens
            .Owner.AddChild("Pause Controller")
            .Add(
                new PauseGui
                {
                    CLR_CtrlButtonSelected = Theme.Accent * 0.9f,
                    CLR_CtrlButtonUnSelected = Theme.Slate * 0.8f,
                    CLR_CtrlButtonTextSelected = Colour.White,
                    CLR_CtrlButtonTextUnSelected = Theme.Muted,
                }
            );
        var veil = screens.AddVeil("Pause");
        dialog.PauseUI = veil;

        veil.AddPromotionInCorner(IASAdSize.Square);
        var card = veil.AddCard("Paused");
        var options = card.AddRow(26).Aligned(Anchor.Top);
        AddControlOptions(options.AddColumn().Aligned(Anchor.Left), gui);
        AddViewOptions(options.AddColumn().Aligned(Anchor.Left), gui);
        // The rule spans both columns and the gap between them, 2 × 350 + 26 = 726. The answers
        // below come to the same: 190 + 190 + 318 and two gaps of 14.
        card.AddPatch(Theme.Edge).Sized(2 * ColumnWidth + 26, 1);
        var answers = card.AddRow(14);
        answers.AddButton("Home", gui.onClick_Home, Icons.Home).Keyed(Key.Home).Sized(190, 56);
        // The caption label is kept rather than the button, so that the wording can be changed.
        gui.TMP_retry = answers.AddButton("Retry", gui.onClick_Retry).Keyed(Key.R).Sized(190, 56).CaptionLabel();
        answers.AddMainButton("Resume", gui.onClick_Resume, Icons.Play).Sized(318, 56);

        // The warning has its own veil beside the pause veil, not inside it, so each can be shown
        // without the other.
        var warning = screens.AddVeil("Low Memory");
        warning
            .AddPrompt("This computer is short of memory\nRaise the graphics quality anyway?", Answer, out _)
            .Show(true);
        dialog.lowMemoryWarning = warning;

        // Either answer must reach the dialog, since a refusal has its own call to cancel the
        // pending change of quality.
        void Answer(bool yes)
        {
            if (yes)
                dialog.AllowQualityChangeLowMemory();
            else
                dialog.CancelQualityChangeLowMemory();
        }
    }

    private static void AddControlOptions(Row column, PauseGui gui)
    {
        column.AddCaption("Steering");
        var schemes = column.AddRow();
        AddScheme(PadScheme.Tilt, Icons.Tilt, gui.onClick_ControlGyro, Key.T);
        AddScheme(PadScheme.Buttons, Icons.Pad, gui.onClick_ControlButton, Key.B);
        AddScheme(PadScheme.Wheel, Icons.Wheel, gui.onClick_ControlWheel, Key.W);
        gui.optLefthand = column.AddSwitch("Left-hand layout", gui.onClickOptionLefthand, ColumnWidth, Key.L);
        gui.optWeapButtons = column.AddSwitch(
            "Swap tool buttons",
            gui.OnClick_ShootAndReloadPositionChange,
            ColumnWidth,
            Key.S
        );
        gui.optWeapButtons.IsOn = true;

        // Stores the tile under its scheme, so the controller can find it without relying on the
        // order of creation. The handlers take a bool, and a click on a tile passes true.
        void AddScheme(PadScheme scheme, Sprite icon, Action<bool> choose, Key key) =>
            gui.SchemeButtons[scheme] = AddChoice(schemes, scheme.ToString(), icon, () => choose(true), key);
    }

    private static void AddViewOptions(Row column, PauseGui gui)
    {
        column.AddCaption("Graphics");
        var levels = column.AddRow();
        // Each pass has its own level, so each click handler keeps the right one. Level 0 is Low,
        // with one bar lit and the key Digit1; level 2 is High, with three bars and Digit3, which
        // relies on the digit keys being consecutive.
        foreach (var (level, name) in new[] { "Low", "Medium", "High" }.Index())
        {
            var tile = AddChoice(
                levels,
                name,
                Bars(level + 1),
                () => gui.OnClickQualityUp(level),
                Key.Digit1 + level
            ).Background;
            // The mark is a clear overlay with an accent edge and a tick. Marks are added in order
            // of level, so the index in QualityCheckmarks is the level, and a new level must keep
            // that order.
            var mark = tile.Tinted(gui.CLR_CtrlButtonUnSelected)
                .AddPatch(Colour.Clear, Theme.ButtonRadius)
                .Stretched()
                .Edged(Theme.Accent, 3);
            mark.AddPatch(Theme.Accent).Rounded().Sized(20, 20).At(Anchor.TopRight, -7, -7).AddIcon(Icons.Tick, 12);
            gui.QualityCheckmarks.Add(mark);
        }

        var sensitivity = column.AddInset(ColumnWidth, 106).Tinted(Theme.Slate.WithAlpha(0.45f));
        gui.txtAimSensi = sensitivity.AddLabel("", 17);
        // From 0.2 to 2 in steps of 0.1 gives 18 steps and 19 positions. The callback drops the
        // value it is given, so the handler has to read it from the slider.
        gui.sliderAimSensitivity = sensitivity.AddSteppedSlider(
            MinSensitivity,
            MaxSensitivity,
            SensitivityStep,
            _ => gui.OnClickAimSensitivity(),
            ColumnWidth - 32
        );
    }

    private static PauseGui.SchemeButton AddChoice(Row row, string caption, Sprite icon, Action onClick, Key key)
    {
        var tile = row.AddTile(caption, onClick).Sized(ChoiceWidth, 88);
        var content = tile.AddColumn(5);
        var choice = new PauseGui.SchemeButton(tile, content.AddIcon(icon, 36), content.AddLabel(caption, 16));
        // One assignment both binds the key and supplies the cap's text, so the cap cannot differ
        // from the key that works.
        tile.AddKeyCap(tile.Hotkey = key).At(Anchor.TopLeft, 7, -7);
        return choice;
    }

    /// <summary>
    /// Draws three bars standing on a common base: each starts 25 higher and is 25 taller, so top
    /// plus height is always 90 (62 + 28, 37 + 53, 12 + 78). With lit at 2, bars 0 and 1 are bright
    /// and bar 2 is dim.
    /// </summary>
    private static Sprite Bars(int lit) =>
        new(painter =>
        {
            for (var bar = 0; bar < 3; bar++)
                painter.Box(
                    10 + 29 * bar,
                    62 - 25 * bar,
                    22,
                    28 + 25 * bar,
                    bar < lit ? Theme.Text : Theme.Unlit * 1.2f,
                    5
                );
        });
}
