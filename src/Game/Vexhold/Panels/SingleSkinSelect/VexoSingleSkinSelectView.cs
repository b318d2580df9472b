/*
 * Shows the one offered pack together with a pulsing hand. OnBind creates the pulse paused, Open
 * plays it and Close pauses it. A press plays a sound and goes into the view model's subject,
 * which leads to the model that grants the pack.
 */
using Engine.Audio;
using Engine.Tweening;
using Engine.UI;
using Game.Parkour.Actions;
using Game.Root.Audio;
using Game.Root.UI;

namespace Game.Vexhold.Panels;

public abstract class VexoSingleSkinSelectViewBase : ScreenView<VexoSingleSkinSelectVM>;

public sealed class VexoSingleSkinSelectView : VexoSingleSkinSelectViewBase
{
    internal SoundClip? skinSFX;
    internal OmniActioner? openAnim;
    internal OmniActioner? closeAnim;
    internal Image skinIcon = null!;
    internal Button skinButton = null!;
    internal UiRect handRectTransform = null!;
    internal float maxHandScale = 1.2f;
    internal float minHandScale = 0.9f;
    internal float handScaleDuration = 0.8f;

    private Tween? handTween;

    public override void Open(Action? onCompleted)
    {
        this.ShowBy(openAnim);
        // Both branches start the pulse and run the callback; only the order differs, with the
        // callback first when there is no opening animation.
        if (openAnim is null)
        {
            onCompleted?.Invoke();
            handTween?.Play();
        }
        else
        {
            handTween?.Play();
            onCompleted?.Invoke();
        }
    }

    public override void Close(Action? onCompleted)
    {
        this.HideBy(closeAnim);
        onCompleted?.Invoke();
        // Paused and not killed, so that the next Open can play the same tween on from where it
        // stopped.
        if (handTween?.IsPlaying == true)
            handTween.Pause();
    }

    protected override void OnBind(VexoSingleSkinSelectVM viewModel)
    {
        base.OnBind(viewModel);
        viewModel.OnNewSkinSprite += ShowSprite;
        skinButton.Clicked += Press;
        handTween = handRectTransform
            .Transform.TweenScale(maxHandScale, handScaleDuration)
            .Eased(Ease.SineInOut)
            .Looping(LoopMode.Yoyo)
            .Pause();
    }

    protected override void OnDestroy()
    {
        // A view destroyed before it was bound has no view model to unsubscribe from.
        if (viewModel is not null)
            viewModel.OnNewSkinSprite -= ShowSprite;
        skinButton.Clicked -= Press;
    }

    private void ShowSprite(Sprite? sprite) => skinIcon.Sprite = sprite;

    private void Press()
    {
        SceneAudioSourcesHolder.Instance.PlaySFX(skinSFX);
        viewModel.OnPackSlotInput.OnNext(default);
    }
}
