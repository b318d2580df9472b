/*
 * Adds to the shared pause logic the way back to the HUD and the wipe of the Escape run.
 */
using Engine.Audio;
using Game.EscapeLvl.Saves;
using Game.EscapeLvl.UI.GamePanel;
using Game.Modes.Levels;
using Game.Parkour.RestartLvlDialog;
using Game.Root;
using Game.Root.Audio;
using Game.Root.UI;

namespace Game.EscapeLvl.UI.PausePanel;

public sealed class PausePanelModel(
    TabsHandler tabsHandler,
    IScenesLoader scenesLoader,
    IAudioPlayer<SoundClip> audioPlayer,
    EscapeSaveLoadHelper saveLoadHelper,
    EscapeLvlSceneReferences sceneReferences,
    RestartLvlDialogModel restartLvlDialog
) : LevelPauseModel(tabsHandler, scenesLoader, audioPlayer, sceneReferences, restartLvlDialog)
{
    /// <summary>
    /// Opens the HUD by its model type, the reverse of GamePanelModel.OnPauseInput.
    /// </summary>
    public override void OnBackInput() => Tabs.OpenTab<GamePanelModel>();

    /// <summary>
    /// Resets the level record through the helper's ClearRun.
    /// </summary>
    protected override void ClearProgress() => saveLoadHelper.ClearProgress();
}
