/*
 * Turns saved data into the live objects that the rest of the game shares. Settings go into
 * MainDataContainer, while the wallet and the skins are bound in the container for
 * AfterLoadingDataState to resolve. Where LoadData returns null, the starting values from the
 * configs are used instead.
 */
using Engine.Injection;
using Game.Parkour.Saves;
using Game.Parkour.Shop.Customize;
using Game.Parkour.Shop.Customize.Saving;
using Game.Root.Configs;
using Game.Root.Data;
using Game.Root.Player.Wallet;
using Game.Root.SaveLoad;

namespace Game.Root.GameState.States;

/// <summary>Loads the player's settings, wallet and inventory, or takes those of a new player.</summary>
public sealed class DataPreparingState(
    Container diContainer,
    GameStateMachine gameStateMachine,
    ISaverLoader saverLoader,
    IAssetProvider assetProvider,
    MainDataContainer mainDataContainer,
    MainConfigSOLoader mainConfigSOLoader
) : IParamState<DataPreparingParam>
{
    private const float stateLoadingPercent = 0.1f;

    public void Enter(DataPreparingParam stateParam) => Run(stateParam).Forget();

    private async Task Run(DataPreparingParam stateParam)
    {
        await LoadPlayerData();
        var loaded = stateParam.LoadedPercent + stateLoadingPercent;
        stateParam.LoadingScreen.UpdateProgress(loaded);
        gameStateMachine.EnterState<AssetsLoadingState, AssetLoadingParams>(new(stateParam.LoadingScreen, loaded));
    }

    private async Task LoadPlayerData()
    {
        var mainConfig = mainConfigSOLoader.GetMainConfig();
        // The starting values are copied because the player's data changes during play, while the
        // config's values must stay as they are to serve as defaults further down.
        var settingsData = await saverLoader.LoadData<SettingsData>() ?? mainConfig.InitSettings.Copy();
        var walletData = await saverLoader.LoadData<PlayerWalletData>() ?? mainConfig.InitWallet.Copy();
        var skinSavings = await saverLoader.LoadData<PlayerSkinSavings>();
        var parkourConfig = await assetProvider.LoadRequired<ParkourPlayerConfigSO>(AssetsKeys.ParkourConfig);
        var catalogue = await assetProvider.LoadRequired<CustomizeAssortmentConfigSO>(AssetsKeys.ShopCustomizeConfig);

        // Saved values are corrected before the proxy and the wallet wrap them, so both start from
        // the corrected data.
        settingsData.KeepInRange(mainConfig.InitSettings);
        walletData.ClearDebts();
        mainDataContainer.SettingsData = new SettingsDataProxy(settingsData, mainConfig.InitSettings.Copy());
        mainDataContainer.SettingsData.Init();

        var wallet = new PlayerWallet(walletData, mainConfig.InitWallet.Copy());
        wallet.Init();
        // Bound only now, as the wallet cannot exist before the save is read; whatever resolves it
        // has to run after this state.
        diContainer.BindInstance(wallet);

        var initSkins = parkourConfig.ParkourConfig.InitSkinSavings;
        // Applies to a loaded save only. A null save is skipped here and replaced by a copy of the
        // starting skins in the next statement.
        skinSavings?.SkipWornItemsOutside(catalogue.CustomizeAssortmentConfig);
        var skins = new PlayerSkinSavingProxy(skinSavings ?? initSkins.Copy(), initSkins);
        skins.Init();
        diContainer.BindInstance(skins);
    }
}
