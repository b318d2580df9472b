/*
 * After the delay kept by DelayedOmniAction, plays the clip where the transform is at that moment.
 */
using Engine.Audio;
using Game.Root.Audio;

namespace Game.Parkour.Actions;

/// <summary>Plays a sound at a place.</summary>
public sealed class PlaySFXOmniAction() : DelayedOmniAction("Play SFX", OmniActionType.PlaySFX)
{
    internal Transform transformForSFXPosition = null!;

    public required SoundClip SFXToPlay { get; init; }

    public float Volume { get; init; } = 1;

    /// <summary>
    /// The shared SFX volume scales the action's own: 0.5 and 0.8 give 0.4.
    /// </summary>
    protected override void Run(float actionTimeScale) =>
        SoundSource.PlayAt(
            SFXToPlay,
            transformForSFXPosition.Position,
            SceneAudioSourcesHolder.Instance.SFXVolume * Volume
        );
}
