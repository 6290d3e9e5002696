namespace Brackenmoor.Content.Screens.InGame;

/// <summary>The mission layer: the instruction banner, the read-outs down the right edge, and the cut-scenes' skip button.</summary>
public static class MissionHud
{
    private const float ColumnWidth = 232;
    private const float ScoreWidth = ColumnWidth - 20;

    // The signal gauge is shown enlarged, and must still clear the banner.
    private const float GaugeWidth = 196;

    private static readonly Dictionary<string, Sprite> GaugeIcons = new()
    {
        ["content"] = Icons.Smile,
        ["pascontent"] = Icons.Frown,
        ["distance"] = Icons.Distance,
        ["pasdistance"] = Icons.Warning,
        ["nearground"] = Icons.Descend,
        ["pasnearground"] = Icons.Warning,
        ["signal"] = Icons.Signal,
        ["speed"] = Icons.Dial,
        ["health"] = Icons.Heart,
        ["water"] = Icons.Drop,
    };

    /// <summary>The strip for a typed instruction, between the minimap and the read-outs. It starts hidden.</summary>
    public static Image AddBanner(Widget parent, out Label text)
    {
        var banner = parent
            .AddPanel("Banner", 0, 0)
            .Tinted(Theme.Sheet)
            .Untouchable()
            .At(Anchor.Top, 35, -72)
            .Sized(-394, 76)
            .Entering()
            .Hidden();
        (banner.AnchorMin, banner.AnchorMax) = (new(0.1f, 1), new(0.9f, 1));
        banner.AddPatch(Theme.Red).Rounded().Sized(40, 40).At(Anchor.Left, 14).AddIcon(Icons.Helmet, 26);
        text = banner.AddLabel().Wrapped(0).Stretched(41, 4).Aligned(TextAlign.Left);
        text.Offset = new Vector2(27, 0);
        return banner;
    }

    /// <summary>
    /// A banner on a canvas, typed by a component on <paramref name="typist"/>. Given a <paramref name="left"/> edge,
    /// it runs from there to the right margin instead, for a canvas with no read-outs but something wide on the left.
    /// </summary>
    public static TypedBanner AddTypedBanner(Canvas canvas, SceneObject typist, float? left = null)
    {
        var panel = AddBanner(canvas, out var text);
        if (left is { } edge)
        {
            panel.At(Anchor.Top, (edge - Theme.Margin) / 2, -72).Sized(-edge - Theme.Margin, 76);
            (panel.AnchorMin, panel.AnchorMax) = (new(0, 1), new(1, 1));
        }
        return typist.Add(new TypedBanner(panel, text, panel.AddTypingSound()));
    }

    internal static void AddTo(Canvas canvas, ManageDialog dialog, WorldParts world)
    {
        dialog.CanvasCutsceneUI = canvas;
        var layer = canvas.AddLayer("Read-outs").Hidden();
        var gui = dialog.myMissionGui = layer.Owner.Add(
            new MissionGui { GaugeIcons = GaugeIcons, CLR_WaterProgressLabel = Theme.Accent }
        );
        var banner = AddBanner(layer, out var text);
        (gui.CanvasInstruction, gui.InstructionText, gui.audioType) = (banner, text, banner.AddTypingSound());

        var column = layer.AddColumn(8).Aligned(Anchor.TopRight).At(Anchor.TopRight, -Theme.Margin, -78);
        var first = AddScore(column, out var score);
        (gui.CanvasLabel, gui.scoreTexte) = (first, score);
        world.Controls.TutoMissionLabel1 = first.AddHint("Keep an eye on this", Anchor.Left);
        AddGauge(column, gui);
        (gui.CanvasLabel2, gui.scoreTexte2) = (AddScore(column, out score), score);
        var third = column.AddRow().OnPanel().Untouchable().Sized(100, 40);
        (gui.CanvasLabel3, gui.spriteLabel3, gui.txtLabel3) = (
            third,
            third.AddIcon(Icons.Target, 24),
            third.AddLabel("OK").Bold()
        );
        AddChecklist(layer, gui);

        var skip = canvas.AddButton("Skip", world.Camera.OnClickSkipCinematic, Icons.Skip).OnPanel().Keyed(Key.Enter);
        world.Camera.SkipCinematicBT = skip.At(Anchor.BottomRight, -32, 32).Hidden();
    }

    private static Image AddScore(Row column, out Label score)
    {
        var plate = column.AddRow().OnPanel().Untouchable().Padded(10, 9).Sized(ColumnWidth, 46).Named("Score");
        score = plate.AddLabel("", 20).Bold().Sized(ScoreWidth, 0);
        return plate.With(new HiddenWhileEmpty(score));
    }

    private static void AddGauge(Row column, MissionGui gui)
    {
        var frame = gui.progressBarJauge = column
            .AddPanel("Gauge", GaugeWidth, 44)
            .Untouchable()
            .Edged(Theme.Red, 2)
            .About(Anchor.Right);
        gui.CanvasProgress = frame;
        gui.progressBarLabel = frame.AddIcon(Icons.Dial, 24).At(Anchor.Left, 11);
        gui.progressBar = frame.AddBar(GaugeWidth - 56, 18, Theme.Red);
        var track = gui.progressBar.Parent!.At(Anchor.Right, -12);

        var graduation = track.AddLayer("Graduation").Hidden();
        for (var step = 1; step < 5; step++)
            graduation.AddPatch(Theme.Text.WithAlpha(0.7f)).Sized(2, 12).At(new(step / 5f, 0.5f));
        gui.progressGraduation = graduation;
        (gui.SeuilStarFollow, gui.SeuilStarSatisfied, gui.SeuilNearGround) = (
            AddMark(0.75f),
            AddMark(0.8f),
            AddMark(0.5f)
        );

        Image AddMark(float share) => track.AddIcon(Icons.Star, 16, Theme.Gold).At(new(share, 0.5f)).Hidden();
    }

    private static void AddChecklist(Widget layer, MissionGui gui)
    {
        var line = layer
            .AddRow()
            .OnPanel()
            .Untouchable()
            .Padded(14, 0)
            .Sized(0, 44)
            .At(Anchor.TopLeft, Theme.Margin, -146);
        var box = line.AddPatch(Theme.Track, 6).Edged(Theme.Muted, 2).Sized(24, 24);
        (gui.CanvasChecklist, gui.checkBox) = (line, box);
        gui.checkAnim = box.AddIcon(Icons.Tick, 22, Theme.Green * 1.3f).Entering(3, 0.25f).Hidden();
        gui.checkListTexte = line.AddLabel();
        gui.checkKey = line.AddKeyCap("");
        gui.checkKeyText = gui.checkKey.GetInChildren<Label>()!;
    }
}
