using Engine.UI;

namespace Services;

/// <summary>Shows a bundled page, or one fetched from an http(s) address, as scrolling text. It starts hidden.</summary>
public sealed class WebView : Component
{
    private const float TimeoutSeconds = 8f;
    private const int MostCharacters = 40_000;
    private const string CutShort = "\nThe rest of this page is too long to show here.";

    private static readonly WebPage loading = new("Loading...", "");

    private readonly Dictionary<string, WebPage> cache = [];
    private WebViewScreen screen = null!;
    private string? address;

    /// <summary>Asked when the close button is pressed; unless it answers false, the view's object is destroyed.</summary>
    public event Func<WebView, bool>? ShouldClose;

    /// <summary>Covers a part of the screen, given in pixels, and keeps that share of it when the window is resized.</summary>
    public void SetFrame(Vector2 corner, Vector2 size) =>
        screen.Frame.Place = Place.Fill() with
        {
            AnchorMin = corner / Screen.Size,
            AnchorMax = (corner + size) / Screen.Size,
        };

    /// <summary>Goes to an address; a page that cannot be had shows as a message.</summary>
    public void Load(string pageAddress)
    {
        address = pageAddress;
        var known = World.Current.Assets.Load<WebPage>(pageAddress) ?? cache.GetValueOrDefault(pageAddress);
        if (known is not null)
            Display(known);
        else if (Http.IsWebAddress(pageAddress))
            Fetch(pageAddress).Forget();
        else
            Display(Failure("There is no page at this address."));
    }

    /// <summary>Shows the view: at once, or fading in over so many seconds.</summary>
    public void Show(bool fades, float seconds)
    {
        screen.SceneObject.IsActive = true;
        screen.Frame.Alpha = fades ? 0f : 1f;
        if (fades)
            screen.Frame.TweenFade(1f, seconds).Timed(Engine.Tweening.TweenTiming.RealTime);
    }

    /// <summary>Shows the toolbar, which lies along the top.</summary>
    public void ShowToolbar() => screen.Toolbar.IsActive = true;

    /// <summary>Forgets the pages that it has fetched.</summary>
    public void CleanCache() => cache.Clear();

    /// <inheritdoc/>
    protected override void OnCreate()
    {
        screen = Platform.BuildScreen<WebViewScreen>(WebViewScreen.Path);
        screen.SceneObject.IsActive = screen.Toolbar.IsActive = false;
        screen.CloseButton.Clicked += AskToClose;
        SceneObject.AddChild(screen);
    }

    private static WebPage Failure(string reason) =>
        new("Page not available", $"{WebPage.HeadingMark}This page could not be loaded\n{reason}");

    private static WebPage Read(HttpAnswer answer, string host) =>
        answer switch
        {
            { Status: null } => Failure("The server did not answer. Check your connection and try again."),
            { IsSuccess: false } => Failure($"The server answered with status {(int)answer.Status}."),
            { MediaType: "text/html" or "application/xhtml+xml" } => WebPage.FromHtml(answer.Body, host),
            { MediaType: { } type } when !type.StartsWith("text/") => Failure("It is not a page of text."),
            _ => new(host, answer.Body),
        };

    private async Task Fetch(string wanted)
    {
        Display(loading);
        var answer = await Http.Get(wanted, TimeoutSeconds, this);
        var page = Read(answer, new Uri(wanted).Host);
        if (answer.IsSuccess)
            cache[wanted] = page;
        if (address == wanted)
            Display(page);
    }

    private void Display(WebPage page)
    {
        var column = screen.Page.Content.Transform;
        for (var i = 0; i < column.ChildCount; i++)
            column.GetChild(i).SceneObject.Destroy();

        screen.Title.Text = page.Title;
        var text = page.Text.Length > MostCharacters ? page.Text[..MostCharacters] + CutShort : page.Text;
        foreach (var line in text.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            var isHeading = line.StartsWith(WebPage.HeadingMark);
            var label = (isHeading ? screen.Heading : screen.Paragraph).Instantiate(column);
            label.Text = isHeading ? line[WebPage.HeadingMark.Length..] : line;
        }
        screen.Page.Position = 0f;
    }

    private void AskToClose()
    {
        if (ShouldClose?.Invoke(this) != false)
            SceneObject.Destroy();
    }
}
