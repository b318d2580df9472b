/*
 * Calls the shared audio holder directly from Activate, so neither time scale delays the change or
 * stretches FadeDuration.
 */
using Engine.Audio;
using Game.Root.Audio;

namespace Game.Parkour.Actions;

/// <summary>Fades over to another tune at once.</summary>
public sealed class BGMusicChangeOmniAction() : OmniActionBase("Change BG Music", OmniActionType.ChangeBGMusic)
{
    public required SoundClip NewBGMusic { get; init; }

    public float FadeDuration { get; init; }

    public override void Activate(float delayTimeScale, float actionTimeScale) =>
        SceneAudioSourcesHolder.Instance.ChangeBGMusic(NewBGMusic, FadeDuration);
}
