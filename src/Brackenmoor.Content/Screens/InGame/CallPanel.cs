/*
 * Builds the whole panel in its constructor and then serves as a holder for its parts. The texts,
 * the direction arrow and the edge marker are bundled in Readouts, while the properties expose the
 * parts that are swapped or filled during a call. Everything hangs under Layer, which starts
 * hidden, so showing or hiding Layer covers the card and the marker alike.
 */
namespace Brackenmoor.Content.Screens.InGame;

/// <summary>The panel of a running radio call, in the minimap's corner, with the marker at the screen's edge.</summary>
internal sealed class CallPanel
{
    /// <summary>
    /// The inner width of the card, to which the rows below are fitted. The sums there assume it,
    /// so change it here and not in a single row.
    /// </summary>
    private const float Width = 268;
    private const float DialSize = 64;

    public CallPanel(Widget hud)
    {
        Layer = hud.AddLayer("Running Call").Hidden();
        var card = Layer
            .AddColumn(6)
            .OnPanel()
            .Untouchable()
            .Padded(14, 12)
            .At(Anchor.TopLeft, Theme.Margin, -Theme.Margin);
        var first = card.AddLabel("", 21).Bold().Sized(Width, 26).Aligned(TextAlign.Left);
        var second = card.AddLabel("", Theme.SmallSize, Theme.Gold).Sized(Width, 20).Aligned(TextAlign.Left);

        var middle = card.AddBox(Width, DialSize + 4);
        Dial = middle.AddPatch(Theme.Track).Rounded().Edged(Theme.Red, 2).Sized(DialSize, DialSize).At(Anchor.Left);
        // The icon is turned inside a box of the dial's size, and the box is what Readouts
        // receives. Turning the box swings the arrow about the dial's middle and leaves the icon's
        // own -90 degrees alone.
        var arrow = Dial.AddBox(DialSize, DialSize);
        arrow.AddIcon(Icons.Arrow, 40, Theme.Gold).Angle = -90;

        // Holds what matters on the way: clock, time left, and distance or progress. It shares the
        // space right of the dial with the "On scene" line, and both go to SecondUIs as a pair.
        var approaching = middle.AddLayer("Approaching");
        approaching.AddIcon(Icons.Clock, 20, Theme.Muted).At(Anchor.Left, DialSize + 12, 16);
        Distance = AddLine(approaching, 12, Theme.Muted, indent: 12, y: -16);
        // Has the distance's width and height on the card, so it can replace that line without
        // moving anything. The two must not be shown together.
        Progress = approaching.AddBox(Width - DialSize - 12, 24).At(Anchor.Right, 0, -16).Hidden();
        ProgressIcon = Progress.AddIcon(null, 20).At(Anchor.Left);
        // The bar is 164 wide in a box of 192, which leaves 28 for the icon of 20 and a gap of 8.
        ProgressFill = Progress.AddBar(Width - DialSize - 40, 16, Theme.Gold);
        // AddBar returns the fill, not the track around it, so the track has to be reached through
        // Parent to be placed.
        ProgressFill.Parent!.At(Anchor.Right);
        var onScene = AddLine(middle, Theme.BodySize, Theme.Muted, indent: 12, y: 0);
        onScene.Text = "On scene";

        // The row adds up to the card's width: icon 22, gap 8 and bar 238 make 268.
        var water = card.AddRow(8).Hidden();
        water.AddIcon(Icons.Drop, 22, Theme.Accent);
        (WaterGauge, WaterFill) = (water, water.AddBar(Width - 30, 16, Theme.Accent));

        // Distance is the same label here and in the property, so a text set through one shows in
        // the other.
        Readouts = new()
        {
            ArrestObjectif = first,
            ArrestSecondObjectif = second,
            ArrestTimeleft = AddLine(approaching, 27, Theme.Text, indent: 40, y: 16).Bold(),
            DistanceTxt = Distance,
            ArrestRadar = arrow,
            myArrestBeacon = AddEdgeMarker(Layer.AddLayer("Edge Marker")),
            SecondUIs = (approaching, onScene),
            HurryColour = Theme.Red,
        };
    }

    public Widget Layer { get; }
    public Widget Dial { get; }
    public Label Distance { get; }

    /// <summary>Takes the distance's place in a pursuit.</summary>
    public Widget Progress { get; }
    public Image ProgressIcon { get; }
    public Image ProgressFill { get; }
    public Widget WaterGauge { get; }
    public Image WaterFill { get; }
    public CallReadouts Readouts { get; }

    /// <summary>
    /// Makes an empty line whose right end is fixed at the parent's right edge. The indent shortens
    /// it from the left, so a bigger indent moves the start of the text to the right.
    /// </summary>
    private static Label AddLine(Widget parent, float size, Colour colour, float indent, float y) =>
        parent
            .AddLabel("", size, colour)
            .Sized(Width - DialSize - indent, 34)
            .At(Anchor.Right, 0, y)
            .Aligned(TextAlign.Left);

    /// <summary>
    /// The image has no sprite and starts hidden; the two arrow faces are handed over as an ordered
    /// pair, -90 first and 90 second.
    /// </summary>
    private static ArrestBeacon AddEdgeMarker(Widget layer) =>
        layer.Owner.Add(
            new ArrestBeacon
            {
                alertImage = layer.AddIcon(null, 46).Pulsing().Hidden(),
                alertSpriteStatus = (
                    ControlFaces.Round(Icons.ArrowTo(-90), Theme.Flame),
                    ControlFaces.Round(Icons.ArrowTo(90), Theme.Flame)
                ),
            }
        );
}
