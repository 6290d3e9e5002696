namespace Brackenmoor.Framework.Navigation;

/// <summary>Searches a fine grid that is sampled from the colliders as the search spreads, storey by storey.</summary>
public static class PathFinder
{
    private const float CellSize = 0.4f;
    private const float StoreyHeight = 1.5f;
    private const int MostCells = 12_000;

    // Overrating the distance left gives up a little on the shortest path for a far smaller search.
    private const float Greed = 1.6f;

    private static readonly (int X, int Z)[] Steps =
    [
        (1, 0),
        (-1, 0),
        (0, 1),
        (0, -1),
        (1, 1),
        (1, -1),
        (-1, 1),
        (-1, -1),
    ];
    private static readonly List<Cell> Cells = [];
    private static readonly HashSet<(int X, int Level, int Z)> Seen = [];
    private static readonly PriorityQueue<int, float> Frontier = new();
    private static readonly List<Vector3> Trail = [];

    /// <summary>Fills the list with the corners of a walk. False if it only leads to the nearest point in reach.</summary>
    public static bool Find(Vector3 from, Vector3 to, List<Vector3> corners)
    {
        corners.Clear();
        if (Footing.FindFloor(from, StoreyHeight, StoreyHeight, out var start))
            from = start;
        if (Footing.FindFloor(to, Footing.StepHeight, 2f * StoreyHeight, out var end))
            to = end;
        if (Footing.IsClear(from, to))
        {
            corners.Add(to);
            return true;
        }

        var last = Search(from, to);
        Trail.Clear();
        for (var at = last; at >= 0; at = Cells[at].Previous)
            Trail.Add(Cells[at].Floor);
        Straighten(corners);
        return IsAt(Cells[last].Floor, to);
    }

    private static bool IsAt(Vector3 point, Vector3 goal) =>
        point.FlatDistanceTo(goal) < 1.5f * CellSize && MathF.Abs(point.Y - goal.Y) < StoreyHeight;

    /// <summary>Returns the cell at the goal, or else the one nearest to it.</summary>
    private static int Search(Vector3 from, Vector3 to)
    {
        Cells.Clear();
        Seen.Clear();
        Frontier.Clear();
        Cells.Add(new(from, 0, 0, 0f, -1));
        Frontier.Enqueue(0, 0f);

        var nearest = 0;
        while (Seen.Count < MostCells && Frontier.TryDequeue(out var index, out _))
        {
            var cell = Cells[index];
            if (IsAt(cell.Floor, to))
                return index;
            if (cell.Floor.DistanceTo(to) < Cells[nearest].Floor.DistanceTo(to) - 0.01f)
                nearest = index;
            foreach (var (x, z) in Steps)
                Visit(index, x, z, to);
        }
        return nearest;
    }

    private static void Visit(int index, int stepX, int stepZ, Vector3 goal)
    {
        var cell = Cells[index];
        var (x, z) = (cell.X + stepX, cell.Z + stepZ);
        var step = new Vector3(stepX, 0f, stepZ) * CellSize;
        if (Seen.Contains((x, LevelOf(cell.Floor), z)) || !Footing.FindFloor(cell.Floor + step, out var floor))
            return;
        if (!Seen.Add((x, LevelOf(floor), z)) || !Footing.HasRoom(floor))
            return;
        var walked = cell.Walked + step.Length();
        Frontier.Enqueue(Cells.Count, walked + Greed * floor.DistanceTo(goal));
        Cells.Add(new(floor, x, z, walked, index));
    }

    private static int LevelOf(Vector3 floor) => Maths.RoundToInt((floor.Y - Cells[0].Floor.Y) / Footing.StepHeight);

    /// <summary>Keeps only those points of the trail, which runs backwards, where the walk must turn.</summary>
    private static void Straighten(List<Vector3> corners)
    {
        for (var at = Trail.Count - 1; at > 0; )
        {
            var next = at - 1;
            for (var leap = at; leap > 0; leap /= 2)
                if (next - leap >= 0 && Footing.IsClear(Trail[at], Trail[next - leap]))
                    next -= leap;
            corners.Add(Trail[at = next]);
        }
    }

    private readonly record struct Cell(Vector3 Floor, int X, int Z, float Walked, int Previous);
}
