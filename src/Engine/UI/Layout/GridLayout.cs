namespace Engine.UI;

/// <summary>Lays children out in cells of one size, as many in a row as fit, from the top left.</summary>
public sealed class GridLayout : LayoutGroup
{
    /// <summary>The size that every child gets.</summary>
    public required Vector2 CellSize { get; set; }

    private protected override Vector2 Fit(List<UiRect> children, Vector2 room) =>
        room with
        {
            Y = Block(children.Count, Columns(room.X)).Y,
        };

    private protected override void Arrange(List<UiRect> children, Rect room)
    {
        var columns = Columns(room.Size.X);
        var block = Block(children.Count, columns);
        var first = room.Min + (room.Size - block) * Alignment + new Vector2(0f, block.Y - CellSize.Y);
        for (var i = 0; i < children.Count; i++)
        {
            var corner = first + new Vector2(i % columns, -(i / columns)) * (CellSize + new Vector2(Spacing));
            children[i].LayOutAt(new(corner, corner + CellSize), CellSize);
        }
    }

    // The hundredth keeps a row that fits exactly from losing a cell to rounding.
    private int Columns(float width) => Math.Max(1, (int)((width + Spacing + 0.01f) / (CellSize.X + Spacing)));

    private Vector2 Block(int count, int columns)
    {
        var rows = (count + columns - 1) / columns;
        return new Vector2(columns, rows) * CellSize + new Vector2(Gaps(columns), Gaps(rows));
    }
}
