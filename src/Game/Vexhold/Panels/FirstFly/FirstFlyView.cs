/*
 * Forwards clicks on the skip button to the callback given to Bind, until the view is destroyed.
 */
using Engine.UI;

namespace Game.Vexhold.UI.FirstFly;

/// <summary>The skip button over the first run's camera flight.</summary>
public sealed class FirstFlyView : Component
{
    public required Button skipBtn { get; init; }

    private Action? onSkipInput;

    /// <summary>
    /// Call it once per view: a second call would subscribe OnSkip twice.
    /// </summary>
    public void Bind(Action onSkipInput)
    {
        this.onSkipInput = onSkipInput;
        skipBtn.Clicked += OnSkip;
    }

    protected override void OnDestroy()
    {
        skipBtn.Clicked -= OnSkip;
        onSkipInput = null;
    }

    private void OnSkip() => onSkipInput?.Invoke();
}
