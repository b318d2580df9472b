using Engine.Audio;
using Engine.Injection;
using Game.Root.Audio;
using Game.Root.Data;
using R3;

namespace Game.GRL;

/// <summary>
/// Sets a scene's background music, none in the game itself, and keeps its own sources at the player's volumes: the
/// melody at the music volume, the rest at the sound volume.
/// </summary>
public sealed class GRLSceneAudio : Component
{
    /// <summary>Seconds.</summary>
    private const float MusicFade = 0.5f;

    internal SoundClip? backgroundMusic;
    internal SoundSource[] musicSources = [];
    internal SoundSource[] soundSources = [];

    private readonly CompositeDisposable subscriptions = [];

    [Inject]
    public void Construct(MainDataContainer data)
    {
        data.SettingsData.MusicVolume.Subscribe(volume => SetVolume(musicSources, volume)).AddTo(subscriptions);
        data.SettingsData.SFXVolume.Subscribe(volume => SetVolume(soundSources, volume)).AddTo(subscriptions);
    }

    protected override void OnStart() => SceneAudioSourcesHolder.Instance?.ChangeBGMusic(backgroundMusic, MusicFade);

    protected override void OnDestroy() => subscriptions.Dispose();

    private static void SetVolume(SoundSource[] sources, float volume)
    {
        foreach (var source in sources)
            source.Volume = volume;
    }
}
