namespace Brackenmoor.Content.Screens.InGame;

/// <summary>The mission layer: the instruction banner, the read-outs down the right edge, and the cut-scenes' skip button.</summary>
public static class MissionHud
{
    private const float ColumnWidth = 232;
    private const float ScoreWidth = ColumnWidth - 20;

    // The banner once took the middle four fifths of the width, less what the minimap and the read-outs need.
    private const float BannerShare = 0.8f;
    private const float BetweenCorners = 394;
    private const float BannerShift = 35;
    private const float BannerHeight = 76;
    private const float BannerPadding = 14;
    private const float BannerGap = 14;

    // The padding at both ends, the helmet and the gap after it.
    private const float BannerEdges = 2 * BannerPadding + 40 + BannerGap;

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

    /// <summary>
    /// The strip for a typed instruction, between the minimap and the read-outs, as wide as its words need and no wider
    /// than the room between them. It starts hidden.
    /// </summary>
    public static Row AddBanner(Widget parent, out Label text)
    {
        var banner = AddBannerStrip(parent, out text);
        banner.At(Anchor.Top, BannerShift, -72);
        banner.Owner.Add(
            new BannerRoom
            {
                Text = text,
                Share = BannerShare,
                Reserved = BetweenCorners + BannerEdges,
            }
        );
        return banner;
    }

    /// <summary>
    /// A banner on a canvas, typed by a component on <paramref name="typist"/>. Given a <paramref name="left"/> edge,
    /// it runs from there towards the right margin instead, for a canvas with no read-outs but something wide on the left.
    /// </summary>
    public static TypedBanner AddTypedBanner(Canvas canvas, SceneObject typist, float? left = null)
    {
        Row panel;
        Label text;
        if (left is { } edge)
        {
            panel = AddBannerStrip(canvas, out text).At(Anchor.TopLeft, edge, -72);
            panel.Owner.Add(
                new BannerRoom
                {
                    Text = text,
                    Share = 1,
                    Reserved = edge + Theme.Margin + BannerEdges,
                }
            );
        }
        else
            panel = AddBanner(canvas, out text);
        return typist.Add(new TypedBanner(panel, text, panel.AddTypingSound()));
    }

    private static Row AddBannerStrip(Widget parent, out Label text)
    {
        var banner = parent
            .AddRow(BannerGap)
            .OnPanel()
            .Tinted(Theme.Sheet)
            .Untouchable()
            .Padded(BannerPadding, 4)
            .Sized(0, BannerHeight)
            .Named("Banner");
        banner.Entering().Hidden();
        banner.AddPatch(Theme.Red).Rounded().Sized(40, 40).AddIcon(Icons.Helmet, 26);
        text = banner.AddLabel().Wrapped(0, BannerHeight - 8).Aligned(TextAlign.Left);
        return banner;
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
        dialog.Overhead.Add(banner);

        var column = layer.AddColumn(8).Aligned(Anchor.TopRight).At(Anchor.TopRight, -Theme.Margin, -78);
        var first = AddScore(column, out var score);
        (gui.CanvasLabel, gui.scoreTexte) = (first, score);
        // Below the plate: beside it, it would cover the instruction banner.
        world.Controls.TutoMissionLabel1 = first.AddHint("Keep an eye on this", Anchor.Bottom);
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
        line.Owner.Add(new HiddenWhileEmpty(gui.checkListTexte));
        gui.checkKey = line.AddKeyCap("");
        gui.checkKeyText = gui.checkKey.GetInChildren<Label>()!;
    }
}
