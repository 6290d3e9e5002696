/*
 * Checks that scrolling strips come to rest with no tile cut off at an edge. One test steps and
 * clicks through the vehicle selection, the other opens the rank screen at several scores. Both
 * rely on two helpers that compare screen boxes along X only, with half a unit of tolerance.
 */
namespace Brackenmoor.Tests.Game.Ui;

public sealed class StripTests : WorldTest
{
    [Fact]
    public void Every_vehicle_tile_comes_whole_into_view_and_can_be_chosen()
    {
        var spawn = Pilot.NearestSpawn<CarSpawnOne>();
        Pilot.WalkUpTo(spawn).Press(Key.E).Until(() => Config.Step == GamePhase.Selection, 3f).Pass(0.5f);
        var selection = Dialog.mySelection;
        var tiles = selection.TileStrip.Content.Owner.AllInChildren<VehicleSelectionPrefabUI>().ToList();
        // With two tiles or fewer the strip might never need to scroll, and the steps below would
        // prove little.
        Assert.True(tiles.Count > 2);
        AssertNoneInPart(selection.TileStrip, tiles);

        // Each step to the right brings the next tile whole into view, and the one before stays there to be clicked.
        for (var next = 1; next < tiles.Count; next++)
        {
            Pilot.Press(Key.D).Pass(0.1f);
            Assert.Equal(next, selection.CurrentVehiclePosUi);
            Assert.True(IsInside(selection.TileStrip, tiles[next]));
            AssertNoneInPart(selection.TileStrip, tiles);

            Pilot.Click(tiles[next - 1].Owner.GetInChildren<Button>()!).Pass(0.1f);
            Assert.Equal(next - 1, selection.CurrentVehiclePosUi);
            Pilot.Click(tiles[next].Owner.GetInChildren<Button>()!).Pass(0.1f);
            Assert.Equal(next, selection.CurrentVehiclePosUi);
        }
        Assert.Equal(tiles.Count - 1, selection.CurrentVehiclePosUi);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(9700)]
    [InlineData(15900)]
    [InlineData(24000)]
    public void The_ranks_come_to_rest_on_whole_tiles_about_the_rank_shown(int points)
    {
        // The last rank shown and the current rank are set alike, so the screen opens with no gain
        // between them.
        Settings.SetInt("lastrankshow", points);
        Config.RANK = points;
        Dialog.OnCickRankBT(true);
        Pilot.Pass(1f);

        var ranks = Dialog.CanvasRank.Require<RankUI>();
        AssertNoneInPart(ranks.RankScroll, ranks.AllRankUI);
        var tier = Config.MyRankManager.GetPalierFromRank(points);
        // The tier worked out from the points doubles as the index of its tile.
        Assert.True(IsInside(ranks.RankScroll, ranks.AllRankUI[tier]));
        var tip = ranks.FIllProgressAnim.ScreenBox.Centre.X;
        Assert.InRange(tip, ranks.RankScroll.ScreenBox.Min.X, ranks.RankScroll.ScreenBox.Max.X);
    }

    private static void AssertNoneInPart(ScrollView strip, IEnumerable<Component> tiles)
    {
        foreach (var tile in tiles)
        {
            var box = tile.Owner.Require<Widget>().ScreenBox;
            var view = strip.ScreenBox;
            // A tile that reaches into the view by no more than half a unit still counts as
            // outside. In a view from 0 to 300, a tile starting at 299.6 is outside, but one
            // starting at 290 and ending at 390 shows in part.
            var isOutside = box.Max.X <= view.Min.X + 0.5f || box.Min.X >= view.Max.X - 0.5f;
            Assert.True(isOutside || IsInside(strip, tile), $"{tile.Owner.Name} shows in part");
        }
    }

    private static bool IsInside(ScrollView strip, Component item)
    {
        var (box, view) = (item.Owner.Require<Widget>().ScreenBox, strip.ScreenBox);
        return box.Min.X >= view.Min.X - 0.5f && box.Max.X <= view.Max.X + 0.5f;
    }
}
