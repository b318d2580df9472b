/*
 * Builds the HUD's model and hands it to the shared binder with the asset key and the scene
 * references.
 */
using Engine.Injection;
using Game.EscapeLvl.Saves;
using Game.Modes.Levels;
using Game.Parkour.Shop;
using Game.Root;
using Game.Root.Advertising;
using Game.Root.UI;

namespace Game.EscapeLvl.UI.GamePanel;

/// <summary>
/// The model is created before the base constructor runs and reads the helper's proxy at once, so
/// the saves need their proxy by then.
/// </summary>
public sealed class GamePanelBinder(
    TabsHandler tabsHandler,
    IAssetProvider assetProvider,
    EscapeSaveLoadHelper saveLoadHelper,
    EscapeLvlSceneReferences sceneReferences,
    AdvLimitController advLimitController,
    ShopPanelModel shopPanelModel,
    Container diContainer
)
    : LevelGamePanelBinder<GamePanelModel, GamePanelVM, GamePanelViewBase>(
        tabsHandler,
        assetProvider,
        AssetsKeys.EscapeGamePanel,
        sceneReferences,
        new(tabsHandler, saveLoadHelper, sceneReferences, advLimitController, shopPanelModel),
        diContainer
    )
{
    protected override GamePanelVM CreateViewModel(GamePanelModel model) => new(model);
}
