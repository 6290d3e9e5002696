/*
 * Tests the cross-promotion tiles from the server's list down to the pixels in the cache. Some
 * tests run the whole path: a loopback server answers, StartWithTiles puts a square and a tall
 * tile on screen, and frames run until the pictures arrive. Others call the list reader, slot
 * rotation, picture cache and PNG decoder directly, with hostile or mutated input. In advert names
 * such as "1a" the digit picks the slot, 1 for square and 2 for tall, and the letter the advert
 * within it. The cache lives under TempFolder, so it outlasts an engine reset inside a test.
 */
using System.Diagnostics;
using System.Text;
using Brackenmoor.Playtest.Fixtures;
using static Brackenmoor.Playtest.Fixtures.Promotions;

namespace Brackenmoor.Tests.Game.Services;

public sealed class CrossPromotionTests : ServicesTest
{
    private static readonly Rgba Red = new(255, 0, 0, 255);
    private static readonly Rgba Blue = new(0, 0, 255, 255);

    private static readonly AdData AnimatedAd = new() { fileName = "1a_animated.png", hasAnimatedImage = true };

    private string CacheFolder => Path.Combine(TempFolder, "promotions");

    [Fact]
    public void Tiles_show_animate_and_report_and_the_next_run_uses_the_cache()
    {
        using var server = Serve("1a", "2a");
        var (square, tall) = StartWithTiles(server.Address);
        Await(() => square.IsUsable && tall.IsUsable && Config.PubHz == 4);

        HashSet<Sprite?> squares = [],
            talls = [];
        // Sets keep distinct sprites, so the counts are of pictures seen: three animation frames
        // on the square tile and one still on the tall. The frame is run in the loop's iterator,
        // after both tiles have been sampled.
        for (var frame = 0; frame < 50; frame++, RunFrames())
            (_, _) = (squares.Add(square.Sprite), talls.Add(tall.Sprite));
        Assert.Equal((3, 1), (squares.Count, talls.Count));

        Click(square);
        Await(() => OpenedLinks.Count == 1 && server.Requests.Contains("/click/1/0"));
        Click(square);
        // The second click still opens the link but is reported under /track, so /click/1/0 must
        // appear just once.
        Await(() => OpenedLinks.Count == 2 && server.Requests.Contains("/track/1/1"));
        Assert.Single(server.Requests, "/click/1/0");
        Assert.Contains("/heli/version.php?do=new&type=brackenmoor", server.Requests);

        Engine.ShutDown();
        Engine.Reset();
        Settings.Open(TempFolder);
        // Forgetting the first run's requests lets the last assert speak for the second run alone:
        // no /uploads path means that the pictures came from the cache.
        server.Requests.Clear();
        (square, tall) = StartWithTiles(server.Address);
        Await(() => square.IsUsable && tall.IsUsable);
        Assert.DoesNotContain(server.Requests, path => path.StartsWith("/uploads"));
    }

    [Fact]
    public void A_forced_change_moves_the_tiles_on_at_once_and_a_reset_hides_them_until_the_pictures_are_back()
    {
        using var server = Serve("1a", "1b", "1c", "2a");
        var (square, tall) = StartWithTiles(server.Address);
        Await(() => square.IsUsable && tall.IsUsable);
        var tile = square.Owner.Require<IAS_Handler>();
        var shown = tile.ActiveAd!;

        IAS_Manager.RefreshBanners(IASAdSize.Square);
        // Waiting for the next advert's picture gives the following assert its meaning: the tile
        // keeps its advert although another is ready, and moves on only when forced.
        Await(() => IAS_Manager.instance.GetAdData(IASAdSize.Square, 0)!.Picture is not null);
        Assert.Same(shown, tile.ActiveAd);
        IAS_Manager.RefreshBanners(IASAdSize.Square, forceChangeActive: true);
        Await(() => tile.ActiveAd is { } next && next != shown);
        Assert.Same(IAS_Manager.instance.GetAdData(IASAdSize.Square, 0), tile.ActiveAd);

        IAS_Manager.instance.ReDownloadIASData();
        // No frame runs between the reset and this check, so the tiles must be hidden within the
        // call itself.
        Assert.False(square.IsUsable || tall.IsUsable);
        Await(() => square.IsUsable && tall.IsUsable);
    }

