/*
 * Builds the veil shown after a failure and wires it to a new LostGui. The controller receives the
 * labels, the rank group and the buttons, and the ManageDialog receives the veil and the
 * controller. Title and reason start empty, so one layout serves several kinds of failure.
 */
namespace Brackenmoor.Content.Screens.Overlays;

/// <summary>The screen after a lost mission, a crash or a death.</summary>
internal static class LostScreen
{
    public static void AddTo(Canvas screens, ManageDialog dialog)
    {
        var gui = dialog.myLostGui = screens.Owner.AddChild("Lost Controller").Add(new LostGui());
        gui.audioLost = gui.Owner.AddSound(SharedSounds.Ko);
        gui.audioIncrement = gui.Owner.AddSound(SharedSounds.SwitchOff);
        var veil = screens.AddVeil("Lost").Tinted(Colour.Hex(0x22080D, 0.62f));
        dialog.LostUI = veil;

        var card = veil.AddCard(null);
        gui.txtTitle = card.AddTitle("");
        var facts = card.AddRow(12);
        var reason = facts.AddInset(414, 190);
        reason.AddIcon(Icons.Warning, 44, Theme.Flame);
        gui.txtExplication = reason.AddLabel("", 22).Wrapped(374, 90);
        // This is the column inside the inset, so hiding goRank empties the inset without removing
        // it, and the reason beside it keeps its place.
        var rank = facts.AddInset(200, 190).AddColumn(4).Entering(1.8f, 0.3f);
        (gui.goRank, gui.imgCurrentRank, gui.txtCurrentRank) = (rank, rank.AddIcon(null, 116), rank.AddLabel().Bold());

        // The row is sized for three buttons at a time: Home, one of 212 and one of 230 make 626
        // with two gaps of 12, the width of the facts above (414 + 12 + 200). All five are built
        // here.
        var answers = card.AddRow(12);
        answers.AddButton("Home", gui.OnClickMenu, Icons.Home).Keyed(Key.Home).Sized(160, 56);
        gui.BtQuitMission = answers.AddButton("Quit Mission", gui.OnClickRespawn).Keyed(Key.Backspace).Sized(212, 56);
        gui.BtNextMission = answers
            .AddButton("Next Mission", gui.OnClickNextMission, Icons.Flag)
            .Keyed(Key.N)
            .Sized(212, 56);
        gui.BtRetryMission = answers.AddMainButton("Retry", gui.OnClickRetryMission, Icons.Retry).Sized(230, 56);
        gui.BtContinue = answers.AddMainButton("Continue", gui.OnClickContinue).Sized(230, 56);
    }
}
