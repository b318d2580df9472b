/*
 * Carries rewards and the place from the model to whichever view subscribes, and hands close
 * presses back to the model. Init puts the handlers on the model and Dispose takes the same ones
 * off, so an event added to one has to be added to the other.
 */
using Engine.UI;
using Game.Root.UI;
using R3;

namespace Game.Parkour.Rewards.UI;

public sealed class ResultRewardVM(ResultRewardModel model) : ScreenVM(model)
{
    private const string RewardAmountPattern = "x{0}";

    private readonly ResultRewardModel skinPackModel = model;

    public event Action<Sprite?, string>? NewRewardEvent;
    public event Action<int>? NewPlaceEvent;

    public Subject<Unit> CloseInput { get; } = new();

    public override void Init()
    {
        skinPackModel.OnNewRewardSettedEvent += OnNewReward;
        skinPackModel.OnNewPlaceEvent += OnNewPlace;
        OnPress(CloseInput, skinPackModel.OnCloseInput);
    }

    public override void Dispose()
    {
        base.Dispose();
        skinPackModel.OnNewRewardSettedEvent -= OnNewReward;
        skinPackModel.OnNewPlaceEvent -= OnNewPlace;
        CloseInput.OnCompleted();
        CloseInput.Dispose();
    }

    /// <summary>
    /// An amount of 250 goes out as "x250", so the view gets text that is ready to show.
    /// </summary>
    private void OnNewReward(ResultReward reward) =>
        NewRewardEvent?.Invoke(reward.RewardIcon, string.Format(RewardAmountPattern, reward.Amount));

    private void OnNewPlace(int place) => NewPlaceEvent?.Invoke(place);
}
