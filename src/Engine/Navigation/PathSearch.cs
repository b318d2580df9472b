namespace Engine.Navigation;

/// <summary>Finds the way over a walk grid, or the way to as near the goal as the grid leads.</summary>
internal sealed class PathSearch(WalkGrid grid)
{
    /// <summary>A search for a goal that cannot be reached ends after so many nodes.</summary>
    private const int MostNodes = 12_000;

    /// <summary>Leaning towards the goal visits far fewer nodes, and straightening makes up for the detours.</summary>
    private const float Eagerness = 1.3f;

    private readonly PriorityQueue<int, float> frontier = new();
    private readonly Dictionary<int, (int From, float Cost)> reached = [];
    private readonly List<int> trail = [];

    /// <summary>Adds the corners after the start, and tells whether the last is the goal.</summary>
    public bool Find(int start, int goal, List<Vector3> corners)
    {
        trail.Clear();
        if (grid.IsStraightWalk(start, goal))
            trail.Add(goal);
        else
        {
            for (var node = Search(start, goal); node != WalkGrid.None; node = reached[node].From)
                trail.Add(node);
        }

        // The trail runs from the end back to the start.
        for (int at = start, next = trail.Count - 1; next >= 0; next--)
        {
            if (next == 0 || !grid.IsStraightWalk(at, trail[next - 1]))
                corners.Add(grid[at = trail[next]]);
        }
        return trail[0] == goal;
    }

    private int Search(int start, int goal)
    {
        frontier.Clear();
        reached.Clear();
        frontier.Enqueue(start, 0f);
        reached[start] = (WalkGrid.None, 0f);
        var nearest = start;
        while (nearest != goal && reached.Count < MostNodes && frontier.TryDequeue(out var node, out _))
        {
            if (Distance(node, goal) < Distance(nearest, goal))
                nearest = node;

            var (at, cost) = (grid[node], reached[node].Cost);
            for (var z = -1; z <= 1; z++)
            for (var x = -1; x <= 1; x++)
            {
                var next = grid.StepTo(WalkGrid.CellOf(at.X) + x, WalkGrid.CellOf(at.Z) + z, at.Y);
                if (next != WalkGrid.None && reached.TryAdd(next, (node, cost + Distance(node, next))))
                    frontier.Enqueue(next, reached[next].Cost + Eagerness * Distance(next, goal));
            }
        }
        return nearest;
    }

    private float Distance(int a, int b) => Vector3.Distance(grid[a], grid[b]);
}
