namespace Engine.Desktop;

/// <summary>What the last frame cost to draw, with its shadow pass, its 3D pictures and its UI.</summary>
public sealed class FrameStatistics
{
    /// <summary>The number of draw calls.</summary>
    public int DrawCalls { get; private set; }

    /// <summary>The number of triangles.</summary>
    public int Triangles { get; private set; }

    /// <summary>The number of meshes and textures sent to the card for the first time.</summary>
    public int Sends { get; private set; }

    internal void Count(int triangles) => (DrawCalls, Triangles) = (DrawCalls + 1, Triangles + triangles);

    internal void CountSend() => Sends++;

    internal void Reset() => (DrawCalls, Triangles, Sends) = (0, 0, 0);
}
