/*
 * Builds the practice range's widgets on a canvas of their own and returns them in a RangeDisplay,
 * through which the texts are later filled in. The read-outs for a running series and the result
 * card both start hidden, and nothing here shows them.
 */
namespace Brackenmoor.Content.Screens.Indoors;

/// <summary>The practice range's clock and counters, and the card with a series' result.</summary>
internal static class RangeHud
{
    public static RangeDisplay AddTo(ShootingTraining range)
    {
        var canvas = range.Owner.AddCanvas("Range HUD", CanvasOrder.Prompts);
        var series = canvas.AddColumn(8).At(Anchor.TopLeft, Theme.Margin, -Theme.Margin).Hidden();
        var card = canvas.AddCard("Training").At(Anchor.Centre, 0, -50).Hidden();
        // Made before the row and the button because the card stacks its children in the order
        // they are added.
        var score = AddFigure(card, "Score", width: 510, size: 52);
        score.Colour = Theme.Gold;
        var figures = card.AddRow();
        card.AddMainButton("Close", range.OnClickResultClose);
        // The initialisers run from top to bottom and add widgets as they go, so reordering these
        // lines also reorders the read-outs and the figures on screen.
        return new()
        {
            Banner = MissionHud.AddTypedBanner(canvas, range.Owner),
            ShootingTrainUI = series,
            TimeleftText = AddReadOut(series, Icons.Clock, Theme.Text, "Time"),
            NbSucessShootText = AddReadOut(series, Icons.Target, Theme.Green, "Hits"),
            NbMissShootText = AddReadOut(series, Icons.Cross, Theme.Red, "Misses"),
            FinishCanvas = card,
            ResultScore = score,
            ResultKills = AddFigure(figures, "Hits"),
            ResultMiss = AddFigure(figures, "Misses"),
            ResultRatio = AddFigure(figures, "Ratio"),
            ResultBestScore = AddFigure(figures, "Best score"),
        };
    }

    private static Label AddReadOut(Row column, Sprite icon, Colour colour, string caption)
    {
        var plate = column.AddPanel(caption, 196, 48).Untouchable();
        plate.AddIcon(icon, 24, colour).At(Anchor.Left, 13);
        plate.AddCaption(caption).At(Anchor.Left, 46);
        return plate.AddLabel("", Theme.HeadingSize).Bold().At(Anchor.Right, -14);
    }

    /// <summary>
    /// The inset grows with the text: size 30 gives a height of 86, and the score's 52 gives 108.
    /// </summary>
    private static Label AddFigure(Row parent, string caption, float width = 120, float size = 30)
    {
        var inset = parent.AddInset(width, size + 56);
        inset.AddCaption(caption);
        return inset.AddLabel("", size).Bold();
    }
}
