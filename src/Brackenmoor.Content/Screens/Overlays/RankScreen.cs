/*
 * Builds a hidden canvas with a scrolling strip of rank tiles and wires it to a new RankUI. AddTo
 * works out the two curves that turn a rank into a bar fill and a fill into a scroll position,
 * then AddTrack lays the bar, the tiles and the selection frames on one wide box. AddTile makes a
 * rank's plate, tags and points, and AddGift its reward below. The order of RankTable.All ties
 * these together: a rank's index sets its place, its points and its gift.
 */
namespace Brackenmoor.Content.Screens.Overlays;

/// <summary>The twelve ranks side by side, over a bar of rank points and each rank's gift.</summary>
internal static class RankScreen
{
    private const float TileWidth = 164;
    private const int TilesInView = 5;
    private const float StripWidth = TilesInView * TileWidth;
    private const float StripHeight = 400;
    private const float BarY = -262;
    private const float GiftSize = 84;
    private const int PointsPerTier = 2000;

    /// <summary>
    /// One gift for each rank, looked up by the rank's index in AddTile. The list must be at least
    /// as long as RankTable.All, or the lookup fails; moving an entry moves the gift to another
    /// rank.
    /// </summary>
    private static readonly (Sprite Icon, string Key)[] Gifts =
    [
        (Icons.Axe, $"gun-{(int)Config.WeaponEnum.FireAxe}"),
        Vehicle(Icons.Truck, (int)Config.CarEnum.Default + 1),
        Vehicle(Icons.Boat, (int)Config.BoatEnum.Default + 1),
        (Icons.Helmet, "character-1"),
        Vehicle(Icons.Helicopter, (int)Config.HeliEnum.Default + 1),
        Vehicle(Icons.Aeroplane, (int)Config.AircraftEnum.Default + 1),
        (Icons.Helmet, "character-2"),
        Vehicle(Icons.Truck, (int)Config.CarEnum.Default + 2),
        Vehicle(Icons.Boat, (int)Config.BoatEnum.Default + 2),
        (Icons.Helmet, "character-3"),
        Vehicle(Icons.Helicopter, (int)Config.HeliEnum.Default + 2),
        Vehicle(Icons.Aeroplane, (int)Config.AircraftEnum.Default + 2),
    ];

    public static SceneObject AddTo(SceneObject root)
    {
        // A rank begins under the middle of its tile, and the strip keeps the tile of the rank shown in its own middle,
        // with whole tiles on either side.
        var tiers = RankTable.All.Count;
        // Half of the visible strip as a share of the whole track. With twelve ranks this is 410 /
        // 1968, about 0.208, which is also the middle of the third tile (2.5 / 12).
        var halfView = StripWidth / 2 / (tiers * TileWidth);
        var canvas = root.AddCanvas("Ranks", CanvasOrder.Dialogs).Hidden();
        // FillCurve puts rank n at the middle of its tile, (n + 0.5) / tiers, and ends at a full
        // bar. ContentScrollCurve takes that fill and gives the scroll. With twelve ranks, index 6
        // fills 0.542 and scrolls to 0.571; of the 1148 hidden units that is 656, or four tiles,
        // so tiles 4 to 8 show with 6 in the middle.
        var gui = canvas.Owner.Add(
            new RankUI
            {
                FillCurve = Curve.Linear((0, 0.5f / tiers), (tiers - 1, 1 - 0.5f / tiers), (tiers, 1)),
                ContentScrollCurve = Curve.Linear((halfView, 0), (1 - halfView, 1)),
            }
        );
        canvas.AddCurtain();
        canvas.AddBackButton(gui.OnClickClose);
        var corner = canvas.AddCornerRow();
        (gui.txtStarsMenu, gui.txtCashMenu) = (corner.AddStarCounter(), corner.AddCoinCounter());

        var card = canvas.AddCard("Ranks");
        gui.RankScroll = card.AddStrip(0).Sized(StripWidth, StripHeight);
        AddTrack(gui.RankScroll.Content.AddBox(tiers * TileWidth, StripHeight), gui);
        card.AddLabel(
            "Win missions and find hidden stars to climb. Every new rank brings a gift.",
            Theme.SmallSize,
            Theme.Muted
        );
        return canvas;
    }

