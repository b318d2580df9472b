/*
 * Sets a physics world's gravity and switches off contact between the listed pairs of layers, in
 * one call to Apply.
 */
using Engine.Physics;
using Game.Root;

namespace Content.Templates;

/// <summary>The game's gravity, and which layers pass through each other.</summary>
public static class GamePhysics
{
    /// <summary>
    /// A positive size; Apply turns it downwards.
    /// </summary>
    public const float Gravity = 40f;

    /// <summary>
    /// A layer paired with itself, as Bot is, has its own members pass through each other.
    /// </summary>
    private static readonly (Layer, Layer)[] Apart =
    [
        (Layers.Player, Layers.Bot),
        (Layers.Bot, Layers.Bot),
        (Layers.Player, Layers.PlayerIgnore),
        (Layers.Bot, Layers.BotIgnore),
        ("Ragdoll", "Ragdoll"),
        ("Ragdoll", Layers.Player),
        ("Ragdoll", Layers.Bot),
    ];

    public static void Apply(PhysicsWorld physics)
    {
        physics.Gravity = Vector3.Down * Gravity;
        foreach (var (a, b) in Apart)
            physics.SetLayersMeet(a, b, false);
    }
}
