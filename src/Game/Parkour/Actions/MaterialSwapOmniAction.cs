/*
 * After the delay kept by DelayedOmniAction, hands the renderer the whole Materials array, which
 * therefore has to hold the full set.
 */
using Engine.Rendering;

namespace Game.Parkour.Actions;

/// <summary>Replaces all materials of a renderer.</summary>
public sealed class MaterialSwapOmniAction() : DelayedOmniAction("Material Swap", OmniActionType.MaterialSwap)
{
    public required MeshRenderer RendererToSwap { get; init; }

    public required Material[] Materials { get; init; }

    protected override void Run(float actionTimeScale) => RendererToSwap.Materials = Materials;
}
