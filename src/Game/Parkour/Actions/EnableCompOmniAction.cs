/*
 * After the delay kept by DelayedOmniAction, sets Enabled on each of the object's components; the
 * object's own IsActive is left alone.
 */
namespace Game.Parkour.Actions;

/// <summary>Switches on every component of an object.</summary>
public sealed class EnableCompOmniAction() : DelayedOmniAction("Enable Compons", OmniActionType.EnableComponents)
{
    public required SceneObject ObjectToEnableComponents { get; init; }

    protected override void Run(float actionTimeScale)
    {
        foreach (var component in ObjectToEnableComponents.Components)
            component.Enabled = true;
    }
}
