using Engine.Physics;
using Game.Root;

namespace Game.Parkour.Props;

/// <summary>Launches any runner that touches it along its forward axis.</summary>
public sealed class Trampoline : Component
{
    public required float ThrowForce { get; init; }

    protected override void OnCollisionBegan(Contact contact)
    {
        if (!Layers.PlayersLayer.Contains(contact.Other.Layer) || contact.Other.Body is not { } body)
            return;

        body.Velocity = Vector3.Zero;
        body.AddVelocity(Transform.Forward * ThrowForce);
    }
}
