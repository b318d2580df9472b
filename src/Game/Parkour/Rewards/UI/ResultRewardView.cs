/*
 * Shows the result screen: the place as text, and a slot made from a template for each reward.
 * OnBind joins the close button and the two view model events to this view; from then on a reward
 * event adds a slot under rewardsContainer and a place event rewrites the text.
 */
using Engine.Audio;
using Engine.UI;
using Game.Parkour.Actions;
using Game.Root.Audio;
using Game.Root.UI;

namespace Game.Parkour.Rewards.UI;

public abstract class ResultRewardViewBase : ScreenView<ResultRewardVM>;

/// <summary>One reward's icon and amount.</summary>
public sealed class ResultRewardSlot : Component
{
    public required Image rewardImage { get; init; }
    public required Label amountText { get; init; }

    public void SetRewardSprite(Sprite? sprite) => rewardImage.Sprite = sprite;

    public void SetAmountText(string text) => amountText.Text = text;
}

public sealed class ResultRewardView : ResultRewardViewBase
{
    public required Label placeText { get; init; }
    public required Button closeButton { get; init; }
    public required Transform rewardsContainer { get; init; }
    public required Template<ResultRewardSlot> resultRewardSlotPrefab { get; init; }
    public SoundClip? openSFX { get; init; }
    public OmniActioner? openAnimation { get; init; }

    /// <summary>Hides the view at its end; without one the view hides itself.</summary>
    public OmniActioner? closeAnimation { get; init; }

    /// <summary>
    /// {0} is where the place goes: "#{0}" would show place 3 as "#3".
    /// </summary>
    public string placeTextPattern { get; init; } = "{0}";

    public override void Open(Action? onCompleted)
    {
        SceneObject.IsActive = true;
        openAnimation?.Activate();
        // Runs at once and does not wait for openAnimation, so the caller cannot take it as the
        // end of the opening.
        onCompleted?.Invoke();
        SceneAudioSourcesHolder.Instance.PlaySFX(openSFX);
    }

    public override void Close(Action? onCompleted)
    {
        if (closeAnimation is null)
            SceneObject.IsActive = false;
        else
            closeAnimation.Activate();
        // When there is a closeAnimation it has only been started by now, so the view can still be
        // visible as the callback runs.
        onCompleted?.Invoke();
    }

    protected override void OnBind(ResultRewardVM viewModel)
    {
        base.OnBind(viewModel);
        closeButton.Feeds(viewModel.CloseInput);
        viewModel.NewRewardEvent += AddSlot;
        viewModel.NewPlaceEvent += ShowPlace;
    }

    /// <summary>
    /// Takes off what OnBind put on, so the view model no longer calls into a destroyed view.
    /// </summary>
    protected override void OnDestroy()
    {
        viewModel.NewRewardEvent -= AddSlot;
        viewModel.NewPlaceEvent -= ShowPlace;
    }

    private void AddSlot(Sprite? icon, string amount)
    {
        var slot = resultRewardSlotPrefab.Instantiate(rewardsContainer);
        slot.SetAmountText(amount);
        slot.SetRewardSprite(icon);
    }

    private void ShowPlace(int place) => placeText.Text = string.Format(placeTextPattern, place);
}
