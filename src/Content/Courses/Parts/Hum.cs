/*
 * Adds a looping source to its own object on start, silent at first, then copies the volume
 * setting every frame, so that a change is heard while it plays.
 */
using Engine.Audio;
using Game.Root.Audio;

namespace Content.Courses;

/// <summary>The steady sound of a machine, at the player's sound volume.</summary>
internal sealed class Hum(SoundClip clip) : Component
{
    private SoundSource source = null!;

    protected override void OnStart() =>
        source = SceneObject.Add(
            new SoundSource
            {
                Clip = clip,
                Loops = true,
                PlaysWhenEnabled = true,
                Earshot = Earshot.Close,
                Volume = 0f,
            }
        );

    /// <summary>
    /// Without a living audio holder the hum is muted.
    /// </summary>
    protected override void OnFrame() =>
        source.Volume = SceneAudioSourcesHolder.Instance is { IsAlive: true } audio ? audio.SFXVolume : 0f;
}
