/*
 * Shows a pair of packs and points the player to them. OnBind builds the PointingHand from the
 * view's parts, subscribes to the view model and wires both buttons. On opening, the view model
 * reports whether both packs are active, which starts a sweep or a pulse. Each physics step then
 * lets the frame follow a sweeping hand, until Close stops it.
 */
using Engine.Audio;
using Engine.UI;
using Game.Parkour.Actions;
using Game.Root.Audio;
using Game.Root.Helpers;
using Game.Root.UI;
using R3;

namespace Game.Vexhold.Panels;

/// <summary>Two pack buttons side by side, a selection frame and a hand that points at what may be pressed.</summary>
public abstract class PackPairView<TViewModel> : ScreenView<TViewModel>
    where TViewModel : PackPairVM
{
    internal SoundClip? skinSFX;
    internal OmniActioner? openAnim;
    internal OmniActioner? closeAnim;
    internal Image firstSkinIcon = null!;
    internal Image secondSkinIcon = null!;
    internal ExtendedButton firstSkinButton = null!;
    internal ExtendedButton secondSkinButton = null!;
    internal SceneObject? firstVisuals;
    internal SceneObject? secondVisuals;
    internal Transform selectionTransform = null!;
    internal UiRect firstBtnHandPos = null!;
    internal UiRect secondBtnHandPos = null!;
    internal UiRect handRectTransform = null!;
    internal Color activeColor = Color.White;
    internal Color deactiveColor = Color.Black;
    internal float maxHandScale = 1.2f;
    internal float minHandScale = 0.9f;
    internal float handScaleDuration = 0.8f;
    internal float handMoveDuration = 0.8f;

    /// <summary>
    /// Null until OnBind makes it, whatever its type says, which is why OnPhysicsStep checks it.
    /// </summary>
    private PointingHand hand = null!;

    /// <summary>The paid pair keeps its frame's height.</summary>
    protected virtual bool KeepsFrameHeight => false;

    public override void Open(Action? onCompleted)
    {
        this.ShowBy(openAnim);
        // The hand isn't started here but in SetUpHand, since on the first opening the view model
        // waits two frames for the layout to place the buttons.
        onCompleted?.Invoke();
    }

    public override void Close(Action? onCompleted)
    {
        this.HideBy(closeAnim);
        onCompleted?.Invoke();
        // Also forgets a pointer that was on a button, so the frame is free to follow the hand at
        // the next opening.
        hand.Stop();
    }

    protected override void OnBind(TViewModel viewModel)
    {
        base.OnBind(viewModel);
        hand = new(
            handRectTransform,
            firstBtnHandPos,
            secondBtnHandPos,
            selectionTransform,
            firstSkinButton.Transform,
            secondSkinButton.Transform,
            KeepsFrameHeight
        );
        viewModel.OnNewFirstSkinSprite += SetFirstSprite;
        viewModel.OnNewSecondSkinSprite += SetSecondSprite;
        viewModel.OnChangeFirstSkinActivity += ChangeActivateFirstSkin;
        viewModel.OnChangeSecondSkinActivity += ChangeActivateSecondSkin;
        viewModel.OnAllSkinsUpdated += SetUpHand;
        Wire(firstSkinButton, viewModel.OnFirstPackSlotInput, 1);
        Wire(secondSkinButton, viewModel.OnSecondPackSlotInput, 2);
        // Needed once for each binding: PulseOverFirst only resumes this tween, and without it the
        // hand would stand still.
        hand.CreatePulse(maxHandScale, handScaleDuration);
    }

    protected override void OnPhysicsStep() => hand?.Follow();

    protected override void OnDestroy()
    {
        // A view that was never bound has no subscriptions to remove.
        if (viewModel is null)
            return;

        viewModel.OnNewFirstSkinSprite -= SetFirstSprite;
        viewModel.OnNewSecondSkinSprite -= SetSecondSprite;
        viewModel.OnChangeFirstSkinActivity -= ChangeActivateFirstSkin;
        viewModel.OnChangeSecondSkinActivity -= ChangeActivateSecondSkin;
        viewModel.OnAllSkinsUpdated -= SetUpHand;
    }

    /// <summary>
    /// An override takes effect without a new subscription, because the handler added in OnBind is
    /// called virtually.
    /// </summary>
    protected virtual void ChangeActivateFirstSkin(bool isActive) =>
        Activate(firstVisuals, firstSkinIcon, firstSkinButton, isActive);

    protected virtual void ChangeActivateSecondSkin(bool isActive) =>
        Activate(secondVisuals, secondSkinIcon, secondSkinButton, isActive);

    protected Color Tint(bool isActive) => isActive ? activeColor : deactiveColor;

    /// <summary>
    /// An inactive pack keeps its icon in view, tinted with deactiveColor, while its visuals are
    /// switched off and its button takes no presses.
    /// </summary>
    private void Activate(SceneObject? visuals, Image icon, Button button, bool isActive)
    {
        visuals?.IsActive = isActive;
        icon.Color = Tint(isActive);
        button.Interactable = isActive;
    }

    private void SetFirstSprite(Sprite? sprite) => firstSkinIcon.Sprite = sprite;

    private void SetSecondSprite(Sprite? sprite) => secondSkinIcon.Sprite = sprite;

    /// <summary>
    /// The hand sweeps only when there is a real choice. Otherwise it stays over button 1, so a
    /// lone active pack belongs in the first slot.
    /// </summary>
    private void SetUpHand(bool areBothActive)
    {
        if (areBothActive)
            hand.Sweep(handMoveDuration);
        else
            hand.PulseOverFirst();
    }

    /// <summary>
    /// The number has to be 1 or 2, as PointingHand takes anything but 1 for the second button.
    /// </summary>
    private void Wire(ExtendedButton button, Subject<Unit> input, int number)
    {
        button.Clicked += () =>
        {
            SceneAudioSourcesHolder.Instance.PlaySFX(skinSFX);
            input.OnNext(Unit.Default);
        };
        // Entering puts the frame on this button and holds it there against the sweep; after
        // leaving, the next physics step lets it follow the hand again.
        button.OnPointerEnterBtn += () => hand.PointerEntered(number);
        button.OnPointerExitBtn += hand.PointerLeft;
    }
}
