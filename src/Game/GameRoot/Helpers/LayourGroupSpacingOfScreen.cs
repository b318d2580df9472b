using Engine.UI;

namespace Game.Root.Helpers;

/// <summary>Holds a row's spacing values for its view; it changes nothing itself.</summary>
public sealed class LayourGroupSpacingOfScreen : Component
{
    internal RowLayout? layoutGroup;
    internal float defaultSpacing;
    internal float defaultAspect = 1.7777f;
    internal float minSpacing;

    protected override void OnCreate() => layoutGroup ??= SceneObject.Get<RowLayout>();
}
