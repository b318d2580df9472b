using Engine.Injection;
using Game.Modes.Levels;
using Game.Parkour.RestartLvlDialog;
using Game.ParkourLvl.Saves;
using Game.ParkourLvl.UI.GamePanel;
using Game.Root;
using Game.Root.UI;

namespace Game.ParkourLvl.UI.Pause;

public sealed class ParkourLvlPauseModel(
    TabsHandler tabsHandler,
    IScenesLoader scenesLoader,
    ParkourLvlSaveLoadHelper saveLoadHelper,
    ParkourLvlSceneReferences sceneReferences,
    RestartLvlDialogModel restartLvlDialog
) : LevelPauseModel(tabsHandler, scenesLoader, sceneReferences, restartLvlDialog)
{
    public override void OnBackInput() => Tabs.OpenTab<ParkourLvlGamePanelModel>();

    protected override void ClearProgress() => saveLoadHelper.ClearProgress(false);
}
