/*
 * Checks how background music changes in a running scene: the scene's holder fades from one tune
 * to another, while the audio player sets a tune at once. The constructor notes the volume from
 * the settings and starts the first tune, so each test begins with it playing. Tests then advance
 * the host's time and read the clip and volume of the music source.
 */
using Engine.Audio;
using Game.Root;
using Game.Root.Audio;
using Game.Root.Data;

namespace Game.Tests.Root;

public sealed class MusicTests : IDisposable
{
    private static readonly SoundClip first = Tune("first");
    private static readonly SoundClip second = Tune("second");
    private static readonly SoundClip third = Tune("third");

    private readonly TestGame game = TestGame.Launch(Scenes.Demo);
    private readonly float volume;

    public MusicTests()
    {
        volume = game.Resolve<MainDataContainer>().SettingsData.MusicVolume.Value;
        Player.SetBGMusic(first);
        game.Host.Step();
    }

    private IAudioPlayer<SoundClip> Player => game.Resolve<IAudioPlayer<SoundClip>>();

    private SoundSource Music => game.Resolve<AudioSourcesHolder>().BGAudioSource;

    private static SceneAudioSourcesHolder Scene => SceneAudioSourcesHolder.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_change_to_the_tune_that_plays_or_is_on_its_way_does_nothing()
    {
        Scene.ChangeBGMusic(first, 1f);
        // Halfway through what would be a one-second fade, the volume is still full, so none
        // began.
        game.Host.Run(0.5f);
        Assert.Equal((first, volume), (Music.Clip, Music.Volume));

        Scene.ChangeBGMusic(second, 1f);
        game.Host.Run(0.5f);
        Scene.ChangeBGMusic(second, 1f);
        // This is 1.05 seconds after the first request: the new tune has just begun to rise. Had
        // the repeated request restarted the fade, the old tune would still be playing.
        game.Host.Run(0.55f);
        Assert.Equal(second, Music.Clip);
        Assert.InRange(Music.Volume, 0f, volume * 0.2f);

        game.Host.Run(1f);
        Assert.Equal((second, volume), (Music.Clip, Music.Volume));
        Assert.Equal(1, game.Host.Sounds.Count(sound => sound.Clip == second));
    }

    [Fact]
    public void Setting_the_music_ends_a_fade_and_its_pending_tune()
    {
        Scene.ChangeBGMusic(second, 1f);
        game.Host.Run(0.5f);

        Player.SetBGMusic(third);
        // Two seconds outlast the rest of the fade, so a surviving pending tune would have started
        // by now.
        game.Host.Run(2f);

        Assert.Equal((third, volume, true), (Music.Clip, Music.Volume, Music.IsPlaying));
        Assert.DoesNotContain(game.Host.Sounds, sound => sound.Clip == second);
    }

    private static SoundClip Tune(string name) => new(name, 30f, _ => { });
}
