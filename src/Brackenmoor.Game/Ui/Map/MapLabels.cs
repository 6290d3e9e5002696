namespace Brackenmoor.Game.Ui.Map;

/// <summary>
/// Places the full map's mission labels so that none lies on another or on a name of the map. A label sits on its
/// place when there is room; otherwise it stands off as little as it can, and a leader ties it to its place.
/// </summary>
public static class MapLabels
{
    /// <summary>Canvas units kept clear around a label.</summary>
    public const float Gap = 2;

    /// <summary>The longest leader, from a label's edge to its place.</summary>
    public const float LongestLeader = 80;

    /// <summary>The radius of the spot that marks a place whose label stands off it.</summary>
    public const float SpotRadius = 3;

    private const float RingStep = 4;
    private const int Directions = 24;

    /// <summary>A label to place: where on the map it stands for, and its size as it is drawn.</summary>
    public readonly record struct Label(Vector2 Place, Vector2 Size);

    /// <summary>The leader of a label, from its edge to its place; none when the label covers its place.</summary>
    public static (Vector2 From, Vector2 To)? Leader(Rect box, Vector2 place) =>
        box.Contains(place) ? null : (Vector2.Clamp(place, box.Min, box.Max), place);

    /// <summary>
    /// The middle of each label, in the order given. Earlier labels are placed first, each where it stands off its
    /// place least, keeping clear of the fixed boxes, of the labels and leaders already placed, and of every place.
    /// </summary>
    public static Vector2[] Arrange(IReadOnlyList<Label> labels, IReadOnlyList<Rect> fixedBoxes, Rect bounds)
    {
        var boxes = new List<Rect>(fixedBoxes);
        var leaders = new List<(Vector2 From, Vector2 To)>();
        var centres = new Vector2[labels.Count];
        for (var index = 0; index < labels.Count; index++)
        {
            var label = labels[index];
            centres[index] = Candidates(label).FirstOrDefault(centre => Fits(centre), label.Place);
            var box = Rect.Around(centres[index], label.Size);
            boxes.Add(box);
            if (Leader(box, label.Place) is { } leader)
                leaders.Add(leader);

            bool Fits(Vector2 centre)
            {
                var tried = Rect.Around(centre, label.Size);
                var clear = tried.Grown(Gap);
                if (!bounds.Contains(tried.Min) || !bounds.Contains(tried.Max))
                    return false;
                if (boxes.Any(clear.Overlaps))
                    return false;
                if (labels.Any(other => other.Place != label.Place && clear.Grown(SpotRadius).Contains(other.Place)))
                    return false;
                if (leaders.Any(other => Crosses(other, clear)))
                    return false;
                // A leader may reach into a name that lies over its place, as the station's sign does.
                return Leader(tried, label.Place) is not { } own
                    || !boxes.Any(other => !other.Contains(label.Place) && Crosses(own, other));
            }
        }
        return centres;
    }

    /// <summary>Whether a line passes through a box.</summary>
    public static bool Crosses((Vector2 From, Vector2 To) line, Rect box)
    {
        // Clips the line to the box, one pair of sides at a time.
        var (enter, leave) = (0f, 1f);
        var way = line.To - line.From;
        for (var axis = 0; axis < 2; axis++)
        {
            var (start, step) = axis == 0 ? (line.From.X, way.X) : (line.From.Y, way.Y);
            var (low, high) = axis == 0 ? (box.Min.X, box.Max.X) : (box.Min.Y, box.Max.Y);
            if (MathF.Abs(step) < 1e-6f)
            {
                if (start <= low || start >= high)
                    return false;
                continue;
            }
            var (near, far) = ((low - start) / step, (high - start) / step);
            (enter, leave) = (MathF.Max(enter, MathF.Min(near, far)), MathF.Min(leave, MathF.Max(near, far)));
        }
        return leave - enter > 1e-4f;
    }

    // On its place first; then rings about it, each a little wider, each direction round from straight up.
    private static IEnumerable<Vector2> Candidates(Label label)
    {
        yield return label.Place;
        for (var reach = RingStep; reach <= LongestLeader; reach += RingStep)
        for (var turn = 0; turn < Directions; turn++)
        {
            var degrees = 360f / Directions * ((turn + 1) / 2) * (turn % 2 == 0 ? 1 : -1);
            var way = new Vector2(Maths.SinDegrees(degrees), Maths.CosDegrees(degrees));
            // The reach is that of the leader: from the place to the nearest edge of the label.
            var half = label.Size / 2;
            var toEdge = MathF.Min(
                MathF.Abs(way.X) < 1e-6f ? float.MaxValue : half.X / MathF.Abs(way.X),
                MathF.Abs(way.Y) < 1e-6f ? float.MaxValue : half.Y / MathF.Abs(way.Y)
            );
            yield return label.Place + way * (toEdge + reach);
        }
    }
}
