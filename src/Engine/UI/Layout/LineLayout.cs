namespace Engine.UI;

/// <summary>A direction of the screen, and its index in a vector.</summary>
public enum UiAxis
{
    Horizontal,
    Vertical,
}

/// <summary>Lays children out from left to right.</summary>
public sealed class RowLayout() : LineLayout(UiAxis.Horizontal);

/// <summary>Lays children out from top to bottom.</summary>
public sealed class ColumnLayout() : LineLayout(UiAxis.Vertical);

/// <summary>Lays children out in a line, each at its own size. Those that stretch along the line share what is left.</summary>
public abstract class LineLayout(UiAxis axis) : LayoutGroup
{
    private readonly int along = (int)axis;

    private protected override Vector2 Fit(List<UiRect> children, Vector2 room) =>
        room.WithElement(along, FixedLength(children, room, out _));

    private protected override void Arrange(List<UiRect> children, Rect room)
    {
        var length = FixedLength(children, room.Size, out var stretching);
        var spare = room.Size[along] - length;
        var share = stretching > 0 ? MathF.Max(spare, 0f) / stretching : 0f;
        var yielding = YieldingLength(children, room.Size);
        var squeeze = spare < 0f && yielding > 0f ? MathF.Min(-spare / yielding, 1f) : 0f;
        length += share * stretching - squeeze * yielding;

        var start = room.Min[along] + (room.Size[along] - length) * Alignment[along];
        var passed = 0f;
        foreach (var child in children)
        {
            var size = child.Measure(room.Size);
            if (Stretches(child))
                size[along] = share;
            else if (Yields(child))
                size[along] *= 1f - squeeze;
            var corner = room.Min + (room.Size - size) * Alignment;
            corner[along] = start + (axis == UiAxis.Horizontal ? passed : length - passed - size[along]);
            child.LayOutAt(new(corner, corner + size), room.Size);
            passed += size[along] + Spacing;
        }
    }

    private float FixedLength(List<UiRect> children, Vector2 room, out int stretching)
    {
        var length = Gaps(children.Count);
        stretching = 0;
        foreach (var child in children)
        {
            if (Stretches(child))
                stretching++;
            else
                length += child.Measure(room)[along];
        }
        return length;
    }

    private float YieldingLength(List<UiRect> children, Vector2 room)
    {
        var length = 0f;
        foreach (var child in children)
            length += Yields(child) ? child.Measure(room)[along] : 0f;
        return length;
    }

    /// <summary>A text that is as wide as its letters and may shrink gives way in a row that is too short.</summary>
    private bool Yields(UiRect child) =>
        axis == UiAxis.Horizontal
        && child.SceneObject.Get<Label>() is { FitsContent: true, AutoFit: true, Wraps: false };

    private bool Stretches(UiRect child) => child.Place.AnchorMax[along] > child.Place.AnchorMin[along];
}
