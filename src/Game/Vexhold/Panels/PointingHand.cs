using Engine.Tweening;
using Engine.UI;

namespace Game.Vexhold.Panels;

/// <summary>
/// The hand that shows the player where to press: it pulses over one button or sweeps between two, and the selection
/// frame follows it until the pointer is on a button.
/// </summary>
internal sealed class PointingHand(
    UiRect hand,
    UiRect firstRest,
    UiRect secondRest,
    Transform selection,
    Transform firstButton,
    Transform secondButton,
    bool keepsFrameHeight = false
)
{
    private Tween? scaleTween;
    private Tween? moveTween;
    private float midBtnsDistance;
    private int selectedBtn;
    private bool isPointerAtBtn;

    /// <summary>Made paused, and resumed where it was by every <see cref="Pulse"/>.</summary>
    public void CreatePulse(float maxScale, float seconds) =>
        scaleTween = hand.Transform.TweenScale(maxScale, seconds).Eased(Ease.SineInOut).Looping(LoopMode.Yoyo).Pause();

    public void Pulse() => scaleTween?.Play();

    /// <summary>Over the first button, pulsing; it stays there, and so does the frame.</summary>
    public void PulseOverFirst()
    {
        MeasureOnce();
        hand.Offset = firstRest.Offset;
        Select(1);
        Pulse();
    }

    /// <summary>Back and forth between the buttons, for ever.</summary>
    public void Sweep(float seconds)
    {
        MeasureOnce();
        hand.Offset = firstRest.Offset;
        moveTween?.Kill();
        moveTween = Tween
            .Value(hand, () => hand.Offset, offset => hand.Offset = offset, secondRest.Offset, seconds)
            .Eased(Ease.QuadInOut)
            .Looping(LoopMode.Yoyo);
    }

    /// <summary>For every physics step: the frame goes to the button that the hand is nearer.</summary>
    public void Follow()
    {
        if (isPointerAtBtn || moveTween is null)
            return;

        var travelled = hand.Offset.X - firstRest.Offset.X;
        if (travelled < midBtnsDistance && selectedBtn == 2)
            Select(1);
        else if (travelled >= midBtnsDistance && selectedBtn != 2)
            Select(2);
    }

    public void PointerEntered(int button)
    {
        isPointerAtBtn = true;
        Select(button);
    }

    public void PointerLeft() => isPointerAtBtn = false;

    public void Stop()
    {
        isPointerAtBtn = false;
        moveTween?.Kill();
        moveTween = null;
        if (scaleTween?.IsPlaying == true)
            scaleTween.Pause();
    }

    private void MeasureOnce()
    {
        if (midBtnsDistance < 1f)
            midBtnsDistance = (secondRest.Offset.X - firstRest.Offset.X) / 2f;
    }

    private void Select(int button)
    {
        selectedBtn = button;
        var target = (button == 1 ? firstButton : secondButton).Position;
        selection.Position = keepsFrameHeight ? selection.Position with { X = target.X } : target;
    }
}
