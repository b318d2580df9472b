/*
 * Offers two starting packs and moves a pointing hand between them. OnBind creates the hand and
 * wires both slots to it, Open starts its sweep and Close stops it. A click plays a sound and
 * sends the slot's pack id to the model, which grants and saves the pack. The view doesn't close
 * itself after a choice; it waits for the view model's ClosingEvent.
 */
using Engine.Audio;
using Engine.UI;
using Game.Parkour.Actions;
using Game.Root.Audio;
using Game.Root.UI;

namespace Game.Vexhold.Panels;

public sealed class VexoFirstSkinChooseView : TabViewBase<VexoFirstSkinChooseVM>
{
    internal SoundClip? skinSFX;
    internal OmniActioner? openAnim;
    internal OmniActioner? closeAnim;
    internal SkinChooseSlotBtn maleSkinPackSlot = null!;
    internal SkinChooseSlotBtn femaleSkinPackSlot = null!;
    internal UiRect maleBtnHandPos = null!;
    internal UiRect femaleBtnHandPos = null!;
    internal Transform selectionTransform = null!;
    internal UiRect handRectTransform = null!;
    internal float handMoveDuration = 0.8f;

    private PointingHand hand = null!;

    public override void Open(Action? onCompleted)
    {
        this.ShowBy(openAnim);
        // Reported at once, without waiting for openAnim, so the caller may go on while the
        // opening actions still play.
        onCompleted?.Invoke();
        hand.Sweep(handMoveDuration);
    }

    public override void Close(Action? onCompleted)
    {
        this.HideBy(closeAnim);
        onCompleted?.Invoke();
        hand.Stop();
    }

    protected override void OnBind(VexoFirstSkinChooseVM viewModel)
    {
        viewModel.ClosingEvent += Close;
        viewModel.OpeningEvent += Open;
        // Created before the slots are wired, because hand.PointerLeft is bound to this instance.
        // OnDestroy needs the same instance to unsubscribe.
        hand = new(
            handRectTransform,
            maleBtnHandPos,
            femaleBtnHandPos,
            selectionTransform,
            maleSkinPackSlot.Transform,
            femaleSkinPackSlot.Transform
        );
        maleSkinPackSlot.OnSlotClick += ChooseMale;
        maleSkinPackSlot.OnPointerEnter += PointAtMale;
        maleSkinPackSlot.OnPointerExit += hand.PointerLeft;
        femaleSkinPackSlot.OnSlotClick += ChooseFemale;
        femaleSkinPackSlot.OnPointerEnter += PointAtFemale;
        femaleSkinPackSlot.OnPointerExit += hand.PointerLeft;
    }

    /// <summary>
    /// A physics step may come before OnBind has made the hand, hence the null check.
    /// </summary>
    protected override void OnPhysicsStep() => hand?.Follow();

    protected override void OnDestroy()
    {
        // A view destroyed before it was bound has no subscriptions to remove and no hand.
        if (viewModel is null)
            return;

        viewModel.ClosingEvent -= Close;
        viewModel.OpeningEvent -= Open;
        maleSkinPackSlot.OnSlotClick -= ChooseMale;
        maleSkinPackSlot.OnPointerEnter -= PointAtMale;
        maleSkinPackSlot.OnPointerExit -= hand.PointerLeft;
        femaleSkinPackSlot.OnSlotClick -= ChooseFemale;
        femaleSkinPackSlot.OnPointerEnter -= PointAtFemale;
        femaleSkinPackSlot.OnPointerExit -= hand.PointerLeft;
    }

    // Straight to the model: a first choice needs no guard against a double click.
    private void Choose(SkinChooseSlotBtn slot)
    {
        SceneAudioSourcesHolder.Instance.PlaySFX(skinSFX);
        // The model ignores an id that has no pack, though the sound has been played by then.
        viewModel.Model.OnSkinInput(slot.PackID);
    }

    private void ChooseMale() => Choose(maleSkinPackSlot);

    private void ChooseFemale() => Choose(femaleSkinPackSlot);

    /// <summary>
    /// 1 means the male slot and 2 the female one, in the order their transforms were given to the
    /// hand.
    /// </summary>
    private void PointAtMale() => hand.PointerEntered(1);

    private void PointAtFemale() => hand.PointerEntered(2);
}
