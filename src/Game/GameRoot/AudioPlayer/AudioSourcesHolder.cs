using Engine.Audio;
using Engine.Tweening;

namespace Game.Root.Audio;

/// <summary>The two sources that last for the whole run. A fade of the music is kept here, as it can outlast a scene.</summary>
public sealed class AudioSourcesHolder : Component
{
    private Tween? currentMusicFadeTween;
    private SoundClip? pendingMusicClip;
    private float musicVolume = 1f;

    // The share of the music volume that a fade lets through.
    private float fadeLevel = 1f;

    public required SoundSource BGAudioSource { get; init; }
    public required SoundSource SFXAudioSource { get; init; }

    internal float MusicVolume
    {
        get => musicVolume;
        set
        {
            musicVolume = value;
            SetFadeLevel(fadeLevel);
        }
    }

    internal void CutTo(SoundClip clip)
    {
        currentMusicFadeTween?.Kill();
        SetFadeLevel(1f);
        Play(clip);
    }

    internal void FadeTo(SoundClip? clip, float fadeTime)
    {
        var currentMusicClip = pendingMusicClip ?? (BGAudioSource.IsPlaying ? BGAudioSource.Clip : null);
        if (clip is not null && clip == currentMusicClip)
            return;

        pendingMusicClip = clip;
        Fade(0f, fadeTime)
            .Then(() =>
            {
                Play(clip);
                Fade(1f, fadeTime);
            });
    }

    private Tween Fade(float level, float seconds)
    {
        currentMusicFadeTween?.Kill();
        return currentMusicFadeTween = Tween.Value(this, () => fadeLevel, SetFadeLevel, level, seconds);
    }

    private void SetFadeLevel(float level)
    {
        fadeLevel = level;
        BGAudioSource.Volume = musicVolume * level;
    }

    private void Play(SoundClip? clip)
    {
        pendingMusicClip = null;
        BGAudioSource.Stop();
        BGAudioSource.Clip = clip;
        BGAudioSource.Play();
    }
}
