using Engine.UI;

namespace Game.Root.Helpers;

/// <summary>A slider that reports its value each time it is let go.</summary>
public sealed class ExtendedSlider : Slider
{
    public event Action<float>? OnEndChanging;

    protected override void OnPointerUp(PointerEvent pointer)
    {
        base.OnPointerUp(pointer);
        OnEndChanging?.Invoke(Value);
    }
}
