namespace Engine.Rendering;

/// <summary>
/// A picture of a 3D subject on a clear ground, taken when it is first drawn. The function begins the list with a view
/// and a lighting, and adds the subject.
/// </summary>
public sealed class RenderedTexture(int width, int height, Action<DrawList> compose) : Texture(width, height)
{
    /// <summary>Whether the picture is taken again in every frame that shows it.</summary>
    public bool IsLive { get; init; }

    internal void Compose(DrawList list)
    {
        list.Aspect = Width / (float)Height;
        compose(list);
    }
}
