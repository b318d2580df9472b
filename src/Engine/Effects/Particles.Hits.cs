/*
 * Tells colliders that particles touch them. On each physics step the swarms of a playing effect
 * are searched in turn, and the colliders found are gathered in one list without repeats before
 * they are told. Positions are not stored but worked out from the clock, which OnAfterFrame
 * advances.
 */
using Engine.Physics;

namespace Engine.Effects;

public sealed partial class Particles
{
    private static readonly Collider?[] touched = new Collider?[16];

    private List<Collider>? struck;

    /// <summary>The layers whose solid colliders are told, once a step, that a particle touches them; none at first.</summary>
    public LayerMask Hits { get; set; }

    /// <inheritdoc/>
    protected override void OnPhysicsStep()
    {
        if (!IsPlaying || Hits == default)
            return;

        struck ??= [];
        foreach (var swarm in swarms)
            FindHits(swarm, struck);
        // Told only now, because whoever is hit may switch the effect off.
        foreach (var collider in struck)
            collider.ReportParticleHit(SceneObject);
        struck.Clear();
    }

    private void FindHits(Swarm swarm, List<Collider> found)
    {
        var (style, place, scale) = (swarm.Style, Transform.Matrix, Transform.Scale.X);
        if (!Overlap.Any(Shape.Sphere(place.Translation, style.Reach * MathF.Max(scale, 1f)), Hits))
            return;

        foreach (ref readonly var particle in swarm.Particles)
        {
            var age = (float)(clock - particle.Born);
            // The dead can still be listed here, behind an older particle that lives longer.
            if (age >= particle.Life)
                continue;

            var position = particle.PositionAt(age, style, style.FollowsObject ? place : particle.Place);
            // Size is a width, hence the half: 0.4 at half size and scale 2 gives a radius of 0.2.
            var radius = particle.Size * style.SizeAt(age / particle.Life) * scale / 2f;
            foreach (var collider in touched.AsSpan(0, Overlap.Sphere(position, radius, Hits, touched)))
            {
                if (!collider!.IsTrigger && !found.Contains(collider))
                    found.Add(collider);
            }
        }
        // The buffer is static, so a collider left in it would be kept from collection.
        Array.Clear(touched);
    }
}
