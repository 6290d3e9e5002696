using Brackenmoor.Playtest.Checks;

namespace Brackenmoor.Tests.Game.World;

/// <summary>
/// The station's mission sign seen from across the yard, far enough off that the signs of other missions show beside
/// it, and the layout lint's reading of the window as the judge of what lies over what.
/// </summary>
public sealed class SignLayoutTests : WorldTest
{
    // Further than a sign is read from close up, when the signs of the missions behind it show as well.
    private const float StandOffMetres = 45f;

    // A second sign stands so far behind the station's, on the same line of sight.
    private const float BehindMetres = 12f;

    // How far that sign is carried across the line of sight each frame, and how far it may move on the screen
    // meanwhile while it is seen: far less than the width of the sign in front.
    private const float SlideMetresPerFrame = 0.1f;
    private const int SlideFrames = 120;
    private const float MostHopPixels = 20f;
    private const float SeenOpacity = 0.05f;

    // It gives way only when it changes sides, and fades back in within a fraction of a second.
    private const float LeastSeenShare = 0.9f;

    private static MissionOne Station => Maps.AllMissions[0];
    private static SignLayout Layout => Stage.All<SignLayout>()[0];

    public SignLayoutTests()
    {
        Screen.Resize(1280, 720);
        var spawn = Station.mySpawn.Owner.Position;
        var away = Vector3.Normalize((Station.mySpawn.SpawnCharacter.Position - spawn) with { Y = 0f });
        Pilot.SkipTo(new SceneObject().At(spawn + away * StandOffMetres)).Face(spawn).Pass(1f);
    }

    [Fact]
    public void A_sign_behind_another_steps_up_over_it_or_gives_way_and_the_nearer_keeps_its_place()
    {
        var sight = Station.AllUI.Position - Config.MyCameraTransform.Position;
        Mission.mySpawn.Owner.Position = Station.mySpawn.Owner.Position + Vector3.Normalize(sight) * BehindMetres;
        Layout.Enabled = false;
        Pilot.Pass(1f);
        var before = Station.AllUI.Position;
        Assert.Contains(CardFaults(), fault => fault.Contains("card of mission 9.9", StringComparison.Ordinal));

        Layout.Enabled = true;
        Pilot.Pass(0.5f);

        Assert.Empty(CardFaults());
        Assert.Equal(1f, Station.NameUI.Tint.A);
        AssertNear(before, Station.AllUI.Position, 0.01f);
    }

    [Fact]
    public void A_sign_carried_across_behind_another_keeps_to_one_side_of_it_or_gives_way_but_never_hops()
    {
        var camera = Camera.Main!;
        var sight = Vector3.Normalize(Station.AllUI.Position - Config.MyCameraTransform.Position);
        var across = Vector3.Normalize(Vector3.Cross(sight, Vector3.UnitY));
        var behind = Station.mySpawn.Owner.Position + sight * BehindMetres;
        Vector2? before = null;
        var seen = 0;
        for (var frame = 0; frame <= SlideFrames; frame++)
        {
            var offset = (frame - SlideFrames / 2f) * SlideMetresPerFrame;
            Mission.mySpawn.Owner.Position = behind + across * offset;
            Pilot.Pass(1f / 60f);
            var shown = camera.WorldToScreen(Mission.AllUI.Position);
            var now = new Vector2(shown.X, shown.Y);
            if (Mission.NameUI.Tint.A > SeenOpacity)
                seen++;
            if (before is { } last && Mission.NameUI.Tint.A > SeenOpacity)
                Assert.True(
                    Vector2.Distance(last, now) <= MostHopPixels,
                    $"At {offset:F1} m across the sign moved from {last} to {now} in one frame, seen at {Mission.NameUI.Tint.A:F2}"
                );
            before = now;
        }
        Assert.InRange(seen, LeastSeenShare * SlideFrames, SlideFrames + 1);
    }

    /// <summary>Panels given in shares of the sign's board, from its lower left corner.</summary>
    public static TheoryData<string, Vector2, Vector2, bool> Panels =>
        new()
        {
            // A short step up or aside clears it, and the sign stays in full.
            { "over its lower left corner", new(-0.2f), new(0.15f), true },
            // No step shorter than the sign's own height clears it, so the sign gives way.
            { "over all of it and round it", new(-0.6f), new(1.6f), false },
        };

    [Theory]
    [MemberData(nameof(Panels))]
    public void A_sign_under_a_panel_steps_clear_or_fades_and_comes_back_once_the_panel_goes(
        string where,
        Vector2 from,
        Vector2 to,
        bool isStillShown
    )
    {
        Pilot.Pass(0.5f);
        var sign = SignBox();
        var (low, high) = (sign.At(from), sign.At(to));
        var canvas = Spawn(new Canvas());
        canvas
            .AddPanel($"Panel {where}", high.X - low.X, high.Y - low.Y)
            .At(Anchor.BottomLeft, low.X, low.Y)
            .AddLabel("i", 10);
        Pilot.Pass(0.5f);

        Assert.Empty(CardFaults());
        Assert.Equal(isStillShown, Station.NameUI.Tint.A >= 1f);

        canvas.Owner.DestroyNow();
        Pilot.Pass(1f);

        Assert.Equal(1f, Station.NameUI.Tint.A);
        Assert.InRange(Vector2.Distance(sign.Min, SignBox().Min), 0f, 1f);
    }

    [Fact]
    public void Behind_a_screen_that_opens_alone_the_signs_wait_unseen_where_they_stood()
    {
        Pilot.Pass(0.5f);
        var (before, sign) = (Station.AllUI.Position, SignBox());
        var pause = Config.MyManageDialog.PauseUI;
        pause.SetActive(true);
        var canvas = Spawn(new Canvas());
        var (low, high) = (sign.At(new(-0.2f)), sign.At(new(0.15f)));
        canvas.AddPanel("Card", high.X - low.X, high.Y - low.Y).At(Anchor.BottomLeft, low.X, low.Y).AddLabel("i", 10);
        Pilot.Pass(0.5f);

        AssertNear(before, Station.AllUI.Position, 0.01f);
        Assert.Equal(0f, Station.NameUI.Tint.A);

        canvas.Owner.DestroyNow();
        pause.SetActive(false);
        Pilot.Pass(1f);

        Assert.Equal(1f, Station.NameUI.Tint.A);
    }

    private static List<string> CardFaults() =>
        ScreenLayout
            .Read()
            .Faults()
            .Where(fault => fault.Contains("card of mission", StringComparison.Ordinal))
            .ToList();

    /// <summary>The station's sign's board, in pixels, as the camera shows it.</summary>
    private static Rect SignBox()
    {
        var plate = Station.AllUI.Children.First(child => child.Name == "Plate");
        var camera = Camera.Main!;
        var (low, high) = (plate.PointToWorld(new(-0.5f, -0.5f, 0f)), plate.PointToWorld(new(0.5f, 0.5f, 0f)));
        var (one, other) = (camera.WorldToScreen(low), camera.WorldToScreen(high));
        return new Rect(new(one.X, one.Y), new(other.X, other.Y));
    }
}
