/*
 * Builds the shared interface once the player's data is ready. Enter starts Run without waiting
 * for it; Run binds the tabs handler, loads the shop configs, binds the services made from them,
 * sets up the pop-ups one after another and enters GameLoadingState. The order matters:
 * DataPreparingState must already have bound PlayerWallet and PlayerSkinSavingProxy, and later
 * steps resolve what BindServices binds. The binders share one UI factory and one tabs handler.
 */
using Engine.Audio;
using Engine.Injection;
using Game.Parkour.EndPanel.UI;
using Game.Parkour.LeaveLvl.UI;
using Game.Parkour.Outfits;
using Game.Parkour.Purchaser;
using Game.Parkour.ResetProgress.UI;
using Game.Parkour.RestartLvlDialog;
using Game.Parkour.Settings.UI;
using Game.Parkour.Shop;
using Game.Parkour.Shop.Customize;
using Game.Parkour.Shop.Customize.Saving;
using Game.Parkour.Shop.Customize.UI;
using Game.Parkour.Shop.GoldPacks;
using Game.Parkour.Shop.GoldPacks.UI;
using Game.Parkour.Shop.SkinPacks;
using Game.Parkour.Shop.SkinPacks.UI;
using Game.Parkour.Shop.UIConfig;
using Game.Root.Advertising;
using Game.Root.Audio;
using Game.Root.Configs;
using Game.Root.Data;
using Game.Root.NetCheck;
using Game.Root.Player.Wallet;
using Game.Root.SaveLoad;
using Game.Root.UI;

namespace Game.Root.GameState.States;

