/*
 * Loads the controls' template, instantiates it under the canvas and returns it without calling
 * Init, which is left to the caller.
 */
using Engine.UI;
using Game.Root;

namespace Game.Parkour.Inputs;

/// <summary>Puts the touch controls on the scene's canvas, behind the rest of the HUD.</summary>
public class MobileParkourInputFactory(IAssetProvider assetProvider, Canvas parentCanvas) : IParkourInputFactory
{
    public const string ViewPath = "Prefabs/MobileParkourInput";

    /// <summary>
    /// The one thing a subclass has to change, as CreateInput reads the path from here.
    /// </summary>
    protected virtual string Path => ViewPath;

    public async Task<IParkourInput> CreateInput()
    {
        var template = await assetProvider.LoadRequired<Template<MobileParkourInput>>(Path);
        var input = template.Instantiate(parentCanvas.Transform);
        // The first sibling is drawn first, so later ones cover it.
        input.Transform.SiblingIndex = 0;
        return input;
    }
}

public sealed class RealeseParkourInputFactory(IAssetProvider assetProvider, Canvas parentCanvas)
    : MobileParkourInputFactory(assetProvider, parentCanvas)
{
    public const string ReleaseViewPath = "Prefabs/RealeseMobileParkourInput";

    protected override string Path => ReleaseViewPath;
}
