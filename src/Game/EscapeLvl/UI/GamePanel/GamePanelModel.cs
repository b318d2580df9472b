/*
 * Routes the HUD's pause and skip buttons to their panels and passes the level's saves and the
 * shop to the shared HUD logic.
 */
using Engine.Injection;
using Game.EscapeLvl.Saves;
using Game.EscapeLvl.UI.PausePanel;
using Game.EscapeLvl.UI.SkipStage;
using Game.Modes.Levels;
using Game.Parkour.Shop;
using Game.Root.Advertising;
using Game.Root.UI;

namespace Game.EscapeLvl.UI.GamePanel;

/// <summary>
/// Takes the record's proxy from the helper during construction, so a later replacement would go
/// unseen.
/// </summary>
public sealed class GamePanelModel(
    TabsHandler tabsHandler,
    EscapeSaveLoadHelper saveLoadHelper,
    EscapeLvlSceneReferences sceneReferences,
    AdvLimitController advLimitController,
    ShopPanelModel shopPanelModel
)
    : LevelGamePanelModel(
        tabsHandler,
        saveLoadHelper,
        saveLoadHelper.EscapeLvlSavingProxy,
        advLimitController,
        sceneReferences,
        shopPanelModel
    )
{
    public override void OnPauseInput() => tabsHandler.OpenTab<PausePanelModel>();

    public override void OnSkipStageInput() => tabsHandler.OpenPopUp<SkipStageModel>();

    /// <summary>
    /// Writes the level record, which otherwise waits for a checkpoint after a coin.
    /// </summary>
    protected override void OnPauseApp() => saveLoadHelper.SaveEscapeLvlSaving();
}
