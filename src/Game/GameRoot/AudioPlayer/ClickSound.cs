using Engine.Audio;
using Engine.Injection;
using Engine.UI;
using Game.Root.Data;

namespace Game.Root.Audio;

/// <summary>Sounds every button of the game at the player's sound volume.</summary>
public sealed class ClickSound : Component
{
    private MainDataContainer mainDataContainer = null!;

    public required SoundClip Clip { get; init; }

    [Inject]
    public void Construct(MainDataContainer mainDataContainer) => this.mainDataContainer = mainDataContainer;

    protected override void OnEnabled() => Ui.ButtonClicked += Play;

    protected override void OnDisabled() => Ui.ButtonClicked -= Play;

    private void Play(Button button)
    {
        // The consent dialog can be answered before the settings have been read.
        if (mainDataContainer.SettingsData is { } settings)
            SoundSource.PlayEverywhere(Clip, settings.SFXVolume.Value);
    }
}
