namespace Engine.Rendering;

/// <summary>Keeps the objects below it out of the main camera's picture and shows them in a live picture of their own.</summary>
public sealed class Studio : Component
{
    /// <summary>Makes a studio whose picture has the given size in pixels.</summary>
    public Studio(int width, int height) => Picture = new RenderedTexture(width, height, Compose) { IsLive = true };

    /// <summary>What the studio sees, for an image of the UI.</summary>
    public Texture Picture { get; }

    /// <summary>Where the picture is taken from, in the studio's own space.</summary>
    public required Viewpoint View { get; set; }

    /// <summary>The light in the studio.</summary>
    public Lighting Lighting { get; set; } = new();

    private void Compose(DrawList list)
    {
        list.Begin(
            View with
            {
                Position = Transform.ToWorldPoint(View.Position),
                Rotation = Transform.Rotation * View.Rotation,
            },
            Lighting
        );
        list.AddTree(SceneObject);
    }
}
