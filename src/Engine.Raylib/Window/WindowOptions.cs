namespace Engine.Desktop;

/// <summary>How the window opens.</summary>
public sealed record WindowOptions(string Title, int Width = 1280, int Height = 720)
{
    /// <summary>Whether even a software renderer draws at full quality, slowly: for pictures.</summary>
    public bool AlwaysSmooth { get; init; }
}
