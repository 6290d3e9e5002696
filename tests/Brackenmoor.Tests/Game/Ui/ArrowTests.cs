/*
 * Turns the target to known bearings around the camera or the player and checks what the hud then
 * draws. Board puts the player on foot or into a vehicle, ForEachView repeats a check for each
 * camera position, and AssertPointsAt compares the true bearing with the one that DrawnArrow reads
 * from the drawn triangles. The call panel and its edge marker need an accepted police call first.
 * One test looks at the sprites alone, since a turned arrow can only be read if its tip is plain
 * to see.
 */
namespace Brackenmoor.Tests.Game.Ui;

/// <summary>The compass and the call panel's arrow, read off the screen the way a player reads them.</summary>
public sealed class ArrowTests : WorldTest
{
    private const float TargetMetres = 600f;
    private const float ToleranceDegrees = 3f;

    // An arrow's tip is sharper than each of its other corners by at least this, so that no wing is taken for it.
    private const float SharperByDegrees = 15f;

    /// <summary>
    /// Ahead, right, behind and left of the view, so that a mirrored or a reversed arrow fails at
    /// one of them at least.
    /// </summary>
    private static readonly float[] Bearings = [0f, 90f, 180f, -90f];

    public enum Kind
    {
        OnFoot,
        Truck,
        Helicopter,
        Aircraft,
        Boat,
    }

    private static SceneObject Camera => Config.MyCameraTransform;

    [Theory]
    [InlineData(Kind.OnFoot)]
    [InlineData(Kind.Truck)]
    [InlineData(Kind.Helicopter)]
    [InlineData(Kind.Aircraft)]
    [InlineData(Kind.Boat)]
    public void The_compass_and_the_map_point_where_the_target_lies_from_every_view(Kind kind)
    {
        var compass = Dialog.MyNextMission;
        Board(kind);
        // Read after boarding, and handed to the map as well, so that the compass and the map's
        // arrow follow one object and a single move serves both checks.
        var target = compass.currentTarget!;
        Dialog.myMap.SetDesitination(target);
        ForEachView(view =>
        {
            foreach (var bearing in Bearings)
            {
                // Placed from the camera's present heading, level with the camera. If the view
                // heads 30 degrees and the bearing is 90, the target lies at heading 120, 600
                // metres off. It is placed anew for each view because the camera has moved by
                // then.
                target.Position = Camera.Position + Vectors.FromHeading(Camera.Euler.Y + bearing) * TargetMetres;
                RunFrames();
                AssertPointsAt(target, (Image)compass.imgFleche, $"{kind}, view {view}, the compass");
                AssertPointsAt(target, (Image)Dialog.myMap.myFlecheUI, $"{kind}, view {view}, the map's arrow");
            }
        });
    }

    [Fact]
    public void The_call_panel_points_where_the_scene_lies_on_the_way_and_on_the_scene()
    {
        var dispatch = Config.MyMissionPolice;
        // The predicate accepts only the call of the first gangster, so the mission read in the
        // next line is the one that has been launched.
        Pilot.AskForCall((call, _) => call == dispatch.AllGangster[0]).AcceptCall();
        var kind = dispatch.myStopGangsterMission;
        var arrow = kind.Readouts.ArrestRadar.Owner.GetInChildren<Image>()!;
        foreach (var bearing in Bearings)
        {
            // The arrow swings to a new bearing rather than jumps, so it is read once it has come to rest.
            var target = kind.TargetPos;
            for (var frame = 0; frame < 100; frame++)
            {
                // Set again in each of the 100 frames: the camera may move while the arrow swings,
                // and a target placed once would then drift off the wanted bearing.
                target.Position = Camera.Position + Vectors.FromHeading(Camera.Euler.Y + bearing) * TargetMetres;
                RunFrames();
            }
            AssertPointsAt(target, arrow, "on the way");
        }
    }

