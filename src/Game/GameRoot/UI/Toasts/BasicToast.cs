/*
 * Plays one sequence per message: the background grows to 1.2 times and settles at 1, rests, then
 * fades together with the label, after which the object is destroyed.
 */
using Engine.Tweening;
using Engine.UI;

namespace Game.Root.UI;

/// <summary>A message that pops up, stays a moment and fades.</summary>
public sealed class BasicToast : ToastBase
{
    private const float PopScale = 1.2f;

    internal Label messageText = null!;
    internal Image toastBGImage = null!;
    internal float scaleInDuration;
    internal float scaleOutDuration;
    internal float waitAfterScaleDuration;
    internal float fadeDuration;

    private Tween? toastSequence;

    public override void ShowToast(string message)
    {
        messageText.Text = message;
        var background = toastBGImage.Transform;
        // Join runs alongside the step before it, so durations of 0.2, 0.1, 1 and 0.5 s give 1.8 s
        // in all.
        toastSequence = new TweenSequence(this)
            .Append(background.TweenScale(PopScale, scaleInDuration))
            .Append(background.TweenScale(1f, scaleOutDuration))
            .AppendInterval(waitAfterScaleDuration)
            .Append(messageText.TweenFade(0f, fadeDuration))
            .Join(toastBGImage.TweenFade(0f, fadeDuration))
            .Then(OnTweenComplete);
    }

    private void OnTweenComplete()
    {
        toastSequence?.Kill();
        SceneObject.Destroy();
    }
}
