/*
 * After the delay kept by DelayedOmniAction, spawns the optional effect where the object stands
 * and destroys the object.
 */
using Engine.Effects;

namespace Game.Parkour.Actions;

/// <summary>Destroys an object, if it is still there.</summary>
public sealed class DestroyOmniTrigger() : DelayedOmniAction("Destroy", OmniActionType.Destroy)
{
    public required SceneObject ObjectToDestroy { get; init; }

    public Template<Particles>? DestroyVFX { get; init; }

    protected override void Run(float actionTimeScale)
    {
        if (!ObjectToDestroy.IsAlive)
            return;

        // Comes before Destroy, because it reads the object's position.
        DestroyVFX?.Spawn(ObjectToDestroy.Transform.Position, Quaternion.Identity);
        ObjectToDestroy.Destroy();
    }
}
