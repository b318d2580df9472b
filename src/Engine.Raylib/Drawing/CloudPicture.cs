using Engine.Rendering;

namespace Engine.Desktop;

/// <summary>The tiling sheet of cloud that the sky shader looks up.</summary>
internal static class CloudPicture
{
    private const int Size = 256;

    /// <summary>How far towards the light a point is compared with, to find the lit side of a puff.</summary>
    private static readonly Vector2 lightStep = new(0.006f, 0.009f);

    public static PaintedTexture Texture { get; } = new(Size, Size, Paint) { Repeats = true, PaintsAlone = true };

    private static Color Paint(Vector2 at)
    {
        var thickness = Thickness(at);
        return new(thickness, 0.65f + (thickness - Thickness(at + lightStep)) * 7f, 0f);
    }

    private static float Thickness(Vector2 at) => 0.62f * Puffs(at, 6) + 0.27f * Puffs(at, 17) + 0.11f * Puffs(at, 37);

    /// <summary>Round humps about one scattered point in each cell of a grid that wraps.</summary>
    private static float Puffs(Vector2 at, int cells)
    {
        var point = at * cells + new Vector2(cells);
        var height = 0f;
        for (var y = (int)point.Y - 1; y <= (int)point.Y + 1; y++)
        for (var x = (int)point.X - 1; x <= (int)point.X + 1; x++)
        {
            var bits = (uint)(x % cells * 7919 + y % cells * 104729 + cells) * 2654435761u;
            bits = (bits ^ bits >> 15) * 2246822519u;
            var middle = new Vector2(x + (bits >> 8 & 255) / 255f, y + (bits >> 16 & 255) / 255f);
            height = MathF.Max(
                height,
                (0.3f + 0.6f * (bits >> 24) / 255f) * (1f - Vector2.DistanceSquared(point, middle))
            );
        }
        return height;
    }
}
