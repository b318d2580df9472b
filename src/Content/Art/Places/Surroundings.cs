namespace Content.Art;

/// <summary>Fills the sky round a route with a place's landmarks and clouds.</summary>
public sealed class Surroundings
{
    /// <summary>The length of route that gets one landmark in each belt.</summary>
    private const float Stride = 26f;

    /// <summary>The room that a landmark of scale 1 takes up, from its middle.</summary>
    private const float LandmarkRadius = 15f;

    private const int Attempts = 12;
    private const int Variants = 4;

    // The camera looks down on the runner, so most of what it sees lies below the route.
    private static readonly Belt[] Belts =
    [
        new(Distance: (28f, 42f), Height: (-17f, -6f), Scale: (0.85f, 1.1f), Extra: 2, IsFar: false),
        new(Distance: (60f, 105f), Height: (-30f, 0f), Scale: (1.1f, 1.6f), Extra: 6, IsFar: true),
        new(Distance: (125f, 190f), Height: (-36f, 12f), Scale: (1.7f, 2.6f), Extra: 8, IsFar: true),
    ];

    private readonly Vector3[] wholeRoute;
    private readonly RandomSource random;
    private readonly List<(Vector3 At, float Radius)> taken = [];

    /// <param name="wholeRoute">Points along everywhere that a runner goes in the scene; all scenery keeps off the line through them.</param>
    public Surroundings(IReadOnlyList<Vector3> wholeRoute, int seed = 1) =>
        (this.wholeRoute, random) = (Resample(wholeRoute), new RandomSource(seed));

    /// <summary>The least level distance from the route to the edge of any landmark.</summary>
    public float Clearance { get; init; } = 12f;

    /// <summary>Adds scenery along a stretch of the route, or all of it, in the parent's space.</summary>
    public void Build(SceneObject parent, Palette palette, IReadOnlyList<Vector3>? stretch = null)
    {
        var points = stretch is null ? wholeRoute : Resample(stretch);
        var stops = Math.Max(1, (int)(Length(points) / Stride));
        var scenery = parent.AddChild("Surroundings");
        var variant = 0;
        foreach (var belt in Belts)
        {
            // The outer belts are seen from everywhere, so a long route needs few more of them than a short one.
            var count = belt.Extra + (belt.IsFar ? stops / 2 : stops * 3 / 2);
            for (var i = 0; i < count; i++)
                AddLandmark(
                    scenery,
                    Landmarks.Landmark(palette, variant++),
                    points[points.Length * i / count],
                    belt,
                    i
                );
        }
        for (var i = 0; i < 16 + 2 * stops; i++)
        {
            if (palette.Landscape == Landscape.Cave)
                AddOutcrop(scenery, palette, random.Pick(points), i);
            else
                AddCloud(scenery, palette, random.Pick(points), i);
        }
    }

    private static float Length(Vector3[] points) => points.Zip(points.Skip(1), Vector3.Distance).Sum();

    private static Vector3[] Resample(IReadOnlyList<Vector3> path)
    {
        const float Spacing = 5f;
        var points = new List<Vector3> { path[0] };
        foreach (var next in path.Skip(1))
        {
            while (points[^1] != next)
                points.Add(points[^1].MovedTowards(next, Spacing));
        }
        return [.. points];
    }

    /// <summary>Successive turns of the golden angle spread things evenly round the compass.</summary>
    private Vector3 Beside(Vector3 point, int turn, (float Min, float Max) distance, (float Min, float Max) height) =>
        point
        + Sculptor.Around(
            turn * 137.5f + random.Range(-20f, 20f),
            random.Range(distance.Min, distance.Max) + Clearance - 12f,
            random.Range(height.Min, height.Max)
        );

    private bool IsOffRoute(Vector3 at, float radius) =>
        wholeRoute.All(point => (point - at).Flat.Length() > radius + Clearance);

    private void AddLandmark(SceneObject scenery, Model landmark, Vector3 point, Belt belt, int index)
    {
        var scale = random.Range(belt.Scale.Min, belt.Scale.Max);
        var size = landmark.Mesh.Bounds.Size;
        var radius = MathF.Max(LandmarkRadius, MathF.Min(size.X, size.Z) * 0.3f) * scale;
        for (var attempt = 0; attempt < Attempts; attempt++)
        {
            var at = Beside(point, index + attempt * 5, belt.Distance, belt.Height);
            if (!IsOffRoute(at, radius) || taken.Any(other => (other.At - at).Flat.Length() < other.Radius + radius))
                continue;

            taken.Add((at, radius));
            // It faces a runner who is still on the way to it.
            var viewer = wholeRoute[
                Math.Max(Array.IndexOf(wholeRoute, wholeRoute.MinBy(near => Vector3.Distance(near, at))) - 8, 0)
            ];
            var yaw = Quaternion.Looking((at - viewer).Flat).EulerAngles.Y + random.Range(-20f, 20f);
            if (belt.IsFar)
                scenery.PlaceFar(landmark, at, yaw, scale);
            else
                scenery.Place(landmark with { CastsShadow = false }, at, yaw, scale);
            return;
        }
    }

    private void AddOutcrop(SceneObject scenery, Palette palette, Vector3 point, int index)
    {
        const float Headroom = 22f;
        var at = Beside(point, index, (10f, 70f), (-44f, -26f));
        if (wholeRoute.All(near => (near - at).Flat.Length() > Headroom || near.Y > at.Y + Headroom))
            scenery.PlaceFar(
                Kit.Outcrop(palette, index % Variants),
                at,
                random.Range(0f, 360f),
                random.Range(0.8f, 1.3f)
            );
    }

    private void AddCloud(SceneObject scenery, Palette palette, Vector3 point, int index)
    {
        var isBelow = index % 3 != 0;
        var scale = isBelow ? random.Range(1.6f, 3.4f) : random.Range(1.5f, 3.2f);
        var at = isBelow
            ? Beside(point, index, (15f, 130f), (-52f, -30f))
            : Beside(point, index, (55f, 150f), (-8f, 28f));
        var reach = 6f * scale;
        if (wholeRoute.All(near => Vector3.Distance(near, at) > reach + Clearance))
            scenery.PlaceFar(Kit.Cloud(palette.Lighting.Clouds, index % Variants), at, random.Range(-40f, 40f), scale);
    }

    private readonly record struct Belt(
        (float Min, float Max) Distance,
        (float Min, float Max) Height,
        (float Min, float Max) Scale,
        int Extra,
        bool IsFar
    );
}
