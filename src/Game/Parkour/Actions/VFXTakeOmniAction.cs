using Engine.Effects;

namespace Game.Parkour.Actions;

/// <summary>Brings an effect of the scene to a place and plays it at once.</summary>
public sealed class VFXTakeOmniAction() : OmniActionBase("Take VFX", OmniActionType.TakeVFX)
{
    public required Particles VFXToPlay { get; init; }

    public required Transform SpawnPointTransform { get; init; }

    public override void Activate(float delayTimeScale, float actionTimeScale)
    {
        VFXToPlay.Transform.Position = SpawnPointTransform.Position;
        VFXToPlay.Play();
    }
}
