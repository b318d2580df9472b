using Engine.Rendering;

namespace Engine.UI;

/// <summary>
/// Gives an object a rectangle on a canvas, with the transform at its middle. Layout moves the transform, and moving
/// the transform moves the rectangle. Positions in the world are pixels of the screen.
/// </summary>
public partial class UiRect(Place place) : Component
{
    private Place place = place;
    private Vector2 parentSize;
    private Vector2 placedAt;
    private bool isLaidOut;

    /// <summary>Makes a rectangle that fills its parent.</summary>
    public UiRect()
        : this(Place.Fill()) { }

    /// <summary>Where it lies in its parent.</summary>
    public Place Place
    {
        get
        {
            AdoptMove();
            return place;
        }
        set
        {
            place = value;
            if (isLaidOut)
                SetFrame(Measure(parentSize), parentSize);
        }
    }

    /// <summary>How far it is moved from its anchors, right and up.</summary>
    public Vector2 Offset
    {
        get => Place.Offset;
        set => Place = place with { Offset = value };
    }

    /// <summary>The width and height in canvas units, as last laid out.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>Whether the parent's layout group leaves it to its own place.</summary>
    public bool IgnoresLayout { get; set; }

    /// <summary>The rectangle in its own space.</summary>
    public Rect Local => Rect.Around(default, Size);

    /// <summary>The upright rectangle around it, in pixels from the lower left corner of the screen.</summary>
    public Rect OnScreen => Local.Transformed(Flatten(Transform.Matrix));

    /// <summary>Makes a draft object with a rectangle.</summary>
    public static UiRect Create(string name, Place place) => new SceneObject(name).Add(new UiRect(place));

    /// <summary>Makes a last child with a rectangle.</summary>
    public UiRect Child(string name, Place childPlace) => SceneObject.AddChild(Create(name, childPlace));

    /// <summary>Attaches a component to the same object.</summary>
    public T Add<T>(T component)
        where T : Component => SceneObject.Add(component);

    /// <summary>Where a pixel of the screen lies from this rectangle's middle; not a number while it has no area.</summary>
    public Vector2 ToLocal(Vector2 screenPoint)
    {
        Matrix3x2.Invert(Flatten(Transform.Matrix), out var inverse);
        return Vector2.Transform(screenPoint, inverse);
    }

    /// <summary>Puts the middle on a pixel of the screen.</summary>
    public void MoveTo(Vector2 screenPoint) => Transform.Position = new(screenPoint, Transform.Position.Z);

    /// <summary>Lays out this rectangle, the groups around it and all below it now, and not only at the frame's end.</summary>
    public virtual void RebuildLayout()
    {
        if (Transform.Parent?.SceneObject.GetInParents<UiRect>() is not { } parent)
            return;

        if (!IgnoresLayout && parent.SceneObject.Get<LayoutGroup>() is { Enabled: true })
            parent.RebuildLayout();
        else
            LayOut(parent.Size);
    }

    /// <inheritdoc/>
    protected override void OnEnabled()
    {
        if (!isLaidOut)
            RebuildLayout();
    }

    /// <inheritdoc/>
    protected override void OnDisabled()
    {
        AdoptMove();
        isLaidOut = false;
    }

    internal static Matrix3x2 Flatten(in Matrix4x4 m) => new(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);

    /// <summary>Whether the UI goes into a child; a studio's subject is no part of it.</summary>
    internal static bool IsWalked(SceneObject child) => child.IsActive && child.Get<Studio>() is null;

    /// <summary>The size that it wants in a parent of the given size.</summary>
    internal Vector2 Measure(Vector2 room) =>
        SceneObject.Get<IFitsContent>()?.Fit(place.SizeIn(room)) ?? place.SizeIn(room);

    /// <summary>Takes the frame that a layout group or the screen gives it.</summary>
    internal void LayOutAt(Rect frame, Vector2 room)
    {
        (Size, parentSize) = (frame.Size, room);
        MoveMiddleTo(frame.Center);
        LayOutChildren();
    }

    private void LayOut(Vector2 room)
    {
        parentSize = room;
        AdoptMove();
        SetFrame(Measure(room), room);
        LayOutChildren();
    }

    private void LayOutChildren()
    {
        var group = SceneObject.Get<LayoutGroup>() is { Enabled: true } found ? found : null;
        group?.Arrange(Size);
        LayOutBelow(Transform, group is not null);
    }

    private void LayOutBelow(Transform parent, bool isGrouped)
    {
        for (var i = 0; i < parent.ChildCount; i++)
        {
            var child = parent.GetChild(i).SceneObject;
            if (!IsWalked(child))
                continue;

            if (child.Get<UiRect>() is not { } rect)
                LayOutBelow(child.Transform, isGrouped: false);
            else if (!isGrouped || rect.IgnoresLayout)
                rect.LayOut(Size);
        }
    }

    private void SetFrame(Vector2 size, Vector2 room)
    {
        Size = size;
        MoveMiddleTo(place.CenterIn(room, size));
    }

    private void MoveMiddleTo(Vector2 center)
    {
        (placedAt, isLaidOut) = (center, true);
        if (Transform.LocalPosition.AsVector2() != center)
            Transform.LocalPosition = new(center, Transform.LocalPosition.Z);
    }

    /// <summary>Takes a position that was written to the transform since the last layout as the new offset.</summary>
    private void AdoptMove()
    {
        var position = Transform.LocalPosition.AsVector2();
        if (position == placedAt)
            return;

        placedAt = position;
        place = place with { Offset = place.Offset + position - place.CenterIn(parentSize, Measure(parentSize)) };
    }
}
