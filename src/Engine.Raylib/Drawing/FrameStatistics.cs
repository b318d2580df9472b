namespace Engine.Desktop;

/// <summary>What the last frame cost to draw, with its shadow pass, its 3D pictures and its UI.</summary>
public sealed class FrameStatistics
{
    /// <summary>The number of draw calls.</summary>
    public int DrawCalls { get; private set; }

    /// <summary>The number of triangles.</summary>
    public int Triangles { get; private set; }

    internal void Count(int triangles) => (DrawCalls, Triangles) = (DrawCalls + 1, Triangles + triangles);

    internal void Reset() => (DrawCalls, Triangles) = (0, 0);
}
