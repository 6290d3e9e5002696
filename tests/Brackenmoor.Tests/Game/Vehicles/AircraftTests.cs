/*
 * Flies land planes, floatplanes, an amphibian and a water bomber through landings, crashes, gear,
 * engine, instruments and scooping. Each test creates an aircraft at the runway or the sea, boards
 * it on the surface or already in flight, and then works the keys through Pilot while the world
 * runs. Results are read from the aircraft, from the shared control panel and from the loss text
 * in Maps. Two tests build their own rigs, a bare model for the ground attitude and a scoop for
 * the water.
 */
namespace Brackenmoor.Tests.Game.Vehicles;

public sealed class AircraftTests : FlightTest
{
    private const string LandPlane = "Air Ambulance";
    private const string FloatPlane = "Tern Floatplane";
    private const string Amphibian = "Moorhen Amphibian";
    private const string WaterBomber = "Pelican Scooper";

    private static readonly Place Runway = Runways.BigCity.LineUp.Offset(0f, 100f);
    private static readonly Place Sea = new("Sea", new(-1500f, 0f, -2400f), 90f);

    /// <summary>
    /// Each row pairs an aircraft with a surface. A null loss means it must end there unbroken,
    /// with the status of that surface.
    /// </summary>
    [Theory]
    [InlineData(LandPlane, false, null)]
    [InlineData(LandPlane, true, "Your plane has crashed in water")]
    [InlineData(FloatPlane, true, null)]
    [InlineData(FloatPlane, false, "Your plane has crashed")]
    [InlineData(Amphibian, true, null)]
    [InlineData(Amphibian, false, null)]
    public void With_the_throttle_shut_it_comes_down_by_itself_and_the_surface_decides_the_rest(
        string name,
        bool isAtSea,
        string? loss
    )
    {
        var aircraft = BoardInFlight(name, (isAtSea ? Sea : Runway).Raised(15f));
        // The wait ends at a crash or at the first status other than Fly; the 3 seconds after it
        // let a late crash show, or a wreck begin to sink.
        Pilot.Until(() => aircraft.IsCrashed || aircraft.Status != AircraftPhysics.StatusEnum.Fly, 20f).Pass(3f);

        Assert.Equal(loss, aircraft.IsCrashed ? Maps.LostExplication : null);
        // Only a wreck at sea has to go below -2; on land the loss text is enough.
        if (loss is null)
            Assert.Equal(
                isAtSea ? AircraftPhysics.StatusEnum.Water : AircraftPhysics.StatusEnum.Ground,
                aircraft.Status
            );
        else
            Pilot.UntilShown(loss).Expect(!isAtSea || aircraft.Owner.Position.Y < -2f, "the wreck to sink");
    }

    [Fact]
    public void A_land_plane_that_rolls_onto_water_sinks()
    {
        var aircraft = Board(Create(LandPlane, Sea));
        Pilot.Until(() => aircraft.IsCrashed, 1f).UntilShown("crashed in water");
    }

    [Fact]
    public void The_gear_folds_only_in_flight_and_a_landing_without_it_is_a_crash()
    {
        var parked = Board(Create(LandPlane, Runway));
        // On the ground the key must change neither the gear nor the lever in the panel.
        Pilot.Press(Key.G).Expect(parked.GearON && Controls.ctrlGears.onOff).Pass(1f).GetOut();

        var aircraft = BoardInFlight(LandPlane, Runway.Raised(25f));
        var leg = aircraft.Owner.FindDeepChild(AirframePiece.MainLeg)!;
        // An Up.Y below 0.95 means the leg has tilted by more than about 18 degrees, while it is
        // still shown.
        Pilot.Press(Key.G).Pass(1f).Expect(leg.IsActive && leg.Up.Y < 0.95f, "the leg to be half way");
        // The leg is hidden 2.5 seconds after the key and takes up to as long to come back
        // upright. The last press folds it again for the landing.
        Pilot.Pass(1.5f).Expect(!leg.IsActive).Press(Key.G).Pass(2.5f).Expect(leg.IsActive && leg.Up.Y > 0.95f);
        Pilot.Press(Key.G).UntilShown("You forgot to extend", 30f);
    }

    [Fact]
    public void A_held_model_sits_back_on_the_ground_at_its_heading_and_comes_level_slowly_in_the_air()
    {
        var model = new SceneObject("Model").At(default, new(0f, 30f, 15f));
        var parts = new AircraftParts
        {
            FixHorizontalAngle = true,
            MainModel = model,
            TrailerAutonome = new SceneObject(),
            TrailerEffect = new SceneObject(),
        };
        parts.Prepare();

        Animate(Create(LandPlane, Runway), seconds: 1f);
        // On the ground the nose goes to -10 and the roll to 0, while the heading of 30 is kept.
        AssertNear(new(-10f, 30f, 0f), Signed(model.LocalEuler), 0.01f);
        Animate(BoardInFlight(LandPlane, Runway.Raised(300f)), seconds: 1f);
        // The same model goes on from -10, so one second in the air brings it level by only about
        // 3 degrees.
        Assert.InRange(Signed(model.LocalEuler).X, -7.5f, -6f);
        Assert.Equal(30f, model.LocalEuler.Y, 0.01f);

        void Animate(AircraftPhysics aircraft, float seconds)
        {
            for (var shown = 0f; shown < seconds; shown += Clock.Delta)
            {
                // The world moves first, then the parts are animated from the aircraft's new state
                // for the same frame.
                Pilot.Frame();
                parts.Animate(aircraft);
            }
        }

        // Only the pitch is made signed, since a pitch of -10 may be read back as 350 and would
        // fail the comparison.
        static Vector3 Signed(Vector3 euler) => new(Maths.AngleBetween(0f, euler.X), euler.Y, euler.Z);
    }

