/*
 * Builds the rate-game pop-up. The model is ready from construction, with the settings, the saver
 * and the page address it needs; Init loads the view and then binds it through the tabs handler
 * with a new view model.
 */
using Game.Parkour.RateGame;
using Game.Parkour.RateGame.UI;
using Game.Root;
using Game.Root.Data;
using Game.Root.SaveLoad;
using Game.Root.UI;

namespace Game.Parkour.Settings.UI;

public sealed class RateGameBinder(
    IUIFactory uiFactory,
    TabsHandler tabsHandler,
    SettingsDataProxy settingsDataProxy,
    ISaverLoader saverLoader,
    string gameURL
)
{
    private readonly RateGameModel rateGameModel = new(tabsHandler, settingsDataProxy, saverLoader, gameURL);

    public async Task Init() => BindView(await uiFactory.CreateUI<RateGameViewBase>(AssetsKeys.RateGamePopUp));

    private void BindView(RateGameViewBase rateGameView) =>
        tabsHandler.BindPopUp(rateGameModel, new RateGameVM(rateGameModel), rateGameView);
}
