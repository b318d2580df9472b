/*
 * Turns physics contacts into a run of the inherited action list. Trigger entries and collisions
 * both lead to OnTouched, isTrigger choosing which of them counts.
 */
using Engine.Physics;
using Game.Root;

namespace Game.Parkour.Actions;

/// <summary>A list of actions that runs when a runner enters its trigger or bumps into its solid.</summary>
public sealed class OmniTrigger : OmniActioner
{
    internal bool isTrigger;
    internal bool isOneTime = true;
    internal bool isBotToo;

    private bool activated;
    private LayerMask collisionLayerMask;

    public override void Activate(IReadOnlySet<OmniActionType> exceptions)
    {
        base.Activate(exceptions);
        // Set by direct calls too, so they use up a one-time trigger.
        activated = true;
    }

    /// <summary>
    /// Worked out once, so isBotToo must be set before this runs.
    /// </summary>
    protected override void OnCreate() => collisionLayerMask = isBotToo ? Layers.PlayersLayer : Layers.PlayerLayer;

    protected override void OnTriggerEntered(Collider other)
    {
        if (isTrigger)
            OnTouched(other);
    }

    protected override void OnCollisionBegan(Contact contact)
    {
        if (!isTrigger)
            OnTouched(contact.Other);
    }

    private void OnTouched(Collider other)
    {
        if (!(isOneTime && activated) && collisionLayerMask.Contains(other.Layer))
            Activate();
    }
}
