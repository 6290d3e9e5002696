namespace Brackenmoor.Playtest.Checks;

/// <summary>
/// Round every block of a town, nothing stands in the gutter or on the edge of the kerb, and nothing stands round the
/// curve of a corner where a long vehicle that cuts it runs over the pavement.
/// </summary>
public sealed class KerbsLint : Lint
{
    private const int ArcSteps = 16;

    // Lamps, benches and hydrants stand at least this far in from the kerb's edge along a side.
    private const float EdgeMetres = 0.5f;

    // How far onto the pavement a truck that cuts a corner runs.
    private const float CutMetres = 1.5f;

    // Out in the road, where a wheel runs by the kerb.
    private const float GutterMetres = 0.8f;

    public override IEnumerable<string> Faults() =>
        from town in Towns.All
        from block in town.Blocks
        from fault in Round(town, block).Take(1)
        select fault;

    private static IEnumerable<string> Round(Town town, Vector3 block)
    {
        var street = block with { Y = town.Level };
        return Loop("The gutter", town, street, -GutterMetres / 2, GutterMetres / 2, isCurveOnly: false)
            .Concat(Loop("The kerb's edge", town, block, EdgeMetres / 2, EdgeMetres / 2, isCurveOnly: false))
            .Concat(Loop("The kerb's curve", town, block, CutMetres / 2, CutMetres / 2, isCurveOnly: true));
    }

    /// <summary>Sweeps a ball round the block with its middle this far inside the kerb: less than nothing is outside.</summary>
    private static IEnumerable<string> Loop(
        string name,
        Town town,
        Vector3 centre,
        float inside,
        float radius,
        bool isCurveOnly
    )
    {
        var side = town.BlockSize - 2 * inside;
        var outline = Outlines.Rounded(side, side, Town.KerbCornerRadius - inside, 0, ArcSteps);
        for (var i = 0; i < outline.Length; i++)
        {
            var isCurve = i % (ArcSteps + 1) != ArcSteps;
            if (isCurveOnly && !isCurve)
                continue;
            var (from, to) = (centre + outline[i].AtHeight(0), centre + outline[(i + 1) % outline.Length].AtHeight(0));
            foreach (var fault in Clear(name, from, to, radius))
                yield return fault;
        }
    }
}
