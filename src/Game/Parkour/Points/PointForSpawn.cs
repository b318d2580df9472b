using Engine.Audio;
using Engine.Effects;

namespace Game.Parkour.Points;

/// <summary>A place that a runner can be put on, with the effect and sound that greet it there.</summary>
public class PointForSpawn : Component
{
    internal Template<Particles>? activateParticles;
    internal Transform? vfxSpawnPoint;
    internal SoundClip? activateAudioClip;

    public virtual Vector3 SpawnPos => Transform.Position;

    /// <summary>Euler angles in degrees.</summary>
    public virtual Vector3 Rotation => Transform.EulerAngles;

    public virtual void Activate() => ShowEffect();

    public virtual void Activate(SoundSource source)
    {
        Activate();
        source.PlayOnce(activateAudioClip);
    }

    public virtual void BotActivate() => ShowEffect();

    public virtual void BotActivate(SoundSource source)
    {
        BotActivate();
        source.PlayOnce(activateAudioClip);
    }

    private void ShowEffect()
    {
        if (vfxSpawnPoint is not null)
            activateParticles?.Spawn(vfxSpawnPoint.Position);
    }
}
