/*
 * Checks what the analytics, messaging and frequency code writes, keeps or refuses. Most tests
 * start services, make calls, run a few frames and then search the text of the analytics file.
 * Those about push messages use StartPush, whose stub captures the message callback and refuses
 * one topic. The frames in between matter, because queued events and results from other threads or
 * tasks are looked for only after them.
 */
namespace Brackenmoor.Tests.Game.Services;

public sealed class AnalyticsTests : ServicesTest
{
    [Fact]
    public void Early_calls_are_tidied_and_follow_the_opening_event_in_order()
    {
        StartServices();
        FirebaseAnalyticsManager.LogScreen("Mission 1.1 (Retry)");
        FirebaseAnalyticsManager.LogEvent("dropped", "type", "");
        FirebaseAnalyticsManager.LogEvent($"Big.Name {new string('x', 50)}");
        RunFrames(5);

        // The name is lowered and its dot and space become underscores, then it is cut to 40
        // characters: "big_name_" takes 9 and leaves 31 of the 50 x's. The screen name is a value
        // and keeps its dot. (?s) lets the pattern run across lines, which checks the order.
        Assert.Matches("(?s)app_open.*\"screen_name\":\"mission_1.1__retry_\".*\"big_name_x{31}\"", Analytics);
        Assert.DoesNotContain("dropped", Analytics);
    }

    [Fact]
    public void The_file_stays_small()
    {
        StartServices();
        RunFrames(5);
        for (var i = 0; i < 300; i++)
            FirebaseAnalyticsManager.LogError(new string('x', 10_000));

        // About 3 million characters are logged. The lower bound shows that the limit was really
        // reached, the upper one that old text is dropped; the sum covers each file whose name
        // starts with "analytics".
        Assert.InRange(
            Directory.GetFiles(TempFolder, "analytics*").Sum(path => new FileInfo(path).Length),
            AnalyticsFile.MaxBytes,
            2.1 * AnalyticsFile.MaxBytes
        );
    }

    [Fact]
    public void A_user_property_is_also_a_crash_key_numbers_go_as_text_and_short_memory_is_told()
    {
        StartServices();
        FirebaseAnalyticsManager.SetUserProperty("Missions Won", 12L);
        FirebaseAnalyticsManager.SetUserProperty("best_time", 1.5);
        Device.ReportLowMemory();
        RunFrames(5);

        Assert.Contains("\"property\":\"missions_won\",\"parameters\":{\"value\":\"12\"}", Analytics);
        Assert.Contains("\"key\":\"missions_won\",\"parameters\":{\"value\":\"12\"}", Analytics);
        Assert.Contains("\"key\":\"best_time\",\"parameters\":{\"value\":\"1.5\"}", Analytics);
        Assert.Contains("\"event\":\"low_memory_warning\"", Analytics);
    }

    [Fact]
    public void The_installation_keeps_its_id_and_the_start_tells_it()
    {
        StartServices();
        RunFrames(5);
        var id = FirebaseManager.instance.instanceId;
        Engine.Reset();
        // Reopening the same folder after the reset brings the stored settings back, and it has to
        // happen before the services start and look for the id.
        Settings.Open(TempFolder);
        StartServices();
        RunFrames(5);

        Assert.Matches("^[0-9a-f]{32}$", id);
        Assert.Equal(id, FirebaseManager.instance.instanceId);
    }

    [Theory]
    [InlineData("3\r\nmore", 3)]
    [InlineData(" 2 ", 2)]
    [InlineData("5", null)]
    [InlineData("abc", null)]
    public void Only_a_frequency_from_one_to_four_is_taken(string answer, int? frequency) =>
        Assert.Equal(frequency, STATKX_Manager.ReadFrequency(answer));

    [Theory]
    [InlineData("https://example.test/game", true)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("calc.exe", false)]
    public async Task A_pushed_link_ends_the_game_only_if_it_is_safe_to_open(string link, bool isOpened)
    {
        var push = StartPush();

        // The message is raised on a pool thread, and the quit request must wait for the next
        // frame on the engine's own thread.
        await Task.Run(() =>
            push.OnMessage!(
                new("publisher", WasOpened: true, new Dictionary<string, string> { ["store"] = "ALL", ["url"] = link })
            )
        );
        Assert.False(Engine.IsQuitRequested);
        RunFrames();
        Engine.ShutDown();

        Assert.Equal((isOpened, isOpened), (Engine.IsQuitRequested, OpenedLinks.Contains(link)));
    }

    [Fact]
    public void Each_topics_result_is_stored_under_its_own_name()
    {
        StartPush();
        var messaging = Stage.All<FirebaseMessagingManager>().Single();

        messaging.Unsubscribe("news");
        messaging.Unsubscribe(Push.RefusedTopic);
        // The refused topic's task fails, so it stays subscribed while "news" is dropped. Two
        // results in flight together would expose one being stored under the other's name.
        RunFrames(2);

        Assert.Equal(
            (false, true),
            (FirebaseMessagingManager.IsSubscribed("news"), FirebaseMessagingManager.IsSubscribed(Push.RefusedTopic))
        );
    }

    private static Push StartPush()
    {
        var push = new Push();
        Spawn(new FirebaseManager { Provider = new AnalyticsFile() });
        Spawn(new FirebaseMessagingManager { Provider = push });
        RunFrames(3);
        return push;
    }

    private sealed class Push : IPushProvider
    {
        public const string RefusedTopic = "offers";

        /// <summary>
        /// Null until the manager calls Listen, so StartPush runs frames before handing the stub
        /// over.
        /// </summary>
        public Action<PushMessage>? OnMessage { get; private set; }

        public void Listen(Action<string> onToken, Action<PushMessage> onMessage) => OnMessage = onMessage;

        public Task SetSubscribed(string topic, bool isSubscribed) =>
            topic == RefusedTopic ? Task.FromException(new IOException()) : Task.CompletedTask;
    }
}
