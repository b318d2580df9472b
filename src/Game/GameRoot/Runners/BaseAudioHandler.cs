using Engine.Audio;
using Game.Parkour.Floors;

namespace Game.Root.Runners;

/// <summary>Makes the sounds of a character's movement.</summary>
public abstract class BaseAudioHandler : Component
{
    /// <summary>Plays footsteps, jumps and the ladder.</summary>
    public required SoundSource PlayerAudioSource { get; init; }

    /// <summary>Plays one-shot effects.</summary>
    public required SoundSource SFXAudioSource { get; init; }

    public virtual void SetSFXVolume(float volume) => PlayerAudioSource.Volume = SFXAudioSource.Volume = volume;

    public abstract void HandleNewMovement(MovementType movementType);

    public abstract void UpdateSpeed(float speed);

    public abstract void HandleNewFloor(FloorType floor);
}