/// <summary>Binds the services that need the player's data, and builds the screens that every scene shares.</summary>
public sealed class AfterLoadingDataState(
    GameStateMachine gameStateMachine,
    Container diContainer,
    IUIFactory uiFactory,
    IAssetProvider assetProvider
) : IParamState<AfterLoadingDataParam>
{
    /// <summary>
    /// The part of the bar that this state adds. The states before it add 0.1, 0.1 and 0.3, so it
    /// takes the bar from 0.5 to 0.8.
    /// </summary>
    private const float stateLoadingPercent = 0.3f;
    private const float PauseSeconds = 0.1f;

    /// <summary>
    /// The pop-ups built here all get this one handler, and Run binds the same instance so that
    /// other code can resolve it.
    /// </summary>
    private readonly TabsHandler tabsHandler = new(null);

    public void Enter(AfterLoadingDataParam param) => Run(param).Forget();

    private async Task Run(AfterLoadingDataParam param)
    {
        diContainer.BindInstance(tabsHandler);
        await PrepareUIPanelsAndBindSomeServices();
        // The bar moves only when all the panels are done, and the same value goes on to the next
        // state as its starting point.
        var loaded = param.LoadedPercent + stateLoadingPercent;
        param.LoadingScreen.UpdateProgress(loaded);
        gameStateMachine.EnterState<GameLoadingState, GameLoadingParam>(new(param.LoadingScreen, loaded));
    }

    private async Task PrepareUIPanelsAndBindSomeServices()
    {
        // The configs are loaded one at a time, before anything is built, because the services and
        // the shop pages take them as constructor arguments.
        var catalogue = await assetProvider.LoadRequired<CustomizeAssortmentConfigSO>(AssetsKeys.ShopCustomizeConfig);
        var currencyPacks = await assetProvider.LoadRequired<CurrencyPacksConfigSO>(AssetsKeys.CurrencyPacksConfig);
        var packs = await assetProvider.LoadRequired<SkinPacksConfigSO>(AssetsKeys.SkinPacksConfig);
        var shopUI = await assetProvider.LoadRequired<ShopUIConfigSO>(AssetsKeys.ShopUIConfig);

        var mainConfig = diContainer.Resolve<IMainConfigLoader>().GetMainConfig();
        // The limit is set before BuildGoldPacks hands this same controller to its pop-up.
        diContainer.Resolve<AdvLimitController>().SetRewardedAdvsLimit(mainConfig.MaxRewardedAdvsPerDay);
        // Must come before the code below resolves IBotsSkinMaker, PurchaseProcessor and
        // SkinBuilder, which are bound in this call.
        BindServices(catalogue.CustomizeAssortmentConfig, packs.SkinPacksConfig);

        var saverLoader = diContainer.Resolve<ISaverLoader>();
        var wallet = diContainer.Resolve<PlayerWallet>();
        var settings = diContainer.Resolve<MainDataContainer>().SettingsData;
        // Creating a binder and running its Init are separate steps: the binders are made here,
        // and their Init calls are awaited in order further down.
        var resetBinder = new ResetProgressBinder(
            uiFactory,
            tabsHandler,
            saverLoader,
            diContainer.Resolve<IScenesLoader>(),
            diContainer.Resolve<PlayerSkinSavingProxy>(),
            wallet
        );
        var settingsBinder = new SettingsBinder(
            uiFactory,
            tabsHandler,
            settings,
            saverLoader,
            diContainer.Resolve<IAudioPlayer<SoundClip>>(),
            mainConfig.PrivacyPoclicyURL,
            mainConfig.TermsOfUseURL
        );
        var rateBinder = new RateGameBinder(uiFactory, tabsHandler, settings, saverLoader, mainConfig.GamePageURL);
        var connectionBinder = new FailConnectionBinder(uiFactory, tabsHandler, diContainer.Resolve<INetworkChecker>());
        // The model is there as soon as the binder is constructed, so it can be bound now although
        // the binder's Init runs near the end. GameLoadingState resolves it to learn whether there
        // is a connection.
        diContainer.BindInstance(connectionBinder.FailConnectionModel);

        // Awaited one by one, so each step is complete before the next begins and the state is not
        // left until the last is done.
        await diContainer.Resolve<IBotsSkinMaker>().Init();
        await settingsBinder.Init();
        await resetBinder.Init();
        await rateBinder.Init();
        await BuildGoldPacks(currencyPacks.CurrencyPacksConfig, shopUI.UIConfig);
        await BuildShop(catalogue.CustomizeAssortmentConfig, packs.SkinPacksConfig, shopUI.UIConfig);
        await new LeaveLvlPopUpBinder(
            uiFactory,
            tabsHandler,
            diContainer.Resolve<IScenesLoader>(),
            diContainer.Resolve<IAudioPlayer<SoundClip>>()
        ).Init();
        await new RestartLvlDialogBinder(uiFactory, tabsHandler, diContainer).Init();
        // Binds LevelLoadingHandler, which GameLoadingState resolves when it finishes the boot.
        await SpawnAndSetLevelLoadingScreen();
        await connectionBinder.Init();
        Toast.Instance.Init();
        // Holds the state for another 0.1 seconds after the last panel, before the bar moves on.
        await Wait.Seconds(PauseSeconds, Lifetime.App);
    }

    /// <summary>
    /// Creates by hand the services that take loaded configs or already bound objects, and binds
    /// them for the binders that follow.
    /// </summary>
    private void BindServices(CustomizeAssortmentConfig catalogue, SkinPacksConfig packs)
    {
        var initSkin = diContainer.Resolve<PlayerSkinSavingProxy>().InitSkinSaving;
        var skinBuilder = new SkinBuilder(catalogue);
        diContainer.BindInstance(
            new PurchaseProcessor(
                diContainer.Resolve<PlayerWallet>(),
                diContainer.Resolve<AdvManager>(),
                diContainer.Resolve<ISaverLoader>()
            )
        );
        // One builder serves both the bots' skin maker below and the customize pop-up in
        // BuildShop.
        diContainer.BindInstance(skinBuilder);
        // Bound under the interface, because that is the type by which the panel-building step
        // resolves it to run its Init.
        diContainer.BindInstance<IBotsSkinMaker>(
            new BotsSkinMaker(catalogue, packs, skinBuilder, initSkin, assetProvider)
        );
        diContainer.BindInstance(new BotsNicknameBuilder());
        // Bound by type rather than as an instance, so the container constructs it and supplies
        // its dependencies.
        diContainer.BindSingle<PlayerSkinHandler>();
    }

    /// <summary>
    /// Returns the binder's own task without awaiting it; the caller awaits it before going on to
    /// the shop.
    /// </summary>
    private Task BuildGoldPacks(CurrencyPacksConfig packs, ShopUIConfig shopUI) =>
        new GoldPacksPopUpBinder(
            uiFactory,
            tabsHandler,
            diContainer.Resolve<PurchaseProcessor>(),
            diContainer.Resolve<PlayerWallet>(),
            diContainer.Resolve<AdvLimitController>(),
            diContainer.Resolve<ISaverLoader>(),
            packs,
            shopUI
        ).Init();

    /// <summary>The frame, then its pages, which only need the frame's tabs handler: the pack pop-ups first, as the others open them.</summary>
    private async Task BuildShop(CustomizeAssortmentConfig catalogue, SkinPacksConfig packs, ShopUIConfig shopUI)
    {
        var (purchases, inventory) = (
            diContainer.Resolve<PurchaseProcessor>(),
            diContainer.Resolve<PlayerSkinSavingProxy>()
        );
        var saverLoader = diContainer.Resolve<ISaverLoader>();
        await new ShopPanelBinder(uiFactory, tabsHandler, diContainer.Resolve<PlayerWallet>(), diContainer).Init();
        // Comes first of the pack pop-ups because its PopUpModel is an argument of both the
        // preview and the skin packs binders.
        var reward = new SkinPackRewardBinder(uiFactory, tabsHandler, inventory, saverLoader, packs);
        await reward.Init();
        // Takes the reward model, and its own model is then passed to the skin packs and customize
        // binders, so it stands between them.
        var preview = new SkinPackPreviewBinder(
            uiFactory,
            tabsHandler,
            purchases,
            inventory,
            saverLoader,
            reward.PopUpModel,
            packs,
            catalogue,
            shopUI
        );
        await preview.Init();
        await new SkinPacksPopUpBinder(
            uiFactory,
            tabsHandler,
            inventory,
            packs,
            catalogue,
            reward.PopUpModel,
            preview.PopUpModel,
            shopUI
        ).Init();
        // Needs the preview's model but not the reward's; it also takes the shared SkinBuilder
        // that BindServices bound.
        await new CustomizePopUpBinder(
            uiFactory,
            tabsHandler,
            purchases,
            inventory,
            saverLoader,
            preview.PopUpModel,
            catalogue,
            shopUI,
            diContainer.Resolve<SkinBuilder>()
        ).Init();
    }

    private async Task SpawnAndSetLevelLoadingScreen()
    {
        var screen = await uiFactory.CreateUI<LoadingScreenBase>(AssetsKeys.LevelsLoadingScreen);
        // Closed straight after it is created, so that it does not show while the boot screen is
        // still in use.
        screen.Close();
        // The handler keeps the screen for loads between levels. Its Init is left to
        // GameLoadingState, which calls it once the boot screen is gone.
        diContainer.BindInstance(new LevelLoadingHandler(diContainer.Resolve<IScenesLoader>(), screen));
    }
}
