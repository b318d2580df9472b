using Engine.UI;

namespace Services;

/// <summary>The parts of a web view's look, on the canvas that the game's template builds.</summary>
public sealed class WebViewScreen : Component
{
    /// <summary>Where the game registers the template.</summary>
    public const string Path = "Platform/WebView";

    /// <summary>Holds everything else.</summary>
    public required UiRect Frame { get; init; }

    /// <summary>The band at the top with the title and the close button.</summary>
    public required SceneObject Toolbar { get; init; }

    /// <summary>Shows the page's title.</summary>
    public required Label Title { get; init; }

    /// <summary>Asks for the view to be closed.</summary>
    public required Button CloseButton { get; init; }

    /// <summary>Scrolls a column of the page's lines.</summary>
    public required ScrollView Page { get; init; }

    /// <summary>Builds one heading.</summary>
    public required Template<Label> Heading { get; init; }

    /// <summary>Builds one paragraph.</summary>
    public required Template<Label> Paragraph { get; init; }
}
