/*
 * After the delay kept by DelayedOmniAction, spawns the optional effect at the object's position,
 * unrotated, and then sets the object active.
 */
using Engine.Effects;

namespace Game.Parkour.Actions;

/// <summary>Switches an object on.</summary>
public sealed class EnableObjOmniAction() : DelayedOmniAction("Enable Object", OmniActionType.EnableObject)
{
    public required SceneObject ObjectToActivate { get; init; }

    public Template<Particles>? EnableVFX { get; init; }

    protected override void Run(float actionTimeScale)
    {
        EnableVFX?.Spawn(ObjectToActivate.Transform.Position, Quaternion.Identity);
        ObjectToActivate.IsActive = true;
    }
}
