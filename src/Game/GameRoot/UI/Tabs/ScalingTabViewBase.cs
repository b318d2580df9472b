/*
 * Animates the scale through one tween at a time, which a new Open or Close replaces.
 */
using Engine.Tweening;

namespace Game.Root.UI;

/// <summary>A view that grows as it opens and shrinks as it closes.</summary>
public abstract class ScalingTabViewBase<TViewModel> : TabViewBase<TViewModel>
{
    private const float OpenAnimTime = 0.6f;
    private const float CloseAnimTime = 0.25f;
    private const float MinTabScale = 0.15f;

    private Tween? activeTween;

    public override void Open(Action? onCompleted)
    {
        SceneObject.IsActive = true;
        ScaleTo(1f, OpenAnimTime, onCompleted);
    }

    /// <summary>
    /// The object is switched off only after the shrink, since an inactive one would not show it.
    /// </summary>
    public override void Close(Action? onCompleted) =>
        ScaleTo(MinTabScale, CloseAnimTime, () => base.Close(onCompleted));

    private void ScaleTo(float scale, float seconds, Action? then)
    {
        activeTween?.Kill();
        activeTween = Transform
            .TweenScale(scale, seconds)
            .Then(() =>
            {
                // Cleared before the callback, which may start another tween at once; clearing
                // afterwards would lose track of that one.
                activeTween = null;
                then?.Invoke();
            });
    }
}
