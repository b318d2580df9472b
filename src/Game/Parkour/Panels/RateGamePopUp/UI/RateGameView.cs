using Engine.UI;
using Game.Root.UI;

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
        BackButton.Feeds(viewModel.BackInput);
        RateButton.Feeds(viewModel.RateInput);
        ExtraRateButton.Feeds(viewModel.RateInput);
    }
}
