/*
 * Checks the island's geography by asking the same static sources that the game builds from: the
 * road network, the town's kerbs, the traffic lanes, the terrain, the water and the map picture.
 * Most of it is pure calculation. The ground and water tests spawn their objects first, because
 * they compare what a ray hits with the height that was reported or set.
 */
namespace Brackenmoor.Tests.Content.Island;

public sealed class IslandTests : EngineTest
{
    [Fact]
    public void Roads_lead_from_the_station_to_every_place_on_land()
    {
        // A place counts as on land when it stands less than 1 m above the terrain under it.
        var onLand = Places.All.Where(place => place.Position.Y - Terrain.Under(place).Y < 1f);
        Assert.All(
            onLand,
            place =>
            {
                var route = RoadNetwork.Route(Berths.StationBay, place, right: 2.5f);
                Assert.InRange(route[0].DistanceTo(Berths.StationBay), 0, 45);
                Assert.InRange(route[^1].FlatDistanceTo(place), 0, place == Places.AirportApron ? 200 : 130);
                // No two neighbouring points may be more than 22 m apart, so a route cannot pass
                // by jumping over a missing stretch of road.
                Assert.All(route.Zip(route.Skip(1)), step => Assert.InRange(step.First.DistanceTo(step.Second), 0, 22));
            }
        );
    }

    [Fact]
    public void A_route_takes_the_shortest_streets_and_keeps_right()
    {
        var corner = Towns.BigCity.Corner + new Vector3(200, 0, 200);
        var route = RoadNetwork.Route(corner + new Vector3(30, 0, 0), corner + new Vector3(200, 0, 160), right: 3f);

        // The streets run 170 m along x and then 160 m along z, 330 m in all. The range leaves
        // room for the lane offset and a cut corner, but not for a detour round another block.
        Assert.InRange(route.Zip(route.Skip(1)).Sum(step => step.First.DistanceTo(step.Second)), 305, 340);
        // Keeping 3 m to the right means 3 m towards lower z while heading along +x, and 3 m
        // towards higher x once the route has turned along +z.
        Assert.Equal(corner.Z - 3f, route[0].Z, 0.01f);
        Assert.Equal(corner.X + 203f, route[^1].X, 0.01f);
    }

    [Theory]
    [InlineData(0, -150, 6)] // the middle of a street
    [InlineData(0, -155, 1)] // a metre short of the kerb
    [InlineData(0, -158, -2)] // on the pavement
    [InlineData(44, -156, 2.9f)] // where a square kerb would have its corner
    [InlineData(50, -150, 11.38f)] // the middle of a junction
    [InlineData(-500, -400, float.NegativeInfinity)] // the corner block that the city leaves out
    public void The_kerb_curves_round_each_corner_of_a_block(float x, float z, float metresOut)
    {
        // The result is positive on the street and negative on the pavement. The two corner cases
        // fit a kerb rounded at 7 m: the square corner lies 7 × (√2 − 1) = 2.9 m out, and the
        // junction's middle 13 × √2 − 7 = 11.38 m.
        var fromKerb = Towns.BigCity.FromKerb(new(x, Towns.BigCity.Level, z));
        if (float.IsInfinity(metresOut))
            Assert.Equal(metresOut, fromKerb);
        else
            Assert.InRange(fromKerb, metresOut - 0.05f, metresOut + 0.05f);
    }

    [Fact]
    public void Every_lane_into_a_city_junction_waits_at_a_light()
    {
        var town = Towns.BigCity;
        // The streets round the edge have no block beyond, and so no post on that side.
        var junctions = town
            .Blocks.SelectMany(town.JunctionsRound)
            .CountBy(junction => junction)
            .Where(corners => corners.Value == 4)
            .Select(corners => corners.Key)
            .ToArray();
        var lanes = RoadLanes.Build();
        // The lights write the signals into these lanes, so this has to come before the lanes are
        // checked.
        TrafficLights.AddTo(new SceneObject("Lights"), lanes);

        var arriving = lanes.Where(lane =>
            !lane.IsTurn
            && junctions.Any(junction =>
                junction.FlatDistanceTo(lane.End) < Town.StreetWidth + TownStreets.StopLineSetback
            )
        );
        // Assert.All passes on an empty list, so this makes sure that some lanes were found at
        // all.
        Assert.NotEmpty(arriving);
        Assert.All(arriving, lane => Assert.NotNull(lane.Signal));
    }

    [Fact]
    public void The_ground_collides_at_the_height_that_it_reports()
    {
        Stage.Spawn(IslandScene.Ground());
        // The fixed seed gives the same 200 points on every run, so a failure can be repeated.
        var rng = new Rng(1);
        for (var i = 0; i < 200; i++)
        {
            var point = Terrain.Under((rng.InCircle() * 3000).AtHeight(0));
            // The ray starts 20 m above the reported height and ends 20 m below it, so a larger
            // error shows as a miss.
            Assert.True(Casts.Ray(point + Vectors.Up * 20, Vectors.Down, 40, out var hit));
            Assert.Equal(point.Y, hit.Point.Y, 0.02f);
        }
    }

    [Fact]
    public void Passable_water_still_bears_whatever_its_slab_is_raised_for()
    {
        var water = Stage.Spawn(Waters.Container());
        var boxes = water.AllInChildren<BoxCollider>(includeHidden: true);
        var slab = Assert.Single(water.AllInChildren<WaterRiverTrigger>(includeHidden: true));
        var openSea = Places.StationInterior with { Y = 20 };
        var waterOnly = Layers.Mask(Layers.Water);

        Assert.All(boxes, box => Assert.Equal(Layers.Water, box.Owner.Layer));
        foreach (var box in boxes)
            box.IsTrigger = true;
        // Every box has just been made a trigger, yet the ray must stop at the height given here.
        // After SetTrigger the same ray must find nothing.
        slab.SetWaterPos(-1.5f);
        RunFrames();
        Assert.True(Casts.Ray(openSea, Vectors.Down, 100, out var hit, waterOnly));
        Assert.Equal(-1.5f, hit.Point.Y, 0.01f);

        slab.SetTrigger();
        RunFrames();
        Assert.False(Casts.Ray(openSea, Vectors.Down, 100, out _, waterOnly));
    }

    [Fact]
    public void The_map_has_north_at_the_top_and_shows_what_is_built()
    {
        var map = MapPicture.Texture;

        Assert.Equal(Palette.Sea.ToHex(), ColourAt(Places.StationInterior).ToHex());
        Assert.InRange(ColourAt(Places.CarrierDeck.Offset(5, 0)).B, 0.2f, 0.5f);
        Assert.Equal(Palette.SafetyYellow.ToHex(), ColourAt(Places.HighwayStart.Offset(0, 300)).ToHex());

        Colour ColourAt(Vector3 point)
        {
            // The picture covers 6500 m each way, with x = -3250 at its left edge and z = 3250 in
            // its top row, hence the flipped z. The point (0, 0) falls on the middle pixel. Width
            // scales both axes, so the picture is taken to be square.
            var pixel = new Vector2(point.X + 3250, 3250 - point.Z) / 6500 * map.Width;
            return map.Pixels[(int)pixel.Y * map.Width + (int)pixel.X].ToColour();
        }
    }
}
