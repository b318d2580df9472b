/*
 * Assembles the pause panel of the level. The binder creates the model inside the base constructor
 * call, passing it the save helper that a restart needs to clear the run, and wraps it in a view
 * model when the base asks for one.
 */
using Engine.Audio;
using Engine.Injection;
using Game.Modes.Levels;
using Game.Parkour.RestartLvlDialog;
using Game.ParkourLvl.Saves;
using Game.Root;
using Game.Root.Audio;
using Game.Root.UI;

namespace Game.ParkourLvl.UI.Pause;

public sealed class ParkourLvlPauseBinder(
    TabsHandler tabsHandler,
    IAssetProvider assetProvider,
    ParkourLvlSceneReferences sceneReferences,
    IScenesLoader scenesLoader,
    IAudioPlayer<SoundClip> audioPlayer,
    ParkourLvlSaveLoadHelper saveLoadHelper,
    RestartLvlDialogModel restartLvlDialog,
    Container diContainer
)
    : LevelPauseBinder<ParkourLvlPauseModel, ParkourLvlPauseVM>(
        tabsHandler,
        assetProvider,
        sceneReferences,
        new(tabsHandler, scenesLoader, audioPlayer, saveLoadHelper, sceneReferences, restartLvlDialog),
        diContainer
    )
{
    protected override ParkourLvlPauseVM CreateViewModel(ParkourLvlPauseModel model) => new(model);
}

/// <summary>
/// Adds no behaviour to the base; it gives the binder a view model type tied to this level's model.
/// </summary>
public sealed class ParkourLvlPauseVM(ParkourLvlPauseModel pausePanelModel) : LevelPauseVM(pausePanelModel);
