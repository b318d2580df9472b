namespace Engine.Rendering;

/// <summary>
/// A picture of a 3D subject on a clear ground, taken ahead in a quiet frame or else when it is first drawn. The function
/// begins the list with a view and a lighting, and adds the subject.
/// </summary>
public sealed class RenderedTexture : Texture
{
    // Weak, so that a picture made for a while, such as an exhibit's, is not kept for its place in the list.
    private static readonly List<WeakReference<RenderedTexture>> made = [];

    private readonly Action<DrawList> compose;

    /// <summary>Makes a picture of the given size in pixels.</summary>
    public RenderedTexture(int width, int height, Action<DrawList> compose)
        : base(width, height)
    {
        this.compose = compose;
        lock (made)
            made.Add(new(this));
    }

    /// <summary>Whether the picture is taken again in every frame that shows it.</summary>
    public bool IsLive { get; init; }

    /// <summary>The picture made at a place in the order of making: none past the last, and a null one where it is gone.</summary>
    internal static (bool IsMade, RenderedTexture? Picture) Made(int index)
    {
        lock (made)
            return index < made.Count
                ? (true, made[index].TryGetTarget(out var picture) ? picture : null)
                : (false, null);
    }

    internal void Compose(DrawList list)
    {
        list.Aspect = Width / (float)Height;
        compose(list);
    }
}
