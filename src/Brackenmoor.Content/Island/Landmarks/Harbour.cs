/*
 * Makes the quay, the ship beside it and the railway, each as a site of its own that Sites hands
 * out as an uncalled function. Quay measures its concrete, cranes and posts from the two ends of
 * Relief.QuayEdge, brought into its own frame. Railway lays straight pieces along a smoothed line;
 * its site is raised but neither moved sideways nor turned, so the line's world coordinates serve
 * as local ones.
 */
namespace Brackenmoor.Content.Island.Landmarks;

/// <summary>The quay with its cranes and containers, and the railway that serves it.</summary>
public static class Harbour
{
    /// <summary>The name of the harbour's railway, with its level crossing.</summary>
    public const string RailwayName = "Railway";

    private const float RailGauge = 1.5f;

    public static Func<Site>[] Sites() => [Quay, ContainerShip, Railway];

    private static Site Quay()
    {
        var site = new Site(Places.Quay).Gate(metresOut: 25);
        // Local x grows towards the west end, so length is west minus east and the loops below run
        // from east.X up to west.X. Only the west end's z is read: the edge has to lie along the
        // local x axis.
        Vector3 west = site.Place.ToLocal(Relief.QuayEdge.From.AtHeight(0)),
            east = site.Place.ToLocal(Relief.QuayEdge.To.AtHeight(0));
        float middle = (west.X + east.X) / 2,
            length = west.X - east.X,
            edge = west.Z + 3;
        site.Block(new(middle, -13, edge - 11), new(length, 13, 22), Surfacing.Concrete)
            .Pave(middle, (edge - 69) / 2, new(length, edge + 69), Surfacing.Concrete);
        site.Marks.Paint(Palette.SafetyYellow)
            .Floor(new(middle, 0, edge - 1.5f), length, 0.4f)
            .Floor(new(middle, 0, 30), length, 0.25f);
        site.At(Berths.QuayHelipad, Surfacing.Helipad);
        for (var x = east.X + 10; x < west.X; x += 24)
            site.Put(HarbourProps.MooringPost, x, edge - 0.7f);
        for (var x = east.X + 30; x < west.X; x += 70)
            site.StreetLamp(new(x, 0, 27), 0);
        for (var i = 0; i < 4; i++)
            site.At(
                -130 - i * 62,
                edge - 14,
                0,
                crane => Cranes.Gantry(crane, i % 2 == 0 ? Palette.SafetyYellow : Palette.Blue)
            );
        // Integer division makes nine columns of two: for i = 5, x is -110 - 2 * 32 = -174 and z
        // is 1 * 24 - 16 = 8.
        for (var i = 0; i < 18; i++)
            site.At(-110 - i / 2 * 32, i % 2 * 24 - 16, 90, stack => Industry.Containers(stack, 5, 4));
        for (var i = 0; i < 6; i++)
            site.At(45 + i * 34, 14, 90, stack => Industry.Containers(stack, 3, 3))
                .Clutter(60 + i * 34, 50)
                .Put(YardProps.Lorry, 55 + i * 31, -6, i * 7, site.Rng.Pick(YardProps.CarColours));
        // Taking away the quay's own height puts the boats at world height 0, 5 beyond the wall.
        for (var i = 0; i < 5; i++)
            site.Put(
                YardProps.Dinghy,
                new Vector3(70 + i * 13, -site.Place.Position.Y, edge + 5),
                site.Rng.Spread(8),
                site.Rng.Pick(YardProps.CarColours)
            );
        for (var i = 0; i < 3; i++)
            site.At(
                70 + i * 62,
                -30,
                0,
                shed => Industry.Shed(shed.Clutter(14, 20), new(50, 10, 26), Industry.Cladding[i])
            );
        return site;
    }

    private static Site ContainerShip() =>
        new Site(Places.Quay.Offset(-200, 84, 90).AtHeight(8).Named("Container Ship")).At(
            default(Vector3),
            0,
            ship => Ships.Freighter(ship, Palette.Navy, isLaden: true)
        );

    private static Site Railway()
    {
        var site = new Site(new(RailwayName, Vectors.Up * Towns.PortCity.Level, 0));
        var line = Array.ConvertAll(Polylines.Spline(RoadPlan.Railway, 8f), point => point.AtHeight(0));
        for (var i = 1; i < line.Length; i++)
        {
            // The extra 0.3 runs each piece 0.15 past both of its ends, so that no gap opens where
            // the track bends.
            var length = line[i].DistanceTo(line[i - 1]) + 0.3f;
            var isCrossing =
                line[i].FlatDistanceTo(Places.LevelCrossing) < 9
                || line[i - 1].FlatDistanceTo(Places.LevelCrossing) < 9;
            site.At(
                (line[i] + line[i - 1]) / 2,
                (line[i] - line[i - 1]).Heading(),
                track =>
                {
                    track
                        .Pave(0, 0, new(4.4f, length), new Coat(Palette.Rock, Finish.Ground), 2)
                        .Put(HarbourProps.Sleepers, Vectors.Down * (isCrossing ? 0.03f : 0));
                    track
                        .Marks.Paint(Palette.Chrome)
                        .Mirrored(rail => rail.Floor(new(RailGauge / 2, 0.03f, 0), 0.12f, length));
                }
            );
        }
        // Counts back from the line's end in steps of two points: the first wagon is at the second
        // last point and the locomotive, wagon 5, at the twelfth last. The line needs at least
        // twelve points or the index throws.
        for (var wagon = 0; wagon < 6; wagon++)
        {
            var at = line[^(2 + wagon * 2)];
            site.Put(
                wagon == 5 ? HarbourProps.Locomotive : HarbourProps.Wagon,
                at,
                180,
                wagon == 5 ? Colour.White : site.Rng.Pick(YardProps.ContainerColours)
            );
        }
        // It decides whether a train is due each time that it comes into range.
        site.Attach("Crossing", site.Place.ToLocal(Places.LevelCrossing), Places.LevelCrossing.Heading)
            .AddChild(StreetMechanisms.LevelCrossing())
            .Add(new DistanceMedium());
        return site;
    }
}
