/*
 * Sends the pop-up's clicks into the view model's subjects. Two buttons share the rate handler and
 * so one subject, which makes them the same press to the view model.
 */
using Engine.UI;
using Game.Root.UI;
using R3;

namespace Game.Parkour.RateGame.UI;

public abstract class RateGameViewBase : ScreenView<RateGameVM>;

public sealed class RateGameView : RateGameViewBase
{
    public required Button BackButton { get; init; }
    public required Button RateButton { get; init; }
    public required Button ExtraRateButton { get; init; }

    protected override void OnBind(RateGameVM viewModel)
    {
        base.OnBind(viewModel);
        BackButton.Clicked += OnBackBtn;
        RateButton.Clicked += OnRateBtn;
        ExtraRateButton.Clicked += OnRateBtn;
    }

    private void OnBackBtn() => viewModel.BackInput.OnNext(Unit.Default);

    private void OnRateBtn() => viewModel.RateInput.OnNext(Unit.Default);
}
