/*
 * Directs the level's pause panel: going back opens the HUD's tab again, and clearing the run is
 * left to the save helper.
 */
using Engine.Audio;
using Game.Modes.Levels;
using Game.Parkour.RestartLvlDialog;
using Game.ParkourLvl.Saves;
using Game.ParkourLvl.UI.GamePanel;
using Game.Root;
using Game.Root.Audio;
using Game.Root.UI;

namespace Game.ParkourLvl.UI.Pause;

public sealed class ParkourLvlPauseModel(
    TabsHandler tabsHandler,
    IScenesLoader scenesLoader,
    IAudioPlayer<SoundClip> audioPlayer,
    ParkourLvlSaveLoadHelper saveLoadHelper,
    ParkourLvlSceneReferences sceneReferences,
    RestartLvlDialogModel restartLvlDialog
) : LevelPauseModel(tabsHandler, scenesLoader, audioPlayer, sceneReferences, restartLvlDialog)
{
    public override void OnBackInput() => Tabs.OpenTab<ParkourLvlGamePanelModel>();

    /// <summary>
    /// False makes this an ordinary reset, so leaving a run from the pause keeps the best time.
    /// </summary>
    protected override void ClearProgress() => saveLoadHelper.ClearProgress(false);
}
