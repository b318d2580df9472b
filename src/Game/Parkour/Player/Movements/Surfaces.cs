using Engine.Physics;
using Game.Parkour.Runners;
using Game.Root;

namespace Game.Parkour.Movements;

/// <summary>What one kind of runner can stand on and climb. A course may hold floors that only the player or only bots have.</summary>
public sealed class Surfaces
{
    /// <summary>How much narrower than the runner a probe is that must not feel walls.</summary>
    public const float ProbeInset = 0.02f;

    /// <summary>A ladder is a trigger on the ground's layer, and nothing to stand on.</summary>
    public static readonly Predicate<Collider> IsSolid = collider => !collider.IsTrigger;

    private const float GroundProbeLift = 0.25f;

    private Surfaces(Layer ownLayer, float ladderReach)
    {
        GroundLayer = LayerMask.Of(Layers.Ground, ownLayer);
        GroundCheckLayer = GroundLayer | Cushions;
        LadderReach = ladderReach;
    }

    /// <summary>No fall onto these kills.</summary>
    public static LayerMask Cushions { get; } = LayerMask.Of(Layers.AntiRespawn);

    public static Surfaces OfPlayer { get; } = new(Layers.BotIgnore, ladderReach: 0.2f);
    public static Surfaces OfBots { get; } = new(Layers.PlayerIgnore, ladderReach: 0.4f);

    /// <summary>Floors, slopes, ledges and ladders.</summary>
    public LayerMask GroundLayer { get; }

    /// <summary>Everything that ends a fall.</summary>
    public LayerMask GroundCheckLayer { get; }

    /// <summary>How much wider than the runner its feel for a ladder is.</summary>
    public float LadderReach { get; }

    public static bool AnyNear(Vector3 center, float radius, LayerMask mask) =>
        Overlap.Any(Shape.Sphere(center, radius), mask, IsSolid);

    public static bool AnyUnder(Player player, LayerMask mask) =>
        AnyNear(player.FeetPos + Vector3.Up * GroundProbeLift, player.PlayerCollider.Radius - ProbeInset, mask);
}
