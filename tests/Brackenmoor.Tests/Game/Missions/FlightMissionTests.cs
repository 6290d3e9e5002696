/*
 * Covers the pilot's aids in flight: the checklists, the landing advice and the target radar.
 * Aircraft start in the air so that the tests can go straight to the keys, and the helicopter
 * starts on the runway. The checklists are added to the vehicle and started by hand, the advice
 * runs through a small mission, and the radar is hung on a mission kit laid out from the camera.
 */
namespace Brackenmoor.Tests.Game.Missions;

public sealed class FlightMissionTests : FlightTest
{
    private static readonly Place High = Runways.BigCity.LineUp.Raised(400f);

    [Theory]
    [InlineData("Air Ambulance", true)]
    [InlineData("Meadowlark", false)]
    public void The_aircraft_checklist_goes_in_order_and_asks_for_the_gear_only_if_it_folds(
        string name,
        bool asksForGear
    )
    {
        var checklist = BoardInFlight(name, High).Owner.Add(new ChecklistInstruction());
        checklist.StartChecklist();

        // Keys that belong to later checks don't move the list on while the first one is open.
        Pilot.Press(Key.B).Press(Key.L).Pass(3f).Expect(checklist.CurrentCheck == 0);
        // Once O is pressed the list reaches 2 by itself, since what B and L did earlier now
        // counts.
        Pilot.Press(Key.O).Pass(6f).Expect(checklist is { CurrentCheck: 2, ChecklistOK: false });
        // V completes the list for an aircraft with fixed gear; one whose gear folds still waits
        // for G.
        Pilot.Press(Key.V).Pass(2.5f).Expect(checklist.ChecklistOK != asksForGear);
        Pilot.Press(Key.G).Pass(2.5f).Expect(checklist.ChecklistOK);
    }

    [Fact]
    public void The_helicopter_checklist_waits_for_the_lights()
    {
        var helicopter = Create<HelicopterPhysics>(
            HelicopterRig.ForPlayer(HelicopterCatalogue.All[0]),
            Runways.BigCity.Centre
        );
        var checklist = Board(helicopter).Owner.Add(new ChecklistInstructionHeli());
        checklist.StartChecklist();

        Pilot.Pass(3f).Expect(!checklist.ChecklistOK).Press(Key.L).Pass(2.5f).Expect(checklist.ChecklistOK);
    }

    [Fact]
    public void The_advice_to_slow_down_outlasts_its_hint_until_the_next_text()
    {
        var aircraft = BoardInFlight("Meadowlark", High);
        // The landing advice is given above this speed, so the test first gains speed past it and
        // later slows below it.
        bool IsTooFast() => aircraft.Speed > aircraft.GROUND_LAND_SPEEDFWD_BEFORECRASH;
        Pilot.Hold(Key.Up, 4f).Hold(Key.W).Until(IsTooFast, 30f).Release(Key.W);
        Spawn(new Lander());
        Maps.CurrentMission = Mission;
        Missions.BeginMission();
        var banner = Dialog.myMissionGui;

        Pilot.Frame().Expect(Controls.TutoGazLand.IsActiveSelf && banner.isInstruction);
        Assert.Contains("your speed", banner.msgInstruction);
        // The hint goes when the aircraft has slowed, and 2 more seconds show that the text
        // doesn't go with it.
        Pilot.Hold(Key.Down, 1f).Until(() => !Controls.TutoGazLand.IsActiveSelf, 30f).Pass(2f);

        Assert.False(IsTooFast());
        Assert.True(banner.isInstruction);
        Assert.Contains("your speed", banner.msgInstruction);
    }

    /// <summary>
    /// The scope's radius stands for 1500 metres: 750 ahead is 0.5 and -300 is -0.2. A target 5000
    /// to the right is held at 0.93, just inside the rim.
    /// </summary>
    [Theory]
    [InlineData(0f, 750f, 0f, 0.5f)]
    [InlineData(5000f, 0f, 0.93f, 0f)]
    [InlineData(-300f, -300f, -0.2f, -0.2f)]
    public void The_radar_shows_its_target_as_seen_from_the_camera_and_never_outside_the_scope(
        float right,
        float ahead,
        float x,
        float y
    )
    {
        Pilot.Pass(3f);
        var camera = Config.MyCameraTransform;
        // Laid out from the camera's own position and heading, so that right and ahead mean what
        // the radar should show.
        var kit = new MissionKit(new("Camera", camera.Position, camera.Forward.Heading()));
        var radar = kit.Radar(kit.Place.Offset(right, ahead), out var screen, out _);
        Stage.Spawn(kit.Root);
        screen.SetActive(true);

        // The blip fades in and out, so it is read when it has just become bright.
        Pilot.Pass(1f).Expect(radar.TargetRect.Opacity == 0f).Until(() => radar.TargetRect.Opacity > 0.9f, 0.3f);
        // Half the widget's height is the radius, which turns the offset into a fraction of the
        // scope.
        var blip = radar.TargetRect.Offset / (radar.Owner.Require<Widget>().Extent.Y / 2f);
        Assert.InRange(Vector2.Distance(blip, new(x, y)), 0f, 0.02f);
    }

    /// <summary>
    /// A mission with nothing but the landing guidance. Its empty Check never gives a result, so
    /// the mission can't end during the test.
    /// </summary>
    private sealed class Lander : AircraftMission
    {
        protected override void StartMission() { }

        protected override IEnumerator<Wait> MessageInstruction()
        {
            yield return GuideLanding();
        }

        protected override void Check() { }
    }
}