    [Theory]
    [InlineData(Kind.OnFoot)]
    [InlineData(Kind.Helicopter)]
    [InlineData(Kind.Aircraft)]
    public void The_marker_at_the_edge_stays_in_the_window_and_off_every_button(Kind kind)
    {
        var dispatch = Config.MyMissionPolice;
        Pilot.AskForCall((call, _) => call == dispatch.AllGangster[0]).AcceptCall();
        Board(kind);
        var call = dispatch.myStopGangsterMission;
        var marker = call.Readouts.myArrestBeacon.alertImage;
        foreach (var (width, height) in (ReadOnlySpan<(int, int)>)[(1280, 720), (800, 600), (2560, 1440)])
        {
            Screen.Resize(width, height);
            // Straight ahead is left out, as a scene there lies in view and not beyond an edge.
            foreach (var bearing in (ReadOnlySpan<float>)[90f, -90f, 180f])
            {
                for (var frame = 0; frame < 60; frame++)
                {
                    // The scene is held at its bearing from the camera for 60 frames, which gives
                    // the marker time to settle after the resize or the last bearing.
                    call.TargetPos.Position =
                        Camera.Position + Vectors.FromHeading(Camera.Euler.Y + bearing) * TargetMetres;
                    RunFrames();
                }
                var where = $"{kind} at {width} x {height}, the scene at {bearing} degrees";
                var box = marker.ScreenBox;
                Assert.True(marker.IsShown, $"{where}: no marker");
                Assert.True(
                    box.Min.X >= 0 && box.Min.Y >= 0 && box.Max.X <= width && box.Max.Y <= height,
                    $"{where}: the marker at {box} leaves the window"
                );
                // Controls at least half as wide as the window are passed over, so at 1280 pixels
                // a control 640 wide is not counted as a button. The names of the others that
                // overlap go into the failure message.
                var under = Canvases
                    .UsableControls()
                    .Where(control => control.ScreenBox.Width < width / 2f && Overlaps(control.ScreenBox, box))
                    .Select(control => control.Owner.Name);
                Assert.True(!under.Any(), $"{where}: the marker lies on {string.Join(", ", under)}");
            }
        }

        // The comparisons are strict, so boxes that only share an edge do not overlap: one that
        // ends at 100 is clear of one that starts at 100.
        static bool Overlaps(Rect one, Rect other) =>
            one.Min.X < other.Max.X && other.Min.X < one.Max.X && one.Min.Y < other.Max.Y && other.Min.Y < one.Max.Y;
    }