    [Theory]
    [InlineData(ServerFault.Dead)]
    [InlineData(ServerFault.Silent)]
    [InlineData(ServerFault.Lying)]
    public void A_dead_silent_or_lying_server_holds_up_neither_a_frame_nor_the_menu(ServerFault fault)
    {
        using var server = Misbehaving(fault);
        var (square, tall) = StartWithTiles(server.Address);
        var isMenuOpen = false;
        PersonalisationManager.DoAuthFlow(() => isMenuOpen = true, false, "Loading");
        RunFrames(3);
        Assert.True(isMenuOpen);

        var ads = () => IAS_Manager.instance.advertData.GetAdSlotData(IASAdSize.Square)?.advert ?? [];
        // The count is needed because All is true for an empty list, which is what ads gives
        // before a list has arrived.
        var hasLoaded = () => ads().Count == 4 && ads().All(ad => ad.lastUpdated != 0 && !ad.isDownloading);
        // The lying server is watched until its four square adverts have settled. The others never
        // settle, so the condition stays false and the full quiet period is measured.
        var longest =
            fault == ServerFault.Lying
                ? LongestFrameUntil(hasLoaded, TimeSpan.FromSeconds(60))
                : LongestFrameUntil(() => false, QuietServer);

        Assert.InRange(longest, TimeSpan.Zero, LongestFrame);
        Assert.Equal(fault == ServerFault.Lying, hasLoaded());
        Assert.Equal(fault == ServerFault.Lying, tall.IsUsable);
        if (fault != ServerFault.Lying)
            Assert.False(square.IsUsable);
        else
        {
            // The broken animation keeps its still, and each bad picture leaves the next to load.
            Assert.Equal("ad", string.Concat(ads().Where(ad => ad.Picture is not null).Select(ad => ad.slotChar)));
            Assert.Empty(ads()[0].Picture!.animatedTextureFrames);
        }
    }

    [Fact]
    public void Frames_are_composed_and_a_damaged_frame_file_is_made_again()
    {
        var cache = new PictureCache(CacheFolder);
        cache.Store(AnimatedAd, Animation);
        // Spoiling one stored frame forces Load to notice it and compose the frames again from the
        // stored picture.
        File.WriteAllText(Path.Combine(CacheFolder, "IAS_1a_animated_frame_2.png"), "damaged");

        var frames = cache.Load(AnimatedAd)!.animatedTextureFrames;

        Assert.Equal([Red, Red, Red, Red], frames[0].Texture.Pixels);
        // Blue lies halfway between 0 and 255, at 127.5, so rounding either way is accepted.
        Assert.InRange(frames[1].Texture.Pixels[0].B, 127, 128);
        Assert.Equal([Red, Blue, Red, Red], frames[2].Texture.Pixels);
        Assert.All(frames, frame => Assert.Equal(0.1f, frame.Seconds));
    }

    [Theory]
    [InlineData("too large")]
    [InlineData("swelling")]
    [InlineData("cut short")]
    public void A_hostile_picture_is_refused_before_it_is_decoded(string hostility)
    {
        // The first picture declares 100,000 by 100,000 pixels with almost no data. The second
        // keeps a genuine start but its data unpacks to 64 MiB of zeros. The third loses 20 bytes,
        // which is the 12-byte end chunk and 8 bytes of the chunk before it.
        var file = hostility switch
        {
            "too large" => PngChunks.Write([
                ("IHDR", [0, 1, 0x86, 0xA0, 0, 1, 0x86, 0xA0, 8, 6, 0, 0, 0]),
                ("IDAT", PngChunks.CompressDatastream([0, 0, 0, 0, 0])),
                ("IEND", []),
            ]),
            "swelling" => PngChunks.Write([
                .. PngChunks.Read(Animation)[..2],
                ("IDAT", PngChunks.CompressDatastream(new byte[64 << 20])),
                ("IEND", []),
            ]),
            _ => Animation[..^20],
        };

        Assert.Null(UntrustedPicture.Decode(file));
        // ToList walks the sequence, so a refusal that comes only while frames are being composed
        // counts too.
        Assert.Throws<InvalidDataException>(() => new AnimatedPng(file).ComposeFrames().ToList());
        Assert.Null(new PictureCache(CacheFolder).Store(AnimatedAd, file).Picture);
    }

