using System.Runtime.CompilerServices;

namespace Engine.Navigation;

/// <summary>A small square of floor with room to stand on its middle. A column of the grid has one for each level.</summary>
internal sealed class FloorCell(int x, int z, float height, Vector3 normal)
{
    public const float Size = 0.5f;

    /// <summary>The cells that one can walk to, by <see cref="Side"/>; set when the island is.</summary>
    public Sides Neighbours;

    public int X { get; } = x;

    public int Z { get; } = z;

    public Vector3 Position { get; } = new(x * Size, height, z * Size);

    public Island? Island { get; set; }

    /// <summary>The search that last reached this cell; the next two values are its.</summary>
    public int SearchNumber { get; set; }

    public float Cost { get; set; }

    public FloorCell? CameFrom { get; set; }

    public static int IndexOf(float coordinate) => (int)MathF.Round(coordinate / Size);

    public static int Side(int stepX, int stepZ) => (stepX + 1) * 3 + stepZ + 1;

    /// <summary>The point of the cell's floor that is straight above or below another.</summary>
    public Vector3 Level(Vector3 point) =>
        point with
        {
            Y = Position.Y - Vector3.Dot((point - Position).Flat, normal) / normal.Y,
        };

    [InlineArray(9)]
    public struct Sides
    {
        private FloorCell? first;
    }
}
