using Engine.Physics;
using Engine.Rendering;

namespace Engine.Effects;

/// <summary>A soft disc on the ground straight below its object, which shows where a jump will land.</summary>
public sealed class RoundShadow(LayerMask ground) : Renderer
{
    private const float Radius = 0.85f;
    private const float Opacity = 0.42f;
    private const float LongestDrop = 30f;
    private const float MaxDistance = 120f;

    /// <summary>The drop at which the disc is as small as it gets, and its size then.</summary>
    private const float HighDrop = 8f;
    private const float HighScale = 0.6f;

    /// <summary>How far the disc floats, clear of floors that are drawn a little above their colliders.</summary>
    private const float Lift = 0.04f;

    private static readonly Predicate<Collider> IsSolid = collider => !collider.IsTrigger;
    private static readonly Mesh Disc = new MeshBuilder()
        .At(Vector3.Zero, new Vector3(90f, 0f, 0f))
        .Card(2f, 2f)
        .Build();
    private static readonly Material Shade = new()
    {
        Color = Color.Hex(0x1B1640, Opacity),
        Blend = Blend.Transparent,
        Glow = 1f,
        Texture = new PaintedTexture(
            64,
            64,
            at => Color.White.WithAlpha(Scalar.SmoothStep((0.5f - Vector2.Distance(at, new(0.5f))) * 5f))
        )
        {
            PaintsAlone = true,
        },
    };

    /// <inheritdoc/>
    protected internal override void Draw(DrawList list)
    {
        var from = Transform.DrawPosition;
        if (
            Vector3.Distance(from, list.View.Position) > MaxDistance
            || !Cast.Ray(from, Vector3.Down, LongestDrop, ground, out var hit, IsSolid)
        )
            return;

        var size = Transform.Scale * (Radius * Scalar.Lerp(1f, HighScale, hit.Distance / HighDrop));
        var place = Transform.Compose(hit.Point + hit.Normal * Lift, Quaternion.Between(Vector3.Up, hit.Normal), size);
        list.Add(new DrawItem(Disc, Shade, place));
    }
}
