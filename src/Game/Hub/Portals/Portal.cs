using Engine.Effects;

namespace Game.Hub.Portals;

/// <summary>A door of the hub into another mode; whoever walks into it sets off its effect.</summary>
public sealed class Portal : Component
{
    public required PortalType PortalType { get; init; }
    public required Template<Particles> ActivateVFX { get; init; }

    /// <summary>Plays the effect at the portal, turned as its template is.</summary>
    public void Activate() => ActivateVFX.Spawn(Transform.Position);
}