    [Fact]
    public void Rotation_moves_every_tile_on_and_skips_this_game()
    {
        // Five adverts are merged, and the positions are then set by hand so that the outcome does
        // not hang on what Merge left there. The last advert, e, is marked as this game.
        var slot = Merge(List("https://x", "1a", "1b", "1c", "1d", "1e")).slotInts[0];
        (slot.lastSlotId, slot.lastBackscreenId, slot.advert[4].isSelf) = (0, 1, true);

        slot.Rotate(extra: 3);

        // Four adverts remain for four offsets: c and d come first, then the order wraps past e to
        // a and b, with no repeat.
        Assert.Equal(
            "cdab",
            string.Concat(Enumerable.Range(0, 4).Select(offset => slot.At(offset, extra: 3)!.slotChar))
        );
        // A slot without adverts must come through Randomise with both positions at zero.
        var empty = new AdSlotData();
        empty.Randomise(new Rng(0));
        Assert.Equal((0, 0), (empty.lastSlotId, empty.lastBackscreenId));
    }

    [Fact]
    public void Neither_a_server_nor_a_stored_list_can_name_a_file_outside_the_cache()
    {
        var list = Merge(List("https://x", "../../1a*"));
        Assert.Equal("1a_animated.png", list.slotInts[0].advert[0].fileName);
        // The untouched list survives the round trip, so the null below is due to the changed file
        // name alone.
        Assert.NotNull(AdJsonFileData.DecodeIASData(list.EncodeIASData()));

        list.slotInts[0].advert[0].fileName = "/../../save.json";
        Assert.Null(AdJsonFileData.DecodeIASData(list.EncodeIASData()));
        // One malformed name refuses the whole reply, even with a good advert beside it.
        Assert.Throws<InvalidDataException>(() => Merge(List("https://x", "1a", "12b")));
    }

    [Fact]
    public void Ten_thousand_mutated_pictures_and_lists_do_no_harm()
    {
        // Fixed seeds make a failing round repeatable.
        var (cache, random, list) = (new PictureCache(CacheFolder), new Rng(1), List("https://x", "1a", "1b", "2a"));
        const int Rounds = 10_000;
        var (pictures, lists) = (0, 0);
        for (var i = 0; i < Rounds; i++)
        {
            // A picture is kept under the name of the first advert of the list, when that list is taken.
            var ad = AnimatedAd;
            try
            {
                // Only InvalidDataException is caught below, so any other exception from reading
                // or rotating a damaged list fails the test.
                var merged = Merge(Mutate(list, random));
                foreach (var slot in merged.slotInts)
                {
                    slot.Rotate(extra: 3);
                    Assert.All(slot.advert, advert => Assert.True(PictureCache.IsSafeName(advert.fileName)));
                }
                ad = merged.slotInts.SelectMany(slot => slot.advert).FirstOrDefault() ?? ad;
                lists++;
            }
            catch (InvalidDataException)
            {
                // Refusing is the other sound answer.
            }
            if (cache.Store(ad, Mutate(Animation, random)).Picture is not null)
                pictures++;
        }

        // At least 200 of the 10,000 must be accepted and at least 200 refused; otherwise the
        // mutations would be too mild or too harsh to test both outcomes.
        Assert.InRange(pictures, Rounds / 50, Rounds - Rounds / 50);
        Assert.InRange(lists, Rounds / 50, Rounds - Rounds / 50);
        // The cache folder must be the sole entry beside which nothing else was written, and below
        // it only plain files with the cache's prefix are allowed.
        Assert.Equal([CacheFolder], Directory.GetFileSystemEntries(TempFolder));
        Assert.All(
            Directory.GetFileSystemEntries(CacheFolder),
            path =>
                Assert.True(File.Exists(path) && Path.GetFileName(path).StartsWith("IAS_", StringComparison.Ordinal))
        );
    }

