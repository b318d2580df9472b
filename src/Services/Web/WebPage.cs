using System.Net;
using System.Text.RegularExpressions;

namespace Services;

/// <summary>A page as text: each line is a paragraph, or a heading if it begins with <see cref="HeadingMark"/>.</summary>
public sealed partial record WebPage(string Title, string Text)
{
    /// <summary>What a heading's line begins with.</summary>
    public const string HeadingMark = "# ";

    /// <summary>The address, and asset path, of the bundled privacy policy.</summary>
    public const string PrivacyPolicyAddress = "about:privacy";

    /// <summary>The address, and asset path, of the bundled terms of use.</summary>
    public const string TermsOfUseAddress = "about:terms";

    private const RegexOptions Markup =
        RegexOptions.IgnoreCase | RegexOptions.Singleline | RegexOptions.NonBacktracking;

    /// <summary>Keeps the title, headings and paragraphs of an HTML page and drops the rest.</summary>
    internal static WebPage FromHtml(string html, string fallbackTitle)
    {
        var text = Unseen().Replace(Spaces().Replace(html, " "), "");
        text = HeadingStart().Replace(text, "\n" + HeadingMark);
        text = AnyTag().Replace(BlockEdge().Replace(text, "\n"), "");
        var title = Spaces().Replace(TitleTag().Match(html).Groups[1].Value, " ").Trim();
        return new(title.Length > 0 ? WebUtility.HtmlDecode(title) : fallbackTitle, WebUtility.HtmlDecode(text));
    }

    [GeneratedRegex(@"\s+")]
    private static partial Regex Spaces();

    [GeneratedRegex("<title[^>]*>(.*?)</title>", Markup)]
    private static partial Regex TitleTag();

    [GeneratedRegex("<!--.*?-->|<script.*?</script>|<style.*?</style>|<title.*?</title>", Markup)]
    private static partial Regex Unseen();

    [GeneratedRegex("<h[1-6][^>]*> ?", Markup)]
    private static partial Regex HeadingStart();

    [GeneratedRegex(@"</?(p|div|br|li|tr|h[1-6]|section|article|header|footer)\b[^>]*>", Markup)]
    private static partial Regex BlockEdge();

    [GeneratedRegex("<[^>]*>", Markup)]
    private static partial Regex AnyTag();
}
