/*
 * Builds the result card of a won mission and three rating pages, and stores their widgets in a
 * WinGui, whose methods the buttons call. AddTo creates that WinGui first and passes it to the
 * other methods, each of which fills its own share of the fields. Nothing is read from the game
 * here: empty labels and icons without a picture are slots, to be filled through those fields.
 */
namespace Brackenmoor.Content.Screens.Overlays;

/// <summary>The result of a won mission, and the rating pages that sometimes follow it.</summary>
internal static class WinScreen
{
    private const float InsetHeight = 214;

    public static void AddTo(Canvas screens, ManageDialog dialog)
    {
        // The controller's object is a sibling of the veil and not its child, so hiding the veil
        // does not hide the WinGui or its sounds.
        var holder = screens.Owner.AddChild("Win Controller");
        // It has to exist before the widgets, since the button handlers below are bound to its
        // methods. The dialog gets the same object.
        var gui = dialog.myWinGui = holder.Add(
            new WinGui { CLR_ActiveStar = Theme.Gold, CLR_InactiveStar = Theme.Unlit }
        );
        gui.audioWin = holder.AddSound(SharedSounds.Fanfare);
        gui.audioStar = holder.AddSound(SharedSounds.Stamp);
        gui.audioCoins = holder.AddSound(SharedSounds.Coin);
        gui.audioIncrement = holder.AddSound(SharedSounds.Link);

        var veil = screens.AddVeil("Win");
        dialog.WinUI = veil;
        // The star counter is a child of this row, so switching off DisableOnRate takes the
        // counter with it.
        var corner = veil.AddCornerRow();
        (gui.DisableOnRate, gui.txtStarMenu) = (corner, corner.AddStarCounter());
        AddResult(veil.AddCard("Mission Complete"), gui);
        AddRating(veil.AddLayer("Rating"), gui);
    }

    private static void AddResult(Row card, WinGui gui)
    {
        gui.canvasScoreAndBT = card;
        var stars = card.AddRow(8).Aligned(Anchor.Bottom);
        // The middle star is larger, 92 against 68, and the row's bottom alignment keeps all three
        // on one base line. The growing times of 0.4, 0.7 and 1 second set their entrances apart
        // from left to right, which is also their order in StarImages.
        gui.StarImages = [AddStar(68, 0.4f), AddStar(92, 0.7f), AddStar(68, 1)];

        var facts = card.AddRow(12);
        AddRank(facts.AddInset(212, InsetHeight), gui);
        AddPoints(facts.AddInset(212, InsetHeight), gui);
        var reward = facts.AddInset(212, InsetHeight);
        reward.AddCaption("Reward");
        reward.AddBox(0, 104).AddIcon(Icons.Coin, 84);
        gui.txtCoinsPrice = reward.AddLabel("", 34, Theme.Gold).Bold().Sized(190, 50);

        // The widths are matched to the row above: 160 + 200 + 276 with two gaps of 12 make 660,
        // as do three insets of 212 with the same gaps. Change one and the edges no longer line
        // up.
        var answers = card.AddRow(12);
        answers.AddButton("Home", gui.OnClickMenu, Icons.Home).Keyed(Key.Home).Sized(160, 56);
        // Both fields refer to this one button, so hiding or disabling it through either shows in
        // the other.
        gui.DoubleRewardGO = gui.BtX2 = answers
            .AddButton("Coins x2", gui.OnClick_WatchVideo, Icons.Video)
            .Tinted(Theme.Flame)
            .Keyed(Key.X)
            .Sized(200, 56);
        gui.BtContinue = answers.AddMainButton("Continue", gui.OnClickContinue).Sized(276, 56);

        // It captures `stars`, which must therefore be assigned before the first call.
        Image AddStar(float size, float seconds)
        {
            var star = stars.AddIcon(Icons.Star, size).Entering(2.6f, seconds);
            star.BottomTint = Colour.Hex(0xFFB070);
            return star;
        }
    }

