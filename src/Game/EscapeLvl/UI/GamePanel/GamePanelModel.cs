using Engine.Injection;
using Game.EscapeLvl.Saves;
using Game.EscapeLvl.UI.PausePanel;
using Game.EscapeLvl.UI.SkipStage;
using Game.Modes.Levels;
using Game.Root.Advertising;
using Game.Root.UI;

namespace Game.EscapeLvl.UI.GamePanel;

public sealed class GamePanelModel(
    TabsHandler tabsHandler,
    EscapeSaveLoadHelper saveLoadHelper,
    AdvLimitController advLimitController,
    EscapeLvlSceneReferences sceneReferences
)
    : LevelGamePanelModel(
        tabsHandler,
        saveLoadHelper,
        saveLoadHelper.EscapeLvlSavingProxy,
        advLimitController,
        sceneReferences
    )
{
    public override void OnPauseInput() => Tabs.OpenTab<PausePanelModel>();

    public override void OnSkipStageInput() => Tabs.OpenPopUp<SkipStageModel>();

    protected override void OnPauseApp() => saveLoadHelper.SaveEscapeLvlSaving();
}
