namespace Engine.Desktop;

/// <summary>How the window opens.</summary>
public sealed record WindowOptions(string Title, int Width = 1280, int Height = 720)
{
    /// <summary>Whether even a software renderer draws at full quality, slowly: for pictures.</summary>
    public bool AlwaysSmooth { get; init; }

    /// <summary>
    /// Whether a screen without room for the size makes the window smaller, and centres it; otherwise it opens as asked,
    /// at the corner, as pictures and tests of real input want.
    /// </summary>
    public bool FitsScreen { get; init; } = true;
}
