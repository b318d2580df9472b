namespace Engine.Effects;

/// <summary>A line through points of the world, such as a beam.</summary>
public sealed class Line(int pointCount = 2) : Ribbon
{
    /// <summary>The points, to be written in place.</summary>
    public Vector3[] Points { get; } = new Vector3[pointCount];

    private protected override int PointCount => Points.Length;

    private protected override (Vector3 Position, float Strength) PointAt(int index) => (Points[index], 1f);
}