    private static void AddRank(Row inset, WinGui gui)
    {
        inset.AddCaption("Rank");
        var slot = inset.AddBox(200, 160);
        var rank = slot.AddColumn(4).Entering(1.8f, 0.3f);
        (gui.goRank, gui.imgCurrentRank, gui.txtCurrentRank) = (rank, rank.AddIcon(null, 124), rank.AddLabel().Bold());
        // The stamp is a sibling of the rank column in the box, not an entry of the column, so it
        // can lie over the badge, be tilted and be shown or hidden without moving it.
        var stamp = slot.AddRow()
            .Tinted(Theme.Red)
            .Edged(Colour.White, 2)
            .Rounded(7)
            .Padded(10, 4)
            .At(Anchor.Centre, 0, -24)
            .Entering(3, 0.25f);
        stamp.AddLabel("NEW RANK!", 17).Bold();
        (gui.goNewPalier, stamp.Angle) = (stamp, 9);
    }

    private static void AddPoints(Row inset, WinGui gui)
    {
        inset.AddCaption("Rank points");
        // The bonus row lies inside this column: hiding goWonRank hides both, while StarRankBonus
        // can be hidden alone.
        var won = inset.AddBox(200, 100).AddColumn(0).Entering();
        (gui.goWonRank, gui.expWonRank) = (won, won.AddLabel("", 42, Theme.Accent).Bold());
        var bonus = won.AddRow(6);
        bonus.AddIcon(Icons.Star, 20, Theme.Gold);
        (gui.StarRankBonus, gui.expWonRankStar) = (bonus, bonus.AddLabel("", 21, Theme.Gold).Bold());

        // The outer box has a fixed size, so the inset keeps its layout when the row inside is
        // hidden, as there may be no next rank to show.
        var next = inset.AddBox(200, 54).AddRow().Entering();
        (gui.goNextRank, gui.imgNextRank) = (next, next.AddIcon(null, 48));
        var words = next.AddColumn(0).Aligned(Anchor.Left);
        words.AddLabel("Next rank", 14, Theme.Muted);
        gui.expNextRank = words.AddLabel().Bold();
    }

    private static void AddRating(Widget pages, WinGui gui)
    {
        gui.canvasRate = pages;
        var question = pages.AddCard("Enjoying Brackenmoor?");
        question.AddIcon(Icons.Heart, 84, Theme.Red);
        var answers = question.AddRow(14);
        answers.AddButton("Not really", () => gui.OnClickLikeGame(false)).Keyed(Key.Backspace).Sized(210, 56);
        answers.AddMainButton("Yes!", () => gui.OnClickLikeGame(true)).Sized(210, 56);

        // The amount is only text here and has to agree with what OnClickTakeReward pays.
        var gift = pages.AddCard("Thank you!", 480);
        gift.AddIcon(Icons.Gift, 84, Theme.Gold);
        gift.AddLabel("Here are <color=orange>5 000 coins</color> from the crew.", 21);
        gift.AddMainButton("Take Reward", gui.OnClickTakeReward).Sized(260, 56);

        var rating = pages.AddCard("How many stars?", 500);
        var stars = rating.AddRow(8);
        // The counts run from 1 to 5 but the array from 0, so RateStars[2] is the tile for three
        // stars. The spread runs the query at once, which adds the tiles in order.
        gui.RateStars = [.. Enumerable.Range(1, 5).Select(AddStar)];
        answers = rating.AddRow(14);
        answers.AddButton("Later", gui.OnClickRateLater).Keyed(Key.Backspace).Sized(210, 56);
        gui.goRateNowBT = answers.AddMainButton("Rate Now", gui.OnClickRateNow).Sized(210, 56);
        (gui.canvasRatePage1, gui.canvasRatePage2, gui.canvasRatePage3) = (question, gift, rating);

        Image AddStar(int count)
        {
            // `count` is a parameter, so each handler keeps its own value: the third tile passes 3
            // and answers to the key Digit3.
            var star = stars
                .AddTile($"{count} stars", () => gui.OnClickRateStars(count))
                .Sized(68, 68)
                .Keyed(Key.Digit0 + count);
            star.Sprite = Icons.Star;
            return star;
        }
    }
}
