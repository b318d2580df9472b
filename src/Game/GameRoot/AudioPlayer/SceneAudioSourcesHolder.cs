/*
 * Gives a scene its own effects source while the music stays on the shared AudioSourcesHolder.
 * Construct must run before the volumes or the music are used, as it supplies the settings and the
 * holder. A subscription keeps currentSFXVolume in step with the settings until the component is
 * destroyed.
 */
using Engine.Audio;
using Engine.Injection;
using Game.Root.Data;
using R3;

namespace Game.Root.Audio;

/// <summary>Plays a scene's effects at the player's sound volume and changes its music with a fade.</summary>
public sealed class SceneAudioSourcesHolder : Component
{
    private SettingsDataProxy settingsDataProxy = null!;
    private AudioSourcesHolder audioSourcesHolder = null!;
    private IDisposable? subscription;
    private float currentSFXVolume;

    public event Action<float>? OnSFXVolumeChanged;

    public static SceneAudioSourcesHolder Instance { get; private set; } = null!;

    public required SoundSource SFXSource { get; init; }
    public SoundSource BGMusicSource => audioSourcesHolder.BGAudioSource;
    public float SFXVolume => settingsDataProxy.SFXVolume.Value;
    public float BGMusicVolume => settingsDataProxy.MusicVolume.Value;

    [Inject]
    public void Construct(MainDataContainer mainDataContainer, AudioSourcesHolder audioSourcesHolder)
    {
        this.audioSourcesHolder = audioSourcesHolder;
        settingsDataProxy = mainDataContainer.SettingsData;
        // Subscribing to a reactive property delivers its current value at once, so
        // currentSFXVolume is set before the first effect.
        subscription = settingsDataProxy.SFXVolume.Subscribe(volume =>
        {
            OnSFXVolumeChanged?.Invoke(volume);
            currentSFXVolume = volume;
        });
    }

    /// <summary>
    /// Without a source the scene's own is used. A setting of 0.5 and a scale of 0.8 play at 0.4.
    /// </summary>
    public void PlaySFX(SoundClip? clip, SoundSource? source = null, float volumeScale = 1f) =>
        (source ?? SFXSource).PlayOnce(clip, currentSFXVolume * volumeScale);

    public void ChangeBGMusic(SoundClip? clip, float fadeTime) => audioSourcesHolder.FadeTo(clip, fadeTime);

    protected override void OnCreate() => Instance = this;

    protected override void OnDestroy() => subscription?.Dispose();
}
