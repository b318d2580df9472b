using Engine.UI;

namespace Services;

/// <summary>The two answers of the consent question, on the canvas that the game's template builds.</summary>
public sealed class ConsentDialog : Component
{
    /// <summary>Where the game registers the template.</summary>
    public const string Path = "Platform/ConsentDialog";

    /// <summary>Answers yes.</summary>
    public required Button AcceptButton { get; init; }

    /// <summary>Answers no.</summary>
    public required Button DeclineButton { get; init; }
}
