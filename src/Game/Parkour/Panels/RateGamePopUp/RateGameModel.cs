/*
 * Handles the request to rate the game. Rating sets the flag, waits for the settings to be saved,
 * opens the page and closes the pop-up, in that order; a save that throws stops the last two
 * steps.
 */
using Game.Root.Data;
using Game.Root.SaveLoad;
using Game.Root.UI;
using Services;

namespace Game.Parkour.RateGame;

public sealed class RateGameModel(
    TabsHandler tabsHandler,
    SettingsDataProxy settingsDataProxy,
    ISaverLoader saverLoader,
    string gameURL
) : ScreenModel
{
    public void OnCloseInput() => tabsHandler.ClosePopUp<RateGameModel>();

    public void OnRateInput() => Rate().Forget();

    private async Task Rate()
    {
        // Saved first: the player may not come back from the page.
        settingsDataProxy.IsGameRated.Value = true;
        await saverLoader.SaveData(settingsDataProxy.DataOrigin);
        Platform.Current.Opener.Open(gameURL);
        OnCloseInput();
    }
}
