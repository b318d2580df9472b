/*
 * After the delay kept by DelayedOmniAction, plays the clip through the shared
 * SceneAudioSourcesHolder, with no position; without a clip it does nothing.
 */
using Engine.Audio;
using Game.Root.Audio;

namespace Game.Parkour.Actions;

/// <summary>Plays a sound that is heard alike everywhere.</summary>
public sealed class Play2DSFXOmniAction() : DelayedOmniAction("Play 2D SFX", OmniActionType.Play2DSFX)
{
    public SoundClip? SFXToPlay { get; init; }

    public float VolumeScale { get; init; } = 1;

    protected override void Run(float actionTimeScale)
    {
        if (SFXToPlay is not null)
            SceneAudioSourcesHolder.Instance.PlaySFX(SFXToPlay, volumeScale: VolumeScale);
    }
}
