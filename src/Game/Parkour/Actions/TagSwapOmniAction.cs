/*
 * After the delay kept by DelayedOmniAction, overwrites the object's tag with TagName; the old tag
 * is not kept.
 */
namespace Game.Parkour.Actions;

/// <summary>Gives an object another tag.</summary>
public sealed class TagSwapOmniAction() : DelayedOmniAction("Tag Swap", OmniActionType.TagSwap)
{
    public required SceneObject ObjectToSwap { get; init; }

    public required string TagName { get; init; }

    protected override void Run(float actionTimeScale) => ObjectToSwap.Tag = TagName;
}
