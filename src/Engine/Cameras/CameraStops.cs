using Engine.Physics;
using Engine.Rendering;

namespace Engine.Cameras;

/// <summary>
/// The drawn pieces that cameras keep out of, each as the boxes of its mesh's solid parts in the world. A piece that
/// promises to stay still is placed once; any other is placed again when it has moved.
/// </summary>
internal sealed class CameraStops
{
    /// <summary>A ball is pushed out of a part only this far: a subject deeper in stands in a hollow, such as a hall.</summary>
    private const float DeepestPush = 1.5f;

    private readonly List<Stop> stops = [];

    /// <summary>Starts keeping cameras out of a piece; its stop is made once and kept with it, so that a piece switched on and off again makes nothing new.</summary>
    public void Add(MeshRenderer renderer)
    {
        var stop = renderer.CameraStop ??= new Stop(renderer);
        if (stop.Index >= 0)
            return;

        stop.Index = stops.Count;
        stops.Add(stop);
    }

    public void Remove(MeshRenderer renderer)
    {
        if (renderer.CameraStop is not { Index: >= 0 } stop)
            return;

        var last = stops[^1];
        stops[last.Index = stop.Index] = last;
        stops.RemoveAt(stops.Count - 1);
        stop.Index = -1;
    }

    /// <summary>How far a ball goes along a ray before it meets a part, leaving out parts that it starts in.</summary>
    public bool Cast(Ray ray, float radius, float length, out float distance)
    {
        var path = new Bounds(ray.Origin, ray.Origin).Including(ray.At(length)).Grown(radius);
        distance = length;
        var isHit = false;
        foreach (var stop in stops)
        {
            if (!stop.Place().Overlaps(path))
                continue;

            foreach (var (part, box) in stop.Parts)
            {
                if (box.Overlaps(path) && part.Cast(ray, radius, distance, out var hit, out _))
                    (distance, isHit) = (hit, true);
            }
        }
        return isHit;
    }

    /// <summary>A ball moved out of the parts that it overlaps, leaving out those that it is deep inside; says whether it moved.</summary>
    public bool PushOut(ref Shape ball)
    {
        var (reach, isMoved) = (ball.Bounds, false);
        foreach (var stop in stops)
        {
            if (!stop.Place().Overlaps(reach))
                continue;

            foreach (var (part, box) in stop.Parts)
            {
                if (box.Overlaps(reach) && ball.GapTo(part) is { Width: < 0f and > -DeepestPush } gap)
                    (ball, isMoved) = (ball.Shifted(gap.Normal * -gap.Width), true);
            }
        }
        return isMoved;
    }

    /// <summary>A piece's parts where it was last placed; they are found as it is made, while the scene loads.</summary>
    internal sealed class Stop(MeshRenderer renderer)
    {
        private Matrix4x4 placedAt;
        private Mesh? placedMesh;
        private Bounds bounds;

        public int Index { get; set; } = -1;

        // Sized when first placed, once the mesh's parts have been found.
        public (Shape Shape, Bounds Box)[] Parts { get; private set; } = [];

        /// <summary>Puts the parts where the piece is drawn, if they are not there yet, and gives the box round them.</summary>
        public Bounds Place()
        {
            if (placedMesh is not null && renderer.IsStatic && placedMesh == renderer.Mesh)
                return bounds;

            var matrix = renderer.Transform.DrawMatrix;
            if (placedMesh == renderer.Mesh && matrix == placedAt)
                return bounds;

            (placedAt, placedMesh, bounds) = (matrix, renderer.Mesh, Bounds.Empty);
            var parts = renderer.Mesh?.Parts ?? [];
            if (Parts.Length != parts.Length)
                Parts = new (Shape, Bounds)[parts.Length];
            Matrix4x4.Decompose(matrix, out _, out var rotation, out _);
            for (var i = 0; i < parts.Length; i++)
            {
                var part = parts[i];
                var stretch = new Vector3(
                    Vector3.TransformNormal(part.Rotation * Vector3.Right, matrix).Length(),
                    Vector3.TransformNormal(part.Rotation * Vector3.Up, matrix).Length(),
                    Vector3.TransformNormal(part.Rotation * Vector3.Forward, matrix).Length()
                );
                var shape = Shape.Box(
                    Vector3.Transform(part.Center, matrix),
                    rotation * part.Rotation,
                    2f * part.Core * stretch
                );
                Parts[i] = (shape, shape.Bounds);
                bounds = bounds.Including(shape.Bounds);
            }
            return bounds;
        }
    }
}
