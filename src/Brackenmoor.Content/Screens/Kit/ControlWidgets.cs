namespace Brackenmoor.Content.Screens.Kit;

/// <summary>The themed buttons, switches and lists. Each adds a child, centred in its parent, and returns it.</summary>
public static class ControlWidgets
{
    private const float ButtonWidth = 190;
    private const float SwitchWidth = 50;
    private const float StepperArrowSize = 40;

    /// <summary>A captioned button, slate unless tinted.</summary>
    public static Button AddButton(this Widget parent, string caption, Action onClick, Sprite? icon = null)
    {
        var button = parent.AddTile(RichText.Plain(caption).Trim(), onClick).Sized(ButtonWidth, Theme.ButtonHeight);
        var content = button.AddRow(9).Named("Content");
        if (icon is not null)
            content.AddIcon(icon, 22);
        content.AddLabel(caption).Bold();
        return button;
    }

    /// <summary>The screen's main button: green, and pressed by Enter.</summary>
    public static Button AddMainButton(this Widget parent, string caption, Action onClick, Sprite? icon = null) =>
        parent.AddButton(caption, onClick, icon).Tinted(Theme.Green).Keyed(Key.Enter);

    /// <summary>An empty button, to be given a size and a content.</summary>
    public static Button AddTile(this Widget parent, string name, Action onClick)
    {
        var button = parent.Add(name, new Button { Colour = Theme.Slate, BottomTint = Theme.Shade });
        button.Clicked += onClick;
        return button.Rounded(Theme.ButtonRadius).Edged(Theme.Edge);
    }

    /// <summary>A round button with an icon, as on the HUD.</summary>
    public static Button AddRoundButton(this Widget parent, string name, Sprite icon, Action onClick, float size = 48)
    {
        var button = parent.AddTile(name, onClick).OnPanel().Rounded().Sized(size, size);
        button.AddIcon(icon, size / 2);
        return button;
    }

    /// <summary>The button in a screen's top left corner that does what the back key does.</summary>
    public static Button AddBackButton(this Widget screen, Action onClick) =>
        screen
            .AddButton("Back", onClick, Icons.Left)
            .OnPanel()
            .Sized(146, 46)
            .At(Anchor.TopLeft, Theme.Margin, -Theme.Margin)
            .ShowingKey(Key.Escape);

    /// <summary>The label of a captioned button or switch.</summary>
    public static Label CaptionLabel(this Control control) => control.Owner.GetInChildren<Label>()!;

    /// <summary>Has a key press the control, and shows the key on it.</summary>
    public static T Keyed<T>(this T control, Key key)
        where T : Control
    {
        control.Hotkey = key;
        return control.ShowingKey(key);
    }

    /// <summary>Shows a key that is read elsewhere, as the back key is: after the caption, or else on the bottom edge.</summary>
    public static T ShowingKey<T>(this T control, Key key)
        where T : Widget
    {
        if (control.Owner.Children.FirstOrDefault(child => child.Name == "Content") is { } content)
            content.Require<Widget>().AddKeyCap(key);
        else
            control.AddKeyCap(key).At(Anchor.Bottom, 0, -9);
        return control;
    }

    /// <summary>A line with a caption on the left and a switch on the right, with its key, if any, before the switch.</summary>
    public static Toggle AddSwitch(
        this Widget parent,
        string caption,
        Action onChanged,
        float width = 420,
        Key key = Key.None
    )
    {
        var toggle = parent.Add(caption, new Toggle { Colour = Theme.Slate.WithAlpha(0.45f) });
        toggle.Rounded(Theme.ButtonRadius).Sized(width, 48).Clicked += onChanged;
        toggle.AddLabel(caption, 17).At(Anchor.Left, 16).Sized(width - 120, 0).Aligned(TextAlign.Left);
        toggle.OffMark = AddState(Theme.Unlit, Anchor.Left);
        toggle.OnMark = AddState(Theme.Accent, Anchor.Right);
        if (key != Key.None)
            toggle.AddKeyCap(toggle.Hotkey = key).At(Anchor.Right, -SwitchWidth - 20);
        return toggle;

        Image AddState(Colour colour, Vector2 knobSide)
        {
            var track = toggle.AddPatch(colour).Rounded().Sized(SwitchWidth, 28).At(Anchor.Right, -12);
            track.AddPatch(Theme.Text).Rounded().Sized(22, 22).At(knobSide, 3 - 6 * knobSide.X);
            return track;
        }
    }

    public static Slider AddSlider(this Widget parent, float min, float max, Action<float> onChanged, float width = 390)
    {
        var slider = parent
            .Add(
                "Slider",
                new Slider
                {
                    Min = min,
                    Max = max,
                    Colour = Colour.Clear,
                }
            )
            .Sized(width, 28);
        slider.Bar = slider.AddBar(width, 12, Theme.Accent);
        slider.Handle = slider.AddPatch(Theme.Text).Rounded().Sized(22, 22);
        slider.Changed += onChanged;
        return slider;
    }

    /// <summary>A slider between two arrows, pressed by the arrow keys, that move it by a step.</summary>
    public static Slider AddSteppedSlider(
        this Widget parent,
        float min,
        float max,
        float step,
        Action<float> onChanged,
        float width = 390
    )
    {
        var row = parent.AddRow();
        Slider slider = null!;
        AddArrow("Lower", Icons.Left, -1, Key.Left);
        slider = row.AddSlider(min, max, onChanged, width - 2 * (StepperArrowSize + Theme.Gap));
        AddArrow("Raise", Icons.Right, 1, Key.Right);
        return slider;

        void AddArrow(string name, Sprite icon, int sens, Key key) =>
            row.AddRoundButton(name, icon, () => Step(sens), StepperArrowSize).Tinted(Theme.Slate).Keyed(key);

        // Setting the slider from code raises no event, so the arrows report what they changed themselves.
        void Step(int sens)
        {
            var before = slider.Value;
            slider.Value = Math.Clamp(float.Round(before / step + sens) * step, min, max);
            if (slider.Value != before)
                onChanged(slider.Value);
        }
    }

    /// <summary>A window that scrolls sideways over a row; add the items to its content.</summary>
    public static ScrollView AddStrip(this Widget parent, float spacing = Theme.Gap)
    {
        var view = parent.Add("Strip", new ScrollView());
        view.AddRow(spacing).Aligned(Anchor.Left).At(Anchor.TopLeft);
        return view;
    }

    /// <summary>A question with its answers, in the upper middle of the window, that leaves the game running. It starts hidden.</summary>
    public static Row AddPrompt(this Widget canvas, string question, Action<bool> onAnswer, out Label label)
    {
        var prompt = canvas.AddCard(null).At(Anchor.Top, 0, -190).Padded(24, 20).Named("Prompt").Hidden();
        label = prompt.AddLabel(question, 21);
        var answers = prompt.AddRow();
        answers.AddButton("No", () => onAnswer(false)).Keyed(Key.Backspace).Sized(150, 46);
        answers.AddMainButton("Yes", () => onAnswer(true)).Sized(150, 46);
        return prompt;
    }
}
