/*
 * Ties the level's HUD together: the model is built in the call to the base constructor, and the
 * base asks for a view model made from it. That model reads the save proxy while it is being
 * constructed, so the saves have to be loaded before this binder is created.
 */
using Engine.Injection;
using Game.Modes.Levels;
using Game.Parkour.Shop;
using Game.ParkourLvl.Saves;
using Game.Root;
using Game.Root.Advertising;
using Game.Root.UI;

namespace Game.ParkourLvl.UI.GamePanel;

public sealed class ParkourLvlGamePanelBinder(
    TabsHandler tabsHandler,
    IAssetProvider assetProvider,
    ParkourLvlSaveLoadHelper saveLoadHelper,
    ParkourLvlSceneReferences sceneReferences,
    AdvLimitController advLimitController,
    ShopPanelModel shopPanelModel,
    Container diContainer
)
    : LevelGamePanelBinder<ParkourLvlGamePanelModel, ParkourLvlGamePanelVM, ParkourLvlGamePanelViewBase>(
        tabsHandler,
        assetProvider,
        AssetsKeys.ParkourGamePanel,
        sceneReferences,
        new(tabsHandler, saveLoadHelper, advLimitController, sceneReferences, shopPanelModel),
        diContainer
    )
{
    protected override ParkourLvlGamePanelVM CreateViewModel(ParkourLvlGamePanelModel model) => new(model);
}
