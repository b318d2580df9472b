using Engine.UI;

namespace Game.Root.Helpers;

/// <summary>Anchors its rectangle to the part of the screen that nothing covers.</summary>
public sealed class UISafeArea : UiComponent
{
    public void UpdateSafeArea()
    {
        var (corner, size) = Screen.SafeArea;
        Rect.Place = Rect.Place with { AnchorMin = corner / Screen.Size, AnchorMax = (corner + size) / Screen.Size };
    }

    protected override void OnCreate() => UpdateSafeArea();
}
