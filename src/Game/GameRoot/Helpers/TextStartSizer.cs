using Engine.UI;

namespace Game.Root.Helpers;

/// <summary>Fits a label to its first text and keeps that size, so that a changing number does not jump about.</summary>
public sealed class TextStartSizer : Component
{
    internal Label? textToSize;

    protected override void OnStart()
    {
        textToSize ??= SceneObject.Require<Label>();
        textToSize.AutoFit = true;
        textToSize.RebuildLayout();
        textToSize.AutoFit = false;
    }
}
