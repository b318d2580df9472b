/*
 * Leads the back press to closing the pop-up and the rate press to the model's saving and opening
 * of the page.
 */
using Game.Root.UI;
using R3;

namespace Game.Parkour.RateGame.UI;

public sealed class RateGameVM(RateGameModel model) : ScreenVM(model)
{
    private readonly RateGameModel rateGameModel = model;

    public Subject<Unit> BackInput { get; } = new();
    public Subject<Unit> RateInput { get; } = new();

    public override void Init()
    {
        OnPress(BackInput, rateGameModel.OnCloseInput);
        OnPress(RateInput, rateGameModel.OnRateInput);
    }
}
