/*
 * Turns four engine callbacks into events, so other code can follow an object's contacts without
 * being a component on it. Collision events pass on only the other collider, not the rest of the
 * Contact. Without subscribers, a callback does nothing.
 */
using Engine.Physics;

namespace Game.Root.Helpers;

/// <summary>Passes the contacts of its object's collider on to code that lives elsewhere.</summary>
public sealed class ColliderHelper : Component
{
    public event Action<Collider>? OnCollisionEnterEvent;
    public event Action<Collider>? OnCollisionExitEvent;
    public event Action<Collider>? OnTriggerEnterEvent;
    public event Action<Collider>? OnTriggerExitEvent;

    protected override void OnCollisionBegan(Contact contact) => OnCollisionEnterEvent?.Invoke(contact.Other);

    protected override void OnCollisionEnded(Contact contact) => OnCollisionExitEvent?.Invoke(contact.Other);

    protected override void OnTriggerEntered(Collider other) => OnTriggerEnterEvent?.Invoke(other);

    protected override void OnTriggerExited(Collider other) => OnTriggerExitEvent?.Invoke(other);
}
