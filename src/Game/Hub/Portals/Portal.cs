using Engine.Audio;
using Engine.Effects;

namespace Game.Hub.Portals;

/// <summary>A door of the hub into another mode; whoever walks into it sets off its effect.</summary>
public sealed class Portal : Component
{
    public required PortalType PortalType { get; init; }
    public required Template<Particles> ActivateVFX { get; init; }

    /// <summary>Heard when the player goes through; bots pass in silence, or the hub would never be quiet.</summary>
    public SoundClip? ActivateSFX { get; init; }

    /// <summary>Plays the effect at the portal, turned as its template is.</summary>
    public void Activate() => ActivateVFX.Spawn(Transform.Position);

    /// <summary>Plays the effect and rings the portal's sound from the source; a one-shot outlasts its source.</summary>
    public void Activate(SoundSource source)
    {
        Activate();
        source.PlayOnce(ActivateSFX);
    }
}
