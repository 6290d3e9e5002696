/*
 * Runs the game against a loopback server, whose address PrepareSave writes into the service
 * settings before Play begins. Play answers the consent form, then visits the tiles, the shop's
 * video and the video after a win. The coin checks build on one another, from none to the shop's
 * reward to the win's on top, so these visits cannot change places.
 */
using System.Text.Json;

namespace Brackenmoor.Playtest.Scenarios;

/// <summary>With the services switched on: the consent form, tiles from a server, and the two rewarded videos.</summary>
public sealed class ServicesScenario : Scenario
{
    private const int ShopVideoCoins = 1000;
    private const float ServerSeconds = 60f;

    private readonly Pilot _player = new();
    /// <summary>
    /// Set by PrepareSave, which must therefore run before Play.
    /// </summary>
    private LoopbackServer _server = null!;

    /// <summary>
    /// Leaves out tiles that have no advert yet, so the count grows as the server's answers arrive.
    /// </summary>
    private static List<IAS_Handler> Tiles =>
        [.. Stage.All<IAS_Handler>().Where(tile => tile is { Owner.IsActive: true, ActiveAd: not null })];

    public override void PrepareSave()
    {
        PreparedSave.Write(missionsWon: 0);
        // The server has to be started first, because its address goes into the settings below.
        _server = Promotions.Serve("1a", "1b", "1c", "1d", "2a");
        var settings = new ServiceSettings { CrossPromotionServer = _server.Address, ConsentRequired = true };
        File.WriteAllText(
            Path.Combine(Settings.DataFolder!, ServiceSettings.FileName),
            JsonSerializer.Serialize(settings)
        );
    }

    protected override void Play()
    {
        _player.UntilShown("About adverts").Click("Continue").UntilShown("Your choice").Pass(0.5f).Shot("consent");
        _player.Click("Do not consent");
        VisitTiles();
        _player.EnterWorld();
        WatchInTheShop();
        WatchAfterAWin();
    }

    private void VisitTiles()
    {
        List<Uri> opened = [];
        // Takes the place of a real browser: it keeps the page for the checks below and reports
        // success. It must be set before a tile is clicked.
        Browser.Launcher = page =>
        {
            opened.Add(page);
            return true;
        };
        _player.Click("More Games");
        AwaitServer(() => Tiles.Count == 5, "four square tiles and a tall one");
        _player.Shot("tiles");

        // Single throws unless exactly one tile is animated, so the set of adverts served must
        // keep to one.
        var animated = Tiles.Single(tile => tile.ActiveAd!.hasAnimatedImage).Owner.Require<Button>();
        var frame = animated.Sprite;
        _player.Until(() => animated.Sprite != frame, 1f, "the tile to animate").Click(animated);
        AwaitServer(() => opened.Count == 1 && _server.Requests.Contains("/click/1/0"), "the click to be reported");
        _player.Expect(opened[0].Host == "store.test").Click("Back");
    }

    private void WatchInTheShop()
    {
        _player.Click("Shop").Click("Watch Video").UntilShown("Placeholder").Pass(1f).Shot("video");
        // The 8 seconds after Escape give a late payment time to show before the coins are
        // checked.
        _player.Press(Key.Escape).Pass(8f).Expect(Config.COINS == 0, "a video closed early to pay nothing");
        _player.Click("Watch Video").UntilShown("Placeholder").Pass(12f);
        _player.Expect(Config.COINS == ShopVideoCoins, "the shop's video to pay once").Click("Back");
    }

    private void WatchAfterAWin()
    {
        var mission = new CoffeeShopScenario();
        mission.PlayToWinScreen(_player);
        // The win pays its price, and its video the same again. With a price of 500, the total
        // must be 1000 + 2 * 500 = 2000.
        var doubled = ShopVideoCoins + 2 * mission.Mission.CashPrice;
        _player
            .Press(Key.X, "Coins x2", 30f)
            .UntilShown("Placeholder")
            .UntilShown("Bonus Coins")
            .Shot("doubled")
            .Pass(8f);
        _player.Expect(Config.COINS == doubled, "the win's video to pay once").UntilInControl();

        _player.Click("Shop").Click("Watch Video").UntilShown("Placeholder").Pass(12f);
        // Reads the stored coins, so the reward must have reached the settings too. In the example
        // above they must be 3000; a second payment for the win would make them more.
        _player.Expect(
            Settings.GetInt(StoredKeys.Coins) == doubled + ShopVideoCoins,
            "a later video to pay only its own reward"
        );
    }

    // Frames run much faster than real time, and the server does not.
    private void AwaitServer(Func<bool> condition, string what) =>
        _player.Until(condition, ServerSeconds, what, () => Thread.Sleep(TimeSpan.FromSeconds(Session.FrameSeconds)));
}
