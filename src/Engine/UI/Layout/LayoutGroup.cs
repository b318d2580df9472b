namespace Engine.UI;

/// <summary>Places the active children of its rectangle, in their order.</summary>
public abstract class LayoutGroup : Component, IFitsContent
{
    private readonly List<UiRect> members = [];

    /// <summary>The gap between children.</summary>
    public float Spacing { get; set; }

    /// <summary>The margin inside the left and right, and the top and bottom edges.</summary>
    public Vector2 Padding { get; set; }

    /// <summary>The <see cref="Anchor"/> that the children gather at.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    /// <summary>Whether the rectangle is as long as its content: a row's width, a column's or grid's height.</summary>
    public bool FitsContent { get; set; }

    Vector2 IFitsContent.Fit(Vector2 size) =>
        FitsContent && Enabled ? Fit(Members(), size - 2f * Padding) + 2f * Padding : size;

    internal void Arrange(Vector2 size) => Arrange(Members(), Rect.Around(default, size - 2f * Padding));

    private protected abstract Vector2 Fit(List<UiRect> children, Vector2 room);

    private protected abstract void Arrange(List<UiRect> children, Rect room);

    private protected float Gaps(int count) => Spacing * Math.Max(count - 1, 0);

    private List<UiRect> Members()
    {
        members.Clear();
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            var child = Transform.GetChild(i).SceneObject;
            if (child.IsActive && child.Get<UiRect>() is { IgnoresLayout: false } member)
                members.Add(member);
        }
        return members;
    }
}
