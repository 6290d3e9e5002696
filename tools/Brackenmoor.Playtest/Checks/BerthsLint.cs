/*
 * Checks the places where vehicles wait and travel, and yields a sentence for each fault. Faults
 * sends every parking spot, helipad, mooring and runway to its own method and adds the river.
 * Those methods turn each place into points to stand on and lines to keep free, which Standing and
 * Clear then judge; only the flatness of runways is tested here directly.
 */
namespace Brackenmoor.Playtest.Checks;

/// <summary>Every vehicle has room where it waits and a way out, and boats can be reached on foot.</summary>
public sealed class BerthsLint : Lint
{
    private const float RotorRadius = 9f;
    private const float Draught = 1.5f;
    private const float MastHeight = 6f;
    private const float ApproachLength = 450f;
    private const float ApproachDegrees = 5f;

    public override IEnumerable<string> Faults() =>
        [
            .. Berths.Parking.SelectMany(spot =>
                Standing(spot.Name, spot).Concat(Clear(spot.Name, spot.Offset(0, -5), spot.Offset(0, 12), 1.8f))
            ),
            .. Berths.Helipads.Concat(Places.SkyscraperRoofs).SelectMany(Helipad),
            .. Berths.Moorings.SelectMany(Jetty),
            .. Runways.All.SelectMany(Strip),
            .. River(),
        ];

    private static IEnumerable<string> Helipad(Place pad) =>
        Enumerable
            .Range(0, 8)
            .Select(i => pad.Offset(0, 0, i * 45).Offset(0, RotorRadius))
            .SelectMany(rim => Standing(pad.Name, rim).Concat(Clear(pad.Name, rim, rim.Raised(40), 2f)));

    private static IEnumerable<string> Jetty(Mooring mooring)
    {
        var name = mooring.Head.Name;
        // The vector is 3 m long and half of it is used, so the boat's way is checked 1.5 m below
        // where it floats, from 7 m behind to 30 m ahead.
        var keel = Vectors.Down * (Draught + 1.5f);
        return
        [
            .. Standing(name, mooring.Boarding),
            .. Standing($"{name}'s shore", mooring.Shore),
            .. Clear($"{name}'s walk", mooring.Shore, mooring.Boarding, 0.45f),
            .. Clear(
                $"{name}'s water",
                mooring.Vehicle.Offset(0, -7) + keel / 2,
                mooring.Vehicle.Offset(0, 30) + keel / 2,
                1f
            ),
        ];
    }

    private static IEnumerable<string> Strip(Runway runway)
    {
        var name = runway.Centre.Name;
        // Samples both edges and the centre line every 20 m; the ground may differ from the
        // runway's height by 1 cm.
        for (var along = 0f; along <= runway.Length; along += 20)
        {
            foreach (var right in new[] { -runway.Width / 2, 0, runway.Width / 2 })
            {
                var point = runway.Threshold.Offset(right, along).Position;
                if (MathF.Abs(Terrain.Under(point).Y - point.Y) > 0.01f)
                    yield return $"{name} is not flat at {point:0}";
            }
        }
        // A 5 degree climb over 450 m rises about 39 m.
        var rise = ApproachLength * MathF.Tan(ApproachDegrees * Maths.DegreesToRadians);
        foreach (var end in new[] { runway.Threshold, runway.FarEnd })
        {
            // Each end is checked as far as the centre, so the two together cover the strip. The
            // approach runs backwards from the end, which relies on both ends facing along the
            // runway towards its middle.
            foreach (
                var fault in Clear(name, end, runway.Centre, runway.Width / 2)
                    .Concat(Clear($"{name}'s approach", end, end.Offset(0, -ApproachLength).Raised(rise), 12f))
            )
                yield return fault;
        }
    }

    private static IEnumerable<string> River()
    {
        var course = Polylines.Spline(Relief.River, 20f);
        // Skipping one point shifts the index, so course[i] is the point before next. Each stretch
        // is checked at two heights, -2 for the hull and 3.5 for the mast.
        return course
            .Skip(1)
            .SelectMany(
                (next, i) =>
                    new[] { -Draught - 0.5f, MastHeight - 2.5f }.SelectMany(y =>
                        Clear("The river", course[i].AtHeight(y), next.AtHeight(y), 1f)
                    )
            );
    }
}
