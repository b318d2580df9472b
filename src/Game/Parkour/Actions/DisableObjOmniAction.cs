/*
 * Clears the object's active flag once the delay kept by DelayedOmniAction has passed;
 * actionTimeScale plays no part.
 */
namespace Game.Parkour.Actions;

/// <summary>Switches an object off.</summary>
public sealed class DisableObjOmniAction() : DelayedOmniAction("Disable Object", OmniActionType.DisableObject)
{
    public required SceneObject ObjectToDisable { get; init; }

    protected override void Run(float actionTimeScale) => ObjectToDisable.IsActive = false;
}