    /// <summary>
    /// The key is built from the enum's number, so a kind whose Default were 10 would give
    /// vehicle-11 and vehicle-12 for its two gifts. Renumbering those enums changes which vehicles
    /// are given.
    /// </summary>
    private static (Sprite, string) Vehicle(Sprite icon, int id) => (icon, $"vehicle-{id}");

    private static void AddTrack(Widget track, RankUI gui)
    {
        gui.FillProgress = track.AddBar(track.Size.X, 16, Theme.Gold);
        // AddBar returns the moving fill, so its parent, the whole bar, is what gets placed and
        // what carries the knob added below.
        var bar = gui.FillProgress.Parent!.At(Anchor.Top, 0, BarY);
        // Tiles are added in rank order, so the index in AllRankUI is the tier.
        foreach (var (tier, rank) in RankTable.All.Index())
            gui.AllRankUI.Add(
                AddTile(track.AddBox(TileWidth, StripHeight).At(Anchor.Left, tier * TileWidth), tier, rank)
            );
        gui.FIllProgressAnim = bar.AddPatch(Colour.White).Rounded().Edged(Theme.Gold, 4).Sized(22, 22);
        // The frame has the plate's own size and height, so it lies exactly on its edge. The
        // gift's frame is 94 against 84 and sits 5 lower, which leaves a margin of 5 all round.
        gui.SelectSprite = AddCursor(TileWidth - 12, 240).At(Anchor.Top, 0, -4);
        gui.SelectGiftSprite = AddCursor(GiftSize + 10, GiftSize + 10).At(Anchor.Bottom, 0, 1);

        Image AddCursor(float width, float height) =>
            track.AddPatch(Colour.Clear, Theme.PanelRadius).Edged(Theme.Gold, 3).Sized(width, height).Entering(1.2f);
    }

    private static RankOne AddTile(Widget slot, int tier, RankItem rank)
    {
        var plate = slot.AddPatch(Theme.Inset, Theme.PanelRadius).Sized(TileWidth - 12, 240).At(Anchor.Top, 0, -4);
        // The same pulse is attached to the badge and given to RankOne, so enabling it there
        // animates this badge. It starts off, or all the badges would pulse together.
        var pulse = new Pulse { Enabled = false };
        plate.AddIcon(rank.badgeImg, 120).At(Anchor.Centre, 0, 40).With(pulse);
        plate.AddLabel(rank.name, 17).Bold().Across(Anchor.Centre, 26, -42, 8);
        // Ranks are evenly spaced, so the label is a plain product: 0 for the first, 2000 for the
        // second and 22000 for the twelfth. It has to agree with the points at which ranks are
        // really reached.
        slot.AddLabel(Utils.FormatSpaceNumber(tier * PointsPerTier), 14, Theme.Muted).At(Anchor.Top, 0, BarY - 20);
        return slot.Owner.Add(
            new RankOne
            {
                Level = tier,
                BadgeAnim = pulse,
                CurrentRankGO = AddTag("CURRENT", Theme.Gold),
                HighestRankGO = AddTag("HIGHEST", Theme.Accent),
                GiftGO = AddGift(slot, Gifts[tier].Icon, Gifts[tier].Key),
            }
        );

        // Both tags take the same spot on the plate, so only one of them can be read at a time.
        Row AddTag(string text, Colour colour)
        {
            var tag = plate.AddRow().Tinted(colour).Rounded().Padded(12, 4).At(Anchor.Bottom, 0, 20);
            tag.AddLabel(text, 13, Theme.Dark).Bold();
            return tag;
        }
    }

    private static GiftUI AddGift(Widget slot, Sprite icon, string key)
    {
        // The gift's own tint shows as a thin rim around a dark face.
        var rim = slot.AddPatch(Colour.White, 12).Sized(GiftSize, GiftSize).At(Anchor.Bottom, 0, 6);
        var face = rim.AddPatch(Theme.Slate * 0.7f, 10).Stretched(2, 2);
        face.AddIcon(icon, 46);
        // The tick and the gift mark share a corner of the face in the same way, one for each
        // state of the unlock named by the key.
        return rim.Owner.Add(
            new GiftUI
            {
                UnlockID = key,
                GiftOKGO = face.AddIcon(Icons.Tick, 18, Theme.Green * 1.3f).At(Anchor.BottomRight, -5, 5),
                GiftKOGO = face.AddIcon(Icons.Gift, 18, Theme.Gold).At(Anchor.BottomRight, -5, 5),
            }
        );
    }
}
