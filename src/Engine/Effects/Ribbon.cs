using Engine.Rendering;

namespace Engine.Effects;

/// <summary>A band through points of the world that turns its face to the camera.</summary>
public abstract class Ribbon : Renderer
{
    /// <summary>The least width, in heights of the picture, so that a distant band does not break up into dots.</summary>
    private const float ThinnestShare = 0.003f;

    private static readonly Material Unlit = new()
    {
        Glow = 1f,
        Blend = Blend.Transparent,
        IsTwoSided = true,
    };

    /// <summary>The width.</summary>
    public float Width { get; set; } = 0.1f;

    /// <summary>The colour.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>The number of points.</summary>
    private protected abstract int PointCount { get; }

    /// <inheritdoc/>
    protected internal override void Draw(DrawList list)
    {
        if (PointCount < 2)
            return;

        var mesh = list.ScratchMesh();
        var last = Edge(0, list.View);
        for (var i = 1; i < PointCount; i++)
        {
            var next = Edge(i, list.View);
            mesh.AddQuad(last.Left, next.Left, next.Right, last.Right);
            last = next;
        }
        list.Add(new DrawItem(mesh, Unlit, Matrix4x4.Identity, mesh.Bounds) { IsEffect = true });
    }

    /// <summary>A point, and how much of the width and the colour is left there, from 0 to 1.</summary>
    private protected abstract (Vector3 Position, float Strength) PointAt(int index);

    private (Vertex Left, Vertex Right) Edge(int index, in Viewpoint view)
    {
        var (position, strength) = PointAt(index);
        var along = PointAt(Math.Min(index + 1, PointCount - 1)).Position - PointAt(Math.Max(index - 1, 0)).Position;
        var width = MathF.Max(Width, view.HeightAt(position) * ThinnestShare) * strength;
        var across = Vector3.Cross(along, position - view.Position).Normalized * (width / 2f);
        var paint = Color.WithAlpha(Color.A * strength).Pack();
        return (new(position - across, Vector3.Up, default, paint), new(position + across, Vector3.Up, default, paint));
    }
}
