using Engine.Audio;
using Engine.Effects;

namespace Game.Parkour.Props;

/// <summary>How it looks and sounds to be struck by this trap.</summary>
public sealed class PropData : Component
{
    /// <summary>Multiplies the blast that throws the ragdoll.</summary>
    public float ExplosionForce { get; init; } = 1;

    /// <summary>Shown in place of the skin's own death particles.</summary>
    public Template<Particles>? Effect { get; init; }

    public SoundClip? SFX { get; init; }

    public float SFXVolume { get; init; } = 1;
}
