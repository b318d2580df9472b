/*
 * Feeds the HUD with the best time and turns its buttons into navigation: pause switches to
 * another tab, while skipping a stage opens a pop-up.
 */
using Engine.Injection;
using Game.Modes.Levels;
using Game.Parkour.Shop;
using Game.ParkourLvl.Saves;
using Game.ParkourLvl.UI.Pause;
using Game.ParkourLvl.UI.SkipStage;
using Game.Root.Advertising;
using Game.Root.UI;

namespace Game.ParkourLvl.UI.GamePanel;

public sealed class ParkourLvlGamePanelModel(
    TabsHandler tabsHandler,
    ParkourLvlSaveLoadHelper saveLoadHelper,
    AdvLimitController advLimitController,
    ParkourLvlSceneReferences sceneReferences,
    ShopPanelModel shopPanelModel
)
    : LevelGamePanelModel(
        tabsHandler,
        saveLoadHelper,
        saveLoadHelper.ParkourLvlSavingProxy,
        advLimitController,
        sceneReferences,
        shopPanelModel
    )
{
    public int BestSeconds => parkourLvlSaving.BestSeconds.Value;
    public int BestMinutes => parkourLvlSaving.BestMinutes.Value;

    /// <summary>
    /// Looked up through the helper on each read, so the best time comes from the proxy the helper
    /// holds now; the base was handed the one present at construction.
    /// </summary>
    private ParkourLvlSavingProxy parkourLvlSaving => saveLoadHelper.ParkourLvlSavingProxy;

    public override void OnPauseInput() => tabsHandler.OpenTab<ParkourLvlPauseModel>();

    public override void OnSkipStageInput() => tabsHandler.OpenPopUp<ParkourLvlSkipStageModel>();

    /// <summary>
    /// A pause of the app writes the level's record.
    /// </summary>
    protected override void OnPauseApp() => saveLoadHelper.SaveParkourLvlSaving();
}
