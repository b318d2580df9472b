namespace Engine.UI;

/// <summary>A component on an object with a <see cref="UiRect"/>. Its frame hooks go on while the application is paused.</summary>
public abstract class UiComponent : Component
{
    /// <summary>The rectangle of its object.</summary>
    public UiRect Rect => field ??= SceneObject.Require<UiRect>();

    /// <inheritdoc/>
    protected internal override bool RunsWhilePaused => true;
}
