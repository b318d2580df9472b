namespace Engine.UI;

public partial class UiRect
{
    /// <summary>The layer that it and all below it are drawn and hit in; unset, the parent's. Higher is nearer.</summary>
    public int? DrawLayer { get; set; }

    /// <summary>Fades it and all below it.</summary>
    public float Alpha { get; set; } = 1f;

    /// <summary>Whether what lies below it is cut off at its edges, except what has a layer of its own.</summary>
    public bool ClipsChildren { get; set; }

    /// <summary>Whether it keeps the pointer from what is behind it. One with a control always does.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>A flourish on it and all below it, which neither the transform nor the pointer knows of.</summary>
    public Flourish Flourish { get; set; } = Flourish.None;

    /// <summary>How it was last found to show.</summary>
    internal Showing Showing { get; set; }

    internal bool IsHitAt(Vector2 point) =>
        IsRunning
        && (BlocksPointer || SceneObject.Get<PointerTarget>() is { Enabled: true, IsHittable: true })
        && Showing.Clip.Contains(point)
        && Local.Contains(ToLocal(point));
}
