using Engine.UI;

namespace Game.Root.Helpers;

/// <summary>One of a row of tab buttons, which shows by its colour whether it is the chosen one.</summary>
public abstract class SelectButtonBase : Component
{
    internal Button button = null!;

    public event Action? OnClick;

    public abstract void ChangeColor(Color color);

    protected override void OnStart() => button.Clicked += () => OnClick?.Invoke();
}
