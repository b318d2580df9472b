using Engine.Physics;
using Game.Root;

namespace Playtest;

/// <summary>The colliders of a scene as it was built, for questions that need no running world.</summary>
internal sealed class SceneGeometry(SceneObject root)
{
    /// <summary>How far above or below a floor a point may be and still lie on it.</summary>
    private const float FloorSlack = 0.6f;
    private const float DeepestFall = 200f;

    private static readonly LayerMask BotGround = LayerMask.Of(Layers.Ground, Layers.AntiRespawn, Layers.PlayerIgnore);

    private readonly Piece[] pieces =
    [
        .. root.GetAllInChildren<Collider>().Select(collider => new Piece(collider, collider.Shape)),
    ];

    public static bool IsFloor(Collider collider) => !collider.IsTrigger && BotGround.Contains(collider.Layer);

    /// <summary>A floor or wall that is always there.</summary>
    public static bool IsFixed(Collider collider) => IsFloor(collider) && collider.Body is null && !IsTrap(collider);

    public static bool IsTrap(Collider collider) => collider.Tag == Tags.TrapTag;

    public static bool Holds(Collider collider, Vector3 point, float margin = 0.01f) =>
        Vector3.Distance(collider.ClosestPoint(point), point) <= margin;

    /// <summary>Whether one of an object's own triggers holds a point.</summary>
    public static bool Holds(ISceneElement volume, Vector3 point) =>
        volume
            .SceneObject.Components.OfType<Collider>()
            .Any(collider => collider.IsTrigger && Holds(collider, point, 0.01f));

    /// <summary>Points a short step apart from one point to another, both included.</summary>
    public static IEnumerable<Vector3> Along(Vector3 from, Vector3 to, float step)
    {
        var count = Math.Max((int)MathF.Ceiling((to - from).Length() / step), 1);
        return Enumerable.Range(0, count + 1).Select(i => from.LerpTo(to, i / (float)count));
    }

    public static string Describe(Vector3 point) => $"({point.X:0.#}, {point.Y:0.#}, {point.Z:0.#})";

    public IEnumerable<Collider> Tagged(string tag) =>
        pieces.Select(piece => piece.Collider).Where(collider => collider.Tag == tag);

    /// <summary>The floor that a point lies on.</summary>
    public Collider? FloorAt(Vector3 point) => Under(point + Vector3.Up * FloorSlack, 2f * FloorSlack, IsFloor);

    public Collider? Under(Vector3 point, float depth, Func<Collider, bool> counts) =>
        Between(point, point + Vector3.Down * depth, counts);

    /// <summary>Whether a fall from a point ends, on a floor or in a trap.</summary>
    public bool CatchesFallFrom(Vector3 point) =>
        Under(point, DeepestFall, collider => IsFloor(collider) || IsTrap(collider)) is not null;

    /// <summary>The first collider in the way from one point to another.</summary>
    public Collider? Between(Vector3 from, Vector3 to, Func<Collider, bool> counts)
    {
        var (ray, reach) = (new Ray(from, (to - from).Normalized), (to - from).Length());
        var span = Bounds.Empty.Including(from).Including(to).Grown(0.01f);
        Collider? nearest = null;
        foreach (var piece in pieces)
        {
            if (
                piece.Bounds.Overlaps(span)
                && counts(piece.Collider)
                && piece.Shape.Cast(ray, 0f, reach, out var distance, out _)
            )
                (nearest, reach) = (piece.Collider, distance);
        }
        return nearest;
    }

    private sealed record Piece(Collider Collider, Shape Shape)
    {
        public Bounds Bounds { get; } = Shape.Bounds;
    }
}
