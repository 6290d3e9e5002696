namespace Brackenmoor.Playtest.Checks;

/// <summary>
/// On the full map, with every mission open, no mission label lies on another, on a name of the map or on another
/// mission's place, and each covers its own place or is tied to it by a leader that no other label hides.
/// </summary>
public sealed class LabelsLint : Lint
{
    // How far in pixels an end of a leader may miss what it ties.
    private const float Slack = 1.5f;

    private static MapGui Map => Config.MyManageDialog.myMap;

    public override IEnumerable<string> Faults()
    {
        // The minimap marks the missions with dots alone; the labels are the full map's, which has the one zoom.
        var faults = new List<string>();
        Map.SetFullMapSize();
        foreach (var marker in Map.allUIMission)
            marker.MaxMission.Show(true);
        Map.ArrangeLabels(Map.allUIMission);
        try
        {
            faults.AddRange(Check([.. Map.allUIMission.Select(Drawn)]));
        }
        finally
        {
            Map.SetMinimapSize();
        }
        return faults;
    }

    private static IEnumerable<string> Check(IReadOnlyList<Pin> pins)
    {
        var names = Map
            .FullMapDetails.Children.Select(thing => thing.Get<Widget>())
            .OfType<Widget>()
            .Select(name => (Text: name.Owner.GetInChildren<Label>()?.Text ?? "station", Box: name.ScreenBox))
            .ToList();
        foreach (var (index, name) in names.Index())
        foreach (var other in names.Skip(index + 1).Where(other => name.Box.Overlaps(other.Box)))
            yield return $"the names {name.Text} and {other.Text} overlap";
        var reach = MapLabels.LongestLeader * Map.Owner.GetInParent<Canvas>()!.ScaleFactor + Slack;
        foreach (var (index, pin) in pins.Index())
        {
            foreach (var other in pins.Skip(index + 1).Where(other => pin.Box.Overlaps(other.Box)))
                yield return $"labels {pin.Number} and {other.Number} overlap";
            foreach (var name in names.Where(name => pin.Box.Overlaps(name.Box)))
                yield return $"label {pin.Number} lies on the name {name.Text}";
            foreach (var other in pins.Where(other => other.Place != pin.Place && Inside(pin.Box, other.Place)))
                yield return $"label {pin.Number} covers the place of {other.Number}";
            if (Inside(pin.Box, pin.Place))
                continue;
            if (pin.Leader is not { } leader)
            {
                yield return $"label {pin.Number} stands {Apart(pin.Box, pin.Place):0} px off its place, with no leader";
                continue;
            }
            if (Vector2.Distance(leader.To, pin.Place) > Slack || Apart(pin.Box, leader.From) > Slack)
                yield return $"the leader of label {pin.Number} does not run from it to its place";
            else if (Vector2.Distance(leader.From, leader.To) > reach)
                yield return $"label {pin.Number} stands {Vector2.Distance(leader.From, leader.To):0} px off its place";
            foreach (var other in pins.Where(other => other != pin && Crosses(leader, other.Box)))
                yield return $"the leader of label {pin.Number} runs under label {other.Number}";
        }
    }

    // The pin, its leader and its place on the island as they are drawn, in pixels.
    private static Pin Drawn(MissionMapUI marker)
    {
        var island = Map.myMap.ScreenBox;
        var share = marker.myMission.SpawnMapUI.Position.Xz() / (2 * MapGui.HalfSpanMetres) + Anchor.Centre;
        (Vector2, Vector2)? leader = null;
        if (marker.Leader.IsShown)
        {
            var (box, toScreen) = (marker.Leader.Box, marker.Leader.ToScreen);
            leader = (
                Vector2.Transform(new(box.Min.X, box.Centre.Y), toScreen),
                Vector2.Transform(new(box.Max.X, box.Centre.Y), toScreen)
            );
        }
        return new(marker.Id.Text, marker.MaxMission.ScreenBox, island.At(share), leader);
    }

    private static bool Inside(Rect box, Vector2 point) => box.Contains(point);

    private static float Apart(Rect box, Vector2 point) =>
        Vector2.Distance(Vector2.Clamp(point, box.Min, box.Max), point);

    // Samples the line, which is short: a point of it inside the box, clear of the box's rim, hides it.
    private static bool Crosses((Vector2 From, Vector2 To) line, Rect box)
    {
        var inner = box.Grown(-Slack);
        for (var step = 0; step <= 64; step++)
            if (inner.Contains(Vector2.Lerp(line.From, line.To, step / 64f)))
                return true;
        return false;
    }

    private sealed record Pin(string Number, Rect Box, Vector2 Place, (Vector2 From, Vector2 To)? Leader);
}