    public enum ServerFault
    {
        Dead,
        Silent,
        Lying,
    }

    private static readonly TimeSpan LongestFrame = TimeSpan.FromSeconds(0.5);
    private static readonly TimeSpan QuietServer = TimeSpan.FromSeconds(3);

    /// <summary>
    /// Dead refuses every connection; silent never answers. Lying serves a list of four square adverts and a tall one, and
    /// then an animation with a frame outside it, a picture cut short, a page where a picture should be, and two stills.
    /// </summary>
    private static LoopbackServer Misbehaving(ServerFault fault)
    {
        if (fault == ServerFault.Silent)
            return new((_, _) => null);
        // The handler takes the address from self because the variable is not yet assigned while
        // the server is being built. The picture still2 has no case of its own and falls through
        // to the HTML page, which leaves a and d as the square adverts with pictures.
        var server = new LoopbackServer(
            (self, path) =>
                path switch
                {
                    "/ad/1.json" => List(self.Address, "1a", "1b", "1c", "1d", "2a"),
                    "/uploads/adverts/moving.png" => BrokenAnimation,
                    "/uploads/adverts/still1.png?v=2" or "/uploads/adverts/still3.png?v=2" => Animation,
                    "/uploads/adverts/still4.png?v=2" => Animation,
                    _ => "<html>Not found</html>"u8.ToArray(),
                },
            bytesMissing: path => path.StartsWith("/uploads/adverts/still1", StringComparison.Ordinal) ? 1000 : 0
        );
        // The address stays in use after this, now with nobody listening. The caller's using
        // disposes the server again, so Dispose has to bear a second call.
        if (fault == ServerFault.Dead)
            server.Dispose();
        return server;
    }

    /// <summary>Runs frames until the condition holds or the time is up, and gives the longest that one took.</summary>
    private static TimeSpan LongestFrameUntil(Func<bool> condition, TimeSpan most)
    {
        var (longest, total) = (TimeSpan.Zero, Stopwatch.StartNew());
        // The time is checked between frames, so a frame that blocks is measured in full rather
        // than cut off.
        while (!condition() && total.Elapsed < most)
        {
            var frame = Stopwatch.StartNew();
            RunFrames();
            longest = TimeSpan.FromTicks(Math.Max(longest.Ticks, frame.Elapsed.Ticks));
        }
        return longest;
    }

    /// <summary>
    /// Merges into an empty list with a fixed seed, so equal replies give equal results.
    /// </summary>
    private static AdJsonFileData Merge(byte[] reply) =>
        new AdListReader([], allowsAnimation: true).Merge(Encoding.UTF8.GetString(reply), new(), new Rng(0));

    /// <summary>
    /// Works on a copy, since the originals are reused in each round. One to three bytes are
    /// overwritten, and about one result in ten is also cut at a random length, which may be zero.
    /// </summary>
    private static byte[] Mutate(byte[] original, Rng random)
    {
        var bytes = original.ToArray();
        for (var changes = random.Range(1, 4); changes > 0; changes--)
            bytes[random.Range(0, bytes.Length)] = (byte)random.Range(0, 256);
        return random.Chance(0.1f) ? bytes[..random.Range(0, bytes.Length)] : bytes;
    }

    private static (Button Square, Button Tall) StartWithTiles(string server)
    {
        // The addresses must be set before the services start and read them.
        ServiceSettings.Current = new() { CrossPromotionServer = server, StatisticsServer = server };
        StartServices();
        var screen = new SceneObject();
        var row = screen.AddCanvas("Screen", CanvasOrder.Screens).AddRow();
        var tiles = (row.AddPromotion(IASAdSize.Square), row.AddPromotion(IASAdSize.Tall));
        Stage.Spawn(screen);
        return tiles;
    }
}