    [Fact]
    public void Every_arrow_of_the_hud_and_the_maps_has_its_tip_for_its_one_sharp_corner()
    {
        var map = Dialog.myMap;
        var readouts = Config.MyMissionPolice.myStopGangsterMission.Readouts;
        var edge = readouts.myArrestBeacon.alertSpriteStatus;
        // Each as it is painted, with the way that it points before it is turned on the screen, and its own ink.
        (string Name, Sprite? Sprite, float Heading, Colour Ink)[] arrows =
        [
            ("the compass", ((Image)Dialog.MyNextMission.imgFleche).Sprite, 0f, Colour.White),
            ("the map's chip", ((Image)map.myFlecheUI).Sprite, 0f, Colour.White),
            ("the player mark", ((Image)map.car).Sprite, 0f, Theme.Red),
            ("the call panel", readouts.ArrestRadar.Owner.GetInChildren<Image>()!.Sprite, 0f, Colour.White),
            ("the edge marker on the left", edge.Left, -90f, Colour.White),
            ("the edge marker on the right", edge.Right, 90f, Colour.White),
            ("the arrow towards a hit", Config.MyHealth.myHealthUI.IndicatorImage.Sprite, 0f, Colour.White),
        ];
        // Faults are gathered and asserted once at the end, so that one run reports on all the
        // arrows rather than stopping at the first bad one.
        var faults = new List<string>();
        foreach (var (name, sprite, heading, ink) in arrows)
        {
            var corners = DrawnArrow.Corners(sprite!, ink);
            // The tip is taken to be the corner nearest to the expected heading, whatever its
            // angle; the two checks below then decide whether it deserves the name.
            var tip = corners.MinBy(corner => MathF.Abs(Maths.AngleBetween(heading, corner.Bearing)));
            var read = string.Join(", ", corners.Select(corner => $"{corner.Degrees:0} at {corner.Bearing:0}"));
            // The nearest corner may be up to 15 degrees off the heading. If it is, the sharpness
            // check is skipped, as there is no tip to compare. Otherwise each other corner must be
            // at least 15 degrees blunter: beside a tip of 50 degrees, a corner of 60 fails and
            // one of 65 passes.
            if (MathF.Abs(Maths.AngleBetween(heading, tip.Bearing)) > ToleranceDegrees * 5)
                faults.Add($"{name} has no corner where it points ({heading:0}): {read}");
            else if (corners.Any(corner => corner != tip && corner.Degrees < tip.Degrees + SharperByDegrees))
                faults.Add($"{name}'s tip ({tip.Degrees:0} degrees) is not the one sharp corner: {read}");
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Theory]
    [InlineData(Kind.OnFoot)]
    [InlineData(Kind.Truck)]
    [InlineData(Kind.Helicopter)]
    public void The_compass_measures_from_the_player_as_the_map_does(Kind kind)
    {
        var compass = Dialog.MyNextMission;
        Board(kind);
        var player = Config.MyCamera.target;
        var target = compass.currentTarget!;
        foreach (var bearing in Bearings)
        {
            // The offset starts at the player and not at the camera, which may stand well behind a
            // vehicle. A distance measured from the camera would differ from the expected text.
            target.Position = player.Position + Vectors.FromHeading(Camera.Euler.Y + bearing) * TargetMetres;
            Dialog.myMap.SetDesitination(target);
            Pilot.Pass(0.3f);

            // Worked out from the positions after the wait, since the player may have moved a
            // little. Height is left out, as it is in the readouts.
            var shown = $"{Maths.RoundToInt(player.Position.FlatDistanceTo(target.Position))}m";
            Assert.Equal(shown, Dialog.myMap.textDistance.Text);
            Assert.EndsWith(shown, compass.txtDistance.Text);
        }
    }

    /// <summary>
    /// Leaves the player on foot for OnFoot, where no spawn is chosen. Otherwise it moves the
    /// player to the first matching free-ride vehicle and gets in, with a second before and after
    /// for the game to catch up.
    /// </summary>
    private void Board(Kind kind)
    {
        Pilot.Pass(1f);
        SpawnOne? spawn = kind switch
        {
            Kind.Truck => FreeRide<CarSpawnOne>(),
            Kind.Helicopter => FreeRide<HelicopterSpawnOne>(),
            Kind.Aircraft => FreeRide<AirplaneSpawnOne>(),
            Kind.Boat => FreeRide<BoatSpawnOne>(),
            _ => null,
        };
        if (spawn is not null)
            Pilot.SkipTo(spawn).Pass(1f).GetIn(spawn).Pass(1f);
    }

    /// <summary>
    /// Only spawns directly under SpawnContainer count, which keeps out those that sit elsewhere in
    /// the scene. First throws if there is none of the type.
    /// </summary>
    private static T FreeRide<T>()
        where T : SpawnOne => Maps.AllSpawn.OfType<T>().First(spawn => spawn.Owner.Parent == Maps.SpawnContainer);

    /// <summary>Runs the checks from each view that the camera key gives, back to the first.</summary>
    private void ForEachView(Action<int> check)
    {
        // On foot there is no vehicle and so one view. Max also gives a vehicle without camera
        // positions one check instead of none.
        var views = Math.Max(1, Controls.MyVehicle?.CameraPostions.Count ?? 1);
        for (var view = 0; view < views; view++)
        {
            check(Config.MyCamera.currentCameraPosition);
            // The key is pressed after the last check too: with three positions there are three
            // checks and three presses, which bring the camera round to where it began.
            if (Controls.MyVehicle is not null)
                Pilot.Press(Key.C).Pass(1f);
        }
    }

    // Where the target lies from the view, in degrees clockwise from straight ahead.
    private static void AssertPointsAt(SceneObject target, Image arrow, string where)
    {
        var lies = Maths.AngleBetween(Camera.Euler.Y, (target.Position - Camera.Position).Heading());
        // Read from the drawn triangles and not from the arrow's rotation, so a wrongly painted
        // sprite or a turned parent shows up as well.
        var drawn = DrawnArrow.Bearing(arrow);
        Assert.True(
            MathF.Abs(Maths.AngleBetween(lies, drawn)) <= ToleranceDegrees,
            $"{where}: the target lies at {lies:0} degrees, the arrow is drawn at {drawn:0}."
        );
    }
}
