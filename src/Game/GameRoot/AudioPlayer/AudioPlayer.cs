/*
 * Plays music and one-shot effects through the two sources of AudioSourcesHolder. Stopping the
 * music stores its position and playing seeks back to it, so music stopped at 12 seconds resumes
 * there. Volume and track changes go through the holder, which also accounts for fades.
 */
using Engine.Audio;

namespace Game.Root.Audio;

public interface IAudioPlayer<in T>
{
    void Init();
    void PlayBGMusic();
    void StopBGMusic();
    void SetBGVolume(float volume);
    void SetBGMusic(T? music);
    void PlaySFX(T? clip);
}

/// <summary>The music and the plain effects of the whole run.</summary>
public sealed class AudioPlayer(AudioSourcesHolder sourcesHolder) : IAudioPlayer<SoundClip>
{
    // Seconds into the music at which it was last stopped.
    private float bgProggress;

    private SoundSource Music => sourcesHolder.BGAudioSource;

    public void Init() => Music.Loops = true;

    public void PlayBGMusic()
    {
        Music.Play();
        Music.ClipTime = bgProggress;
    }

    public void StopBGMusic()
    {
        bgProggress = Music.ClipTime;
        Music.Stop();
    }

    public void SetBGVolume(float volume) => sourcesHolder.MusicVolume = volume;

    public void SetBGMusic(SoundClip? music)
    {
        // No clip means no change: the current music and its stored position stay.
        if (music is null)
            return;

        bgProggress = 0f;
        sourcesHolder.CutTo(music);
    }

    public void PlaySFX(SoundClip? clip) => sourcesHolder.SFXAudioSource.PlayOnce(clip);
}
