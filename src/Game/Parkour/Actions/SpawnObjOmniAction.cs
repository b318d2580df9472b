/*
 * After the delay kept by DelayedOmniAction, instantiates the template with the spawn point's
 * position and rotation; if either is null, nothing is made.
 */
namespace Game.Parkour.Actions;

/// <summary>Makes a new object from a template.</summary>
public sealed class SpawnObjOmniAction() : DelayedOmniAction("Spawn Object", OmniActionType.SpawnObject)
{
    public Template<SceneObject>? PrefabToSpawn { get; init; }

    public Transform? SpawnPointTransform { get; init; }

    protected override void Run(float actionTimeScale)
    {
        if (SpawnPointTransform is { } point)
            PrefabToSpawn?.Instantiate(point.Position, point.Rotation);
    }
}