    [Fact]
    public void The_engine_catches_only_after_a_long_hold_and_never_once_it_has_failed()
    {
        var engine = Board(Create(LandPlane, Runway)).MyEngine;
        Pilot
            .Hold(Key.Z, 1.2f)
            .Pass(3f)
            .Expect(!engine.EngineOn && engine.currentStarting == 0f)
            .UntilShown("Hold for 2 sec");

        engine.isFailure = true;
        // This hold is longer than the 2 seconds asked for, so only the failure can keep the
        // engine off.
        Pilot.Hold(Key.Z, 2.5f).Expect(!engine.EngineOn).Pass(3f);

        engine.isFailure = false;
        Pilot.Hold(Key.Z).UntilShown("Engine ON", 2f).Release(Key.Z).Pass(0.1f).Expect(engine.EngineOn);

        // A new aircraft stops its own engine as it is made, which must not reach the player's panel.
        Create(FloatPlane, Sea);
        // The stop button must still be up for the running engine, and one press must still reach
        // that engine.
        Pilot.Expect(Controls.myEngineTool.goBTStop.IsActive).Press(Key.Z).Expect(!engine.EngineOn);
    }

    [Fact]
    public void A_turn_holds_its_height_and_the_instruments_show_it()
    {
        var aircraft = BoardInFlight(Amphibian, Sea.Raised(1200f));
        Pilot.Hold(Key.Up, 2f).Hold(Key.D).Pass(12f);

        // Twelve seconds of turning may cost or gain no more than 35 of the 1200 it started at.
        Assert.InRange(aircraft.Owner.Position.Y, 1165f, 1235f);
        Assert.InRange(aircraft.thisRigidbody.AngularVelocity.Length(), 0.4f, 0.6f);
        Assert.InRange(Controls.myToolspeed.avgSpeed, 155f, 175f);
        // The altimeter's number stops at 999, although the aircraft is near 1200.
        Assert.Equal("999", Controls.CanvasAirplaneControl.GetInChildren<ToolAltitude>()!.textAltitude.Text);

        // Banked to the right, the pilot sees the horizon's right end rise.
        Assert.InRange(Controls.CanvasAirplaneControl.GetInChildren<ToolHorizontal>()!.rectCompass.Angle, 25f, 45f);
    }

    [Fact]
    public void The_scoop_fills_only_while_it_runs_fast_on_water_and_tells_of_the_water_that_falls_on_a_fire()
    {
        var aircraft = Board(Create(WaterBomber, Sea));
        var scoop = Stage.Spawn(Scoop()).Require<BucketAircraft>();

        // As the water-bombing mission wires it: the drop button in place of the gear lever, and on to the scoop.
        Controls.SetActionAircraftBT(true);
        aircraft.onActionBT += on => scoop.EjectWater(on, fromCode: false);
        Pilot.Fly().StartEngine();
        Pilot.Press(Key.Space).Expect(Controls.goActionAircraftBT.onOff, "the drop button to go down");
        Pilot.Pass(2f).Expect(!Controls.goActionAircraftBT.onOff, "an empty scoop's button to spring back");
        // The scoop is in the water here but the aircraft is hardly moving, so nothing may have
        // been taken on yet.
        Assert.True(scoop.isInWater);
        Assert.Equal(0f, scoop.Water.FillwaterCL);

        // Power is held until a fifth is filled, then cut, and the run must have stayed on the
        // water throughout to end with that status.
        Pilot.Hold(Key.Up, 1f).Until(() => scoop.Water.FillwaterCL > 0.2f, 20f).Hold(Key.Down, 2f);
        Assert.Equal(AircraftPhysics.StatusEnum.Water, aircraft.Status);

        var drops = 0;
        scoop.ExtinguishingFire += () => drops++;
        var fire = Stage.Spawn(
            new SceneObject("Fire") { Tag = BucketAircraft.FireTag }.With(
                new Body { IsKinematic = true },
                new SphereCollider { IsTrigger = true, Radius = 60f }
            ),
            scoop.Owner.Position,
            Quaternion.Identity
        );
        Pilot.Pass(1f).Expect(scoop.isInFire && drops == 0, "no water to fall before it is dropped");
        Pilot.Press(Key.Space).Pass(1f).Expect(drops > 0 && scoop.Water.isEjectWater);

        // A lift of 500 takes the scoop well out of the fire's radius of 60.
        fire.Position += Vectors.Up * 500f;
        // The half second lets the scoop notice that it has left the fire before the count is
        // taken.
        Pilot.Pass(0.5f);
        var dropsOverFire = drops;
        Pilot.Pass(1f).Expect(!scoop.isInFire && drops == dropsOverFire, "no fire event away from the fire");
    }

    /// <summary>A scoop with just what it needs, since no mission of the campaign fits one to a water bomber.</summary>
    private static SceneObject Scoop()
    {
        var scoop = new SceneObject("Scoop");
        // The arguments are evaluated before With runs, so the sound sources and then the
        // WaterLoad are already on the object when BucketAircraft joins it.
        return scoop.With(
            new Body { IsKinematic = true },
            new SphereCollider { IsTrigger = true, Radius = 1f },
            new BucketAircraft
            {
                Water = scoop.Add(
                    new WaterLoad
                    {
                        WaterFall = WaterJets.Dropped(scoop.AddChild("Outlet")),
                        audioWaterfall = scoop.Add(new SoundSource()),
                        audioGetWaterIdle = scoop.Add(new SoundSource()),
                        Button = () => Config.MyControl.goActionAircraftBT,
                    }
                ),
            }
        );
    }
}
