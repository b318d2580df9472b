/*
 * Turns the movements and floors reported by StalkerEnemy into sound. Footsteps are a loop on the
 * source, started by Run and ended by any movement without a case of its own, while the roar and
 * the swing are played once and leave the loop's state alone. The clip for the loop follows the
 * floor, and the volume follows the scene's audio holder if there is one.
 */
using Engine.Audio;
using Game.Parkour.Floors;
using Game.Root.Audio;
using Game.Root.Runners;

namespace Game.Parkour.Enemies;

/// <summary>The stalker's roar, swing and footsteps, all from one source.</summary>
public sealed class StalkerAudioHandler : BaseAudioHandler
{
    private SceneAudioSourcesHolder? sceneAudio;
    private SoundClip? footStepsClip;
    /// <summary>
    /// Keeps a repeated Run from restarting the loop, and tells HandleNewFloor whether to resume
    /// it.
    /// </summary>
    private bool footStepsIsPlaying;

    public required AudioData AggroSFX { get; init; }
    public required AudioData AttackSFX { get; init; }

    public override void SetSFXVolume(float volume) => PlayerAudioSource.Volume = volume;

    public override void HandleNewMovement(MovementType movementType)
    {
        switch (movementType)
        {
            case MovementType.Run:
                PlayFootSteps();
                break;
            case MovementType.MelleAttack:
                PlayerAudioSource.PlayOnce(AttackSFX.Clip, AttackSFX.Volume);
                break;
            case MovementType.Extra:
                PlayerAudioSource.PlayOnce(AggroSFX.Clip, AggroSFX.Volume);
                break;
            default:
                StopFootSteps();
                break;
        }
    }

    public override void UpdateSpeed(float speed) { }

    public override void HandleNewFloor(FloorType floor)
    {
        // Has to be read before StopFootSteps clears the flag. Without that stop, PlayFootSteps
        // would return early and the new clip would not start.
        var wasPlaying = footStepsIsPlaying;
        StopFootSteps();
        // Needs the floors config to be loaded already. The clip is null when the config has
        // neither this floor nor a None entry.
        footStepsClip = FloorsConfigLoaderBase.Instance.GetFloorsConfig().GetFloorMaterial(floor)?.FootstepsSFX;
        PlayerAudioSource.Clip = footStepsClip;
        if (wasPlaying)
            PlayFootSteps();
    }

    protected override void OnStart()
    {
        if (SceneAudioSourcesHolder.Instance is { IsAlive: true } holder)
        {
            sceneAudio = holder;
            holder.OnSFXVolumeChanged += HandleSoundSfxVolume;
            // The setting was announced before this started.
            HandleSoundSfxVolume(holder.SFXVolume);
        }
        // Gives the source a clip before the first floor is reported. The stalker's CurrentFloor
        // also starts as None, so ProbeFloor stays quiet until it finds something else.
        HandleNewFloor(FloorType.None);
    }

    /// <summary>
    /// sceneAudio is set only when OnStart subscribed, so without a holder there is nothing to
    /// undo.
    /// </summary>
    protected override void OnDestroy() => sceneAudio?.OnSFXVolumeChanged -= HandleSoundSfxVolume;

    private void HandleSoundSfxVolume(float volume) => SetSFXVolume(volume);

    private void PlayFootSteps()
    {
        if (footStepsIsPlaying)
            return;

        footStepsIsPlaying = true;
        PlayerAudioSource.Clip = footStepsClip;
        PlayerAudioSource.Loops = true;
        PlayerAudioSource.Play();
    }

    private void StopFootSteps()
    {
        if (!footStepsIsPlaying)
            return;

        PlayerAudioSource.Loops = false;
        PlayerAudioSource.Stop();
        footStepsIsPlaying = false;
    }
}
