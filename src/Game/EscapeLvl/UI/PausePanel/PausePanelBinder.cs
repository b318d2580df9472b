/*
 * Builds the pause model, with the audio player and the restart dialog it needs, and leaves
 * loading and showing the panel to the shared pause binder.
 */
using Engine.Audio;
using Engine.Injection;
using Game.EscapeLvl.Saves;
using Game.Modes.Levels;
using Game.Parkour.RestartLvlDialog;
using Game.Root;
using Game.Root.Audio;
using Game.Root.UI;

namespace Game.EscapeLvl.UI.PausePanel;

public sealed class PausePanelBinder(
    TabsHandler tabsHandler,
    IAssetProvider assetProvider,
    EscapeLvlSceneReferences sceneReferences,
    IScenesLoader scenesLoader,
    IAudioPlayer<SoundClip> audioPlayer,
    EscapeSaveLoadHelper saveLoadHelper,
    RestartLvlDialogModel restartLvlDialog,
    Container diContainer
)
    : LevelPauseBinder<PausePanelModel, PausePanelVM>(
        tabsHandler,
        assetProvider,
        sceneReferences,
        new(tabsHandler, scenesLoader, audioPlayer, saveLoadHelper, sceneReferences, restartLvlDialog),
        diContainer
    )
{
    /// <summary>
    /// The base cannot construct a view model from its type parameter with an argument, so the
    /// level does it here.
    /// </summary>
    protected override PausePanelVM CreateViewModel(PausePanelModel model) => new(model);
}

/// <summary>
/// Adds no behaviour; it gives the binder a concrete type.
/// </summary>
public sealed class PausePanelVM(PausePanelModel pausePanelModel) : LevelPauseVM(pausePanelModel);
