using Engine.Physics;

namespace Engine.Navigation;

/// <summary>
/// Makes the static solids on and below its object walkable, as they stand when it is created and whether they are
/// active or not. A scene has one, baked whole when it is created.
/// </summary>
public sealed class NavigationMesh : Component
{
    private Task<FloorGrid>? grid;

    /// <summary>The layers of the floors and the obstacles.</summary>
    public LayerMask Layers { get; init; } = LayerMask.All;

    /// <summary>The boxes that floors must lie in; with none, there is no limit.</summary>
    public Bounds[] Regions { get; init; } = [];

    /// <summary>Whom the paths are for.</summary>
    public Walker Walker { get; init; } = new();

    /// <inheritdoc/>
    protected override void OnCreate()
    {
        // Surveyed on workers while the rest of the scene is built; the first question waits for it if it must.
        Shape[] solids = [.. Collider.StaticSolidsIn(SceneObject, Layers).Select(collider => collider.Shape)];
        var (regions, walker) = (Regions, Walker);
        World.Current.Floors = grid = Task.Run(() => new FloorGrid(solids, regions, walker));
    }

    /// <inheritdoc/>
    protected override void OnDestroy()
    {
        if (World.Current.Floors == grid)
            World.Current.Floors = null;
    }
}
