namespace Engine.Navigation;

/// <summary>Finds a short way between two cells of one island (A*) and straightens it.</summary>
internal sealed class RouteSearch
{
    /// <summary>Overrating the way still to go makes a search far smaller, and its route at most this much longer.</summary>
    private const float Haste = 1.15f;

    /// <summary>How many cells of the route a straight line is first tried across.</summary>
    private const int LongestStride = 64;

    private readonly PriorityQueue<(FloorCell Cell, float Cost), float> open = new();
    private readonly List<FloorCell> route = [];
    private int searchNumber;

    /// <summary>Adds the corners that lie between two cells.</summary>
    public void AddTurns(FloorCell first, FloorCell last, List<Vector3> corners)
    {
        if (InSight(first, last))
            return;

        // Searched from the end, so that the cells lead back in walking order.
        Search(last, first);
        route.Clear();
        for (var cell = first; cell is not null; cell = cell.CameFrom)
            route.Add(cell);
        for (var turn = FarthestInSight(0); turn < route.Count - 1; turn = FarthestInSight(turn))
            corners.Add(route[turn].Position);
    }

    private void Search(FloorCell source, FloorCell goal)
    {
        searchNumber++;
        open.Clear();
        Reach(source, null, 0f, goal);
        while (open.TryDequeue(out var next, out _) && next.Cell != goal)
        {
            var (cell, cost) = next;
            if (cost > cell.Cost)
                continue;

            // No later way to a cell that has been left counts as shorter.
            cell.Cost = float.MinValue;
            foreach (var neighbour in cell.Neighbours)
            {
                if (neighbour is not null)
                    Reach(neighbour, cell, cost + Vector3.Distance(cell.Position, neighbour.Position), goal);
            }
        }
    }

    private void Reach(FloorCell cell, FloorCell? from, float cost, FloorCell goal)
    {
        if (cell.SearchNumber == searchNumber && cell.Cost <= cost)
            return;

        (cell.SearchNumber, cell.Cost, cell.CameFrom) = (searchNumber, cost, from);
        open.Enqueue((cell, cost), cost + Haste * Vector3.Distance(cell.Position, goal.Position));
    }

    private int FarthestInSight(int from)
    {
        var farthest = from + 1;
        if (InSight(route[from], route[^1]))
            return route.Count - 1;

        for (var stride = LongestStride; stride > 0; stride /= 2)
        {
            while (farthest + stride < route.Count && InSight(route[from], route[farthest + stride]))
                farthest += stride;
        }
        return farthest;
    }

    /// <summary>Whether walking the cells under a straight line arrives at its end, on the same level.</summary>
    private static bool InSight(FloorCell from, FloorCell to)
    {
        var (alongX, alongZ) = (to.X - from.X, to.Z - from.Z);
        var steps = Math.Max(Math.Abs(alongX), Math.Abs(alongZ));
        var cell = from;
        for (var step = 1; step <= steps && cell is not null; step++)
        {
            var x = from.X + (int)MathF.Round(alongX * step / (float)steps);
            var z = from.Z + (int)MathF.Round(alongZ * step / (float)steps);
            cell = cell.Neighbours[FloorCell.Side(x - cell.X, z - cell.Z)];
        }
        return cell == to;
    }
}
