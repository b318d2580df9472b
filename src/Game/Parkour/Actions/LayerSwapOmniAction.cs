namespace Game.Parkour.Actions;

/// <summary>Puts an object, without its children, on another layer.</summary>
public sealed class LayerSwapOmniAction() : DelayedOmniAction("Layer Swap", OmniActionType.LayerSwap)
{
    public required SceneObject ObjectToSwap { get; init; }

    public required string LayerName { get; init; }

    protected override void Run(float actionTimeScale) => ObjectToSwap.Layer = Layer.Existing(LayerName);
}
