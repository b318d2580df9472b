namespace Engine.Navigation;

/// <summary>All the cells that can be walked to from one of them.</summary>
internal sealed class Island
{
    public List<FloorCell> Cells { get; } = [];

    public FloorCell NearestTo(Vector3 point)
    {
        var (nearest, least) = (Cells[0], float.MaxValue);
        foreach (var cell in Cells)
        {
            var distance = Vector3.DistanceSquared(cell.Position, point);
            if (distance < least)
                (nearest, least) = (cell, distance);
        }
        return nearest;
    }
}
