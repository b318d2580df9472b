using Engine.Audio;
using Game.Root;
using Game.Root.Audio;
using Game.Root.UI;

namespace Game.Parkour.LeaveLvl;

/// <summary>Asks before the player leaves a level for the hub.</summary>
public sealed class LeaveLvlModel(
    TabsHandler tabsHandler,
    IScenesLoader scenesLoader,
    IAudioPlayer<SoundClip> audioPlayer
) : ScreenModel
{
    // Kept for the dialog's own sounds, which it has none of yet.
    private readonly IAudioPlayer<SoundClip> audioPlayer = audioPlayer;

    public void OnCloseInput() => tabsHandler.ClosePopUp<LeaveLvlModel>();

    public void LeaveLevel()
    {
        OnCloseInput();
        scenesLoader.LoadScene(Scenes.Hub);
    }
}
