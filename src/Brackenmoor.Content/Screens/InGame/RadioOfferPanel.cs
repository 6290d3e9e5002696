/*
 * Builds the card for a radio call and hands its changing parts to a MissionPoliceUI. The card
 * holds an analysing section with a progress bar, a call section with the details, and a row of
 * answers. The caller supplies what accepting and refusing do, and gets the portrait back to fill
 * in.
 */
namespace Brackenmoor.Content.Screens.InGame;

/// <summary>The handset on which dispatch offers a call, in the corner, where it leaves the road in view. It starts hidden.</summary>
public static class RadioOfferPanel
{
    private const float Width = 350;

    public static MissionPoliceUI AddTo(Widget hud, Action accept, Action refuse, out Image portrait)
    {
        var card = hud.AddCard(null)
            .Padded(18, 14)
            .At(Anchor.TopLeft, Theme.Margin, -Theme.Margin)
            .Named("Radio Offer")
            .Hidden();
        card.Spacing = Theme.Gap;
        var panel = card.Owner.Add(new MissionPoliceUI { audioTypeWriter = card.AddTypingSound() });
        var header = card.AddRow(8);
        // The value handed out is the picture inside the frame, not the frame, and it starts with
        // no image.
        portrait = header.AddPatch(Theme.Slate, 10).Edged(Theme.Edge).Sized(56, 56).AddIcon(null, 52);
        header.AddIcon(Icons.Radio, 20, Theme.Red);
        header.AddCaption("Dispatch");

        var analysing = card.AddInset(Width, 110);
        (panel.AnalysingSection, panel.call911AnalyseData) = (analysing, analysing.AddLabel("", 22));
        // AddBar returns the filling part, and its parent is the track, so the panel is given
        // both.
        panel.ProgresseBar = analysing.AddBar(Width - 100, 14, Theme.Accent);
        panel.Progress = panel.ProgresseBar.Parent!;

        var call = card.AddInset(Width, 178);
        panel.CallSection = call;
        panel.call911Title = call.AddLabel("", Theme.HeadingSize).Bold().Sized(Width - 32, 32);
        panel.call911Explication = call.AddLabel("", 17).Wrapped(Width - 32, 88);
        panel.call911Explication.HangsFromTop = true;
        panel.call911CashPrice = call.AddLabel();

        var answers = card.AddRow();
        // Refuse and Close run the same action on the same key, so a change to refuse affects
        // both.
        panel.btRefuse = answers.AddButton("Refuse", refuse).Keyed(Key.Backspace).Sized(136, 48);
        var yes = answers.AddMainButton("Accept", accept).Sized(204, 48);
        var close = answers.AddButton("Close", refuse).Keyed(Key.Backspace).Sized(230, 48);
        (panel.btAccept, panel.txtAccept) = (yes, yes.CaptionLabel());
        (panel.btCloseNotFOund, panel.txtCloseNotFound) = (close, close.CaptionLabel());
        return panel;
    }
}
