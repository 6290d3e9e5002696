/*
 * Builds the veil that introduces a mission and wires it to a new LoadingMissionGui. The veil goes
 * to the ManageDialog, and the texts, icons and buttons go to the controller, which fills them
 * later; they start empty here.
 */
namespace Brackenmoor.Content.Screens.Overlays;

/// <summary>The briefing before a story mission.</summary>
internal static class BriefingScreen
{
    public static void AddTo(Canvas screens, ManageDialog dialog)
    {
        // The controller hangs on the canvas's owner and not on the veil, so hiding the veil does
        // not hide the controller with it.
        var gui = dialog.myLoadingGui = screens.Owner.AddChild("Briefing Controller").Add(new LoadingMissionGui());
        gui.audioLoading = gui.Owner.AddSound(SharedSounds.Link);
        var veil = screens.AddVeil("Briefing");
        dialog.LoadingMission = veil;

        veil.AddPromotionInCorner(IASAdSize.Square);
        var card = veil.AddCard(null);
        card.AddIcon(Icons.Flame, 54, Theme.Flame).BottomTint = Colour.Hex(0xFF9080);
        gui.txtMissionName = card.AddTitle("");
        gui.txtMissionDesc = card.AddLabel("", 23).Wrapped(520, 92);

        var facts = card.AddRow(14);
        var reward = facts.AddInset(253, 112);
        reward.AddCaption("Reward");
        var coins = reward.AddRow().Sized(0, 60);
        coins.AddIcon(Icons.Coin, 44);
        gui.textCoinsPrice = coins.AddLabel("", 30, Theme.Gold).Bold();
        var rank = facts.AddInset(253, 112);
        rank.AddCaption("Your rank");
        var badge = rank.AddRow();
        (gui.imgCurrentRank, gui.txtCurrentRank) = (badge.AddIcon(null, 60), badge.AddLabel("", 18).Bold());

        var answers = card.AddRow(14);
        answers.AddButton("Abort", gui.onClickAbort).ShowingKey(Key.Escape).Sized(190, 56);
        // The loading label and Go have the same size, so either can stand in for the other. With
        // Abort, 190 + 14 + 316 makes 520, as wide as the two facts above (253 + 14 + 253).
        gui.Loading = answers.AddLabel("Loading...").Sized(316, 56);
        gui.BtGo = answers.AddMainButton("Go", gui.onClickLaunchMission, Icons.Play).Sized(316, 56);
    }
}
