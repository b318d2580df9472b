/*
 * Puts the player's progress back to the start and reloads the current scene. The wallet and
 * outfits are reset in memory before their data is handed to the saver, and the saves are started
 * without being awaited.
 */
using Game.Parkour.Settings;
using Game.Parkour.Shop.Customize.Saving;
using Game.Root;
using Game.Root.Player.Wallet;
using Game.Root.SaveLoad;
using Game.Root.UI;

namespace Game.Parkour.ResetProgress;

/// <summary>Resets the wallet and the outfits, and leaves a record that tells each mode to wipe its own progress.</summary>
public sealed class ResetProgressModel(
    TabsHandler tabsHandler,
    ISaverLoader saverLoader,
    IScenesLoader scenesLoader,
    PlayerSkinSavingProxy skinSavingProxy,
    PlayerWallet playerWallet
) : ScreenModel
{
    public void OnBackInput() => tabsHandler.ClosePopUp<ResetProgressModel>();

    public void OnResetProgressInput()
    {
        tabsHandler.ClosePopUp<SettingsModel>();
        playerWallet.ResetToInit();
        skinSavingProxy.ResetToInit();
        // The new record lists no level keys, so no mode counts as wiped yet.
        saverLoader.SaveData(new ResetProgressSaving()).Forget();
        saverLoader.SaveData(playerWallet.DataOrigin).Forget();
        saverLoader.SaveData(skinSavingProxy.GetDataOrigin()).Forget();
        tabsHandler.ClosePopUp<ResetProgressModel>();
        scenesLoader.LoadScene(Scenes.Current);
    }
}
