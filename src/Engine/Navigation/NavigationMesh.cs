using Engine.Physics;

namespace Engine.Navigation;

/// <summary>
/// Makes the static solids on and below its object walkable, as they stand when it is created and whether they are
/// active or not. A scene has one, baked whole when it is created.
/// </summary>
public sealed class NavigationMesh : Component
{
    private FloorGrid? grid;

    /// <summary>The layers of the floors and the obstacles.</summary>
    public LayerMask Layers { get; init; } = LayerMask.All;

    /// <summary>The boxes that floors must lie in; with none, there is no limit.</summary>
    public Bounds[] Regions { get; init; } = [];

    /// <summary>Whom the paths are for.</summary>
    public Walker Walker { get; init; } = new();

    /// <inheritdoc/>
    protected override void OnCreate()
    {
        var solids = Collider.StaticSolidsIn(SceneObject, Layers).Select(collider => collider.Shape);
        World.Current.Floors = grid = new FloorGrid(solids, Regions, Walker);
    }

    /// <inheritdoc/>
    protected override void OnDestroy()
    {
        if (World.Current.Floors == grid)
            World.Current.Floors = null;
    }
}
