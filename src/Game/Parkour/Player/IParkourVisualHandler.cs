/*
 * Adds a hit reaction to the shared visuals; the particles may be null.
 */
using Engine.Effects;
using Game.Root.Runners;

namespace Game.Parkour.Runners;

public interface IParkourVisualHandler : IVisualHandler
{
    void HandleHit(Vector3 point, Vector3 normal, Particles? particles);
}
