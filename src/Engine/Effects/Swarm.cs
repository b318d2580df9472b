using System.Runtime.InteropServices;
using Engine.Rendering;

namespace Engine.Effects;

/// <summary>The particles of one style in one effect, oldest first.</summary>
internal sealed class Swarm(ParticleStyle style)
{
    /// <summary>The time over which a stretched card's heading is measured.</summary>
    private const float HeadingSeconds = 0.02f;

    /// <summary>A particle fades out between these distances from the eye, so that one drifting past the lens never fills the picture.</summary>
    private const float GoneNearEye = 1.5f;

    private const float WholeFromEye = 3.5f;

    /// <summary>
    /// Sized for a burst and a stream's lifetime at once, since most effects are made, played once and dropped; a
    /// stream's twice over, for the dead that wait to be moved out.
    /// </summary>
    private readonly List<Particle> particles = new(style.Burst + 2 * (int)MathF.Ceiling(style.Rate * style.Life.Max));
    private readonly float reach = style.Reach;

    /// <summary>The time up to which the stream has been emitted.</summary>
    private double streamedTo;

    /// <summary>How many of the oldest particles are dead but not yet moved out; they go in one move once they are half the list.</summary>
    private int dropped;

    public ParticleStyle Style => style;

    public ReadOnlySpan<Particle> Particles => CollectionsMarshal.AsSpan(particles)[dropped..];

    public void Begin(double now, bool isUnderWay, in Matrix4x4 place, RandomSource random)
    {
        streamedTo = isUnderWay ? now - style.Life.Max : now;
        MoveOutDropped();
        particles.EnsureCapacity(particles.Count + style.Burst);
        for (var i = 0; i < style.Burst; i++)
            particles.Add(new Particle(style, place, now, random));
    }

    /// <summary>Emits what is due; after a break it catches up with the particles that would still be alive.</summary>
    public void Stream(double now, in Matrix4x4 place, RandomSource random)
    {
        if (style.Rate <= 0f)
            return;

        var interval = 1.0 / style.Rate;
        for (streamedTo = Math.Max(streamedTo, now - style.Life.Max); streamedTo <= now; streamedTo += interval)
            particles.Add(new Particle(style, place, streamedTo, random));
    }

    public void DropDead(double now)
    {
        var all = CollectionsMarshal.AsSpan(particles);
        while (dropped < all.Length && now - all[dropped].Born >= all[dropped].Life)
            dropped++;
        if (dropped * 2 >= all.Length)
            MoveOutDropped();
    }

    private void MoveOutDropped()
    {
        particles.RemoveRange(0, dropped);
        dropped = 0;
    }

    public void Clear()
    {
        particles.Clear();
        dropped = 0;
    }

    public void Draw(DrawList list, double now, in Matrix4x4 objectPlace, Color tint)
    {
        if (Particles.IsEmpty)
            return;

        var scale = objectPlace.X.AsVector3().Length();
        var extent = Bounds.Empty.Including(objectPlace.Translation).Including(Particles[0].Place.Translation);
        if (!list.Shows(extent.Grown(reach * MathF.Max(scale, 1f))))
            return;

        var mesh = list.ScratchMesh();
        foreach (ref readonly var particle in Particles)
        {
            var age = (float)(now - particle.Born);
            if (age >= particle.Life)
                continue;

            var place = style.FollowsObject ? objectPlace : particle.Place;
            var position = particle.PositionAt(age, style, place);
            var size = particle.Size * style.SizeAt(age / particle.Life) * scale;
            var nearness = Scalar.InverseLerp(
                GoneNearEye,
                WholeFromEye,
                Vector3.Distance(position, list.View.Position)
            );
            if (nearness <= 0f)
                continue;

            var color = particle.Color * style.ColorAt(age / particle.Life) * tint;
            color = color.WithAlpha(color.A * nearness);
            var turn = particle.Spin * (age + particle.Life);
            if (style.Shape is { } shape)
                AddShape(mesh, shape, position, Quaternion.Around(particle.Axis, turn), size, color);
            else if (style.Stretch > 0f)
            {
                var along = (particle.PositionAt(age + HeadingSeconds, style, place) - position).Normalized;
                var across = Vector3.Cross(along, position - list.View.Position).Normalized;
                AddCard(mesh, position, across * size, along * size * style.Stretch, color);
            }
            else
            {
                var facing = list.View.Rotation * Quaternion.Around(Vector3.Forward, turn);
                AddCard(mesh, position, facing * Vector3.Right * size, facing * Vector3.Up * size, color);
            }
        }
        list.Add(new DrawItem(mesh, style.Material, Matrix4x4.Identity, mesh.Bounds) { IsEffect = true });
    }

    private static void AddCard(DynamicMesh mesh, Vector3 center, Vector3 right, Vector3 up, Color color)
    {
        var (corner, paint) = (center + (up - right) / 2f, color.Pack());
        mesh.AddQuad(
            new(corner, Vector3.Up, new(0f, 0f), paint),
            new(corner + right, Vector3.Up, new(1f, 0f), paint),
            new(corner + right - up, Vector3.Up, new(1f, 1f), paint),
            new(corner - up, Vector3.Up, new(0f, 1f), paint)
        );
    }

    private static void AddShape(DynamicMesh mesh, Mesh shape, Vector3 center, Quaternion turn, float size, Color color)
    {
        Span<Vertex> corners = stackalloc Vertex[shape.Vertices.Length];
        var paint = color.Pack();
        for (var i = 0; i < corners.Length; i++)
        {
            var corner = shape.Vertices[i];
            corners[i] = new(center + turn * corner.Position * size, turn * corner.Normal, corner.Uv, paint);
        }
        mesh.Add(corners, shape.Indices);
    }
}
