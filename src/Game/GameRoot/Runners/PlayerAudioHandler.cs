/*
 * Picks sounds from a character's movement, speed and floor. HandleNewMovement plays one-shots or
 * puts a loop on PlayerAudioSource without starting it; UpdateSpeed then starts and stops that
 * loop as the speed crosses QuietSpeed. HandleNewFloor swaps the footstep clip, and
 * footStepsIsPlaying records whether the loop is on.
 */
using Engine.Audio;
using Game.Parkour.Floors;

namespace Game.Root.Runners;

/// <summary>Plays a runner's footsteps for the floor that it is on, and its jump, ladder, defeat and win.</summary>
public sealed class PlayerAudioHandler : BaseAudioHandler
{
    private const float QuietSpeed = 0.05f;

    internal SoundClip? jumpClip;
    internal SoundClip? looseClip;
    internal SoundClip? ladderClimbClip;
    internal SoundClip? winClip;

    private SoundClip? footStepsClip;
    private MovementType currentMovement;
    private bool footStepsIsPlaying;

    public override void HandleNewMovement(MovementType movementType)
    {
        // A repeated Stay must not break off running footsteps; if the ladder was playing instead,
        // PrepareLoop stops it because the clip differs.
        if (movementType != MovementType.Stay)
            StopFootsteps();
        // csharpier-ignore
        switch (movementType)
        {
            case MovementType.Jump: PlayerAudioSource.PlayOnce(jumpClip); break;
            case MovementType.Stay: PrepareLoop(footStepsClip); break;
            case MovementType.Loose: SFXAudioSource.PlayOnce(looseClip); break;
            case MovementType.Win: SFXAudioSource.PlayOnce(winClip); break;
            case MovementType.Climb: PrepareLoop(ladderClimbClip); break;
        }
        currentMovement = movementType;
    }

    public override void UpdateSpeed(float speed)
    {
        // Other movements have no loop, so speed in a jump, for example, must not start the steps.
        if (currentMovement is not (MovementType.Stay or MovementType.Climb))
            return;

        // The flag keeps the loop from restarting at each update. Exactly 0.05 neither starts nor
        // stops it.
        if (speed > QuietSpeed && !footStepsIsPlaying)
        {
            PlayerAudioSource.Play();
            footStepsIsPlaying = true;
        }
        else if (speed < QuietSpeed)
            StopFootsteps();
    }

    public override void HandleNewFloor(FloorType floor)
    {
        // Null when there is no loader or no entry for the floor; the source is then left without
        // a clip.
        footStepsClip = FloorsConfigLoaderBase.Instance?.GetFloorsConfig().GetFloorMaterial(floor)?.FootstepsSFX;
        PrepareLoop(footStepsClip);
    }

    protected override void OnStart() => HandleNewFloor(FloorType.None);

    private void PrepareLoop(SoundClip? clip)
    {
        // A change of clip silences the source; the flag must follow, or the new loop would never be started.
        if (clip != PlayerAudioSource.Clip)
            StopFootsteps();
        PlayerAudioSource.Clip = clip;
        PlayerAudioSource.Loops = true;
    }

    /// <summary>
    /// Stops the ladder loop as well, since both share the source and the flag.
    /// </summary>
    private void StopFootsteps()
    {
        if (footStepsIsPlaying)
            PlayerAudioSource.Stop();
        footStepsIsPlaying = false;
    }
}
