/*
 * Keeps the set of bodies inside the trigger and pushes each of them in every physics step. A body
 * found dead or kinematic, as a frozen runner's is, gets dropped and is blown again only after a
 * new enter.
 */
using Engine.Physics;

namespace Game.Parkour.Props;

/// <summary>Blows the bodies inside its trigger along its forward axis.</summary>
public sealed class ForwardFan : Component
{
    internal LayerMask maskToInteract;

    private readonly HashSet<Body> rigidbodiesToBlow = [];
    private readonly HashSet<Body> rigidbodiesToRemove = [];

    /// <summary>The speed added in each physics step.</summary>
    public required float FanStrength { get; init; }

    protected override void OnTriggerEntered(Collider other)
    {
        if (BodyToBlow(other) is { } body)
            rigidbodiesToBlow.Add(body);
    }

    protected override void OnTriggerExited(Collider other)
    {
        if (BodyToBlow(other) is { } body)
            rigidbodiesToBlow.Remove(body);
    }

    protected override void OnPhysicsStep()
    {
        foreach (var body in rigidbodiesToBlow)
        {
            // Only noted here and taken out after the loop, so the set does not change while it is
            // walked.
            if (body.IsKinematic || !body.IsAlive)
                rigidbodiesToRemove.Add(body);
            else
                body.AddVelocity(Transform.Forward * FanStrength);
        }

        foreach (var body in rigidbodiesToRemove)
            rigidbodiesToBlow.Remove(body);
        rigidbodiesToRemove.Clear();
    }

    /// <summary>
    /// Null for a layer outside the mask and for a collider without a body; both callers then do
    /// nothing.
    /// </summary>
    private Body? BodyToBlow(Collider other) => maskToInteract.Contains(other.Layer) ? other.Body : null;
}
