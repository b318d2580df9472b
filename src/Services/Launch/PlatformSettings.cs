using System.Text.Json;

namespace Services;

/// <summary>What config.json may set. An address that is unset is null, and then no request is made.</summary>
public sealed record PlatformSettings
{
    /// <summary>An address that answers with status 204 while the machine is online.</summary>
    public string? ReachabilityUrl { get; init; }

    /// <summary>The address of a JSON object of remote switches.</summary>
    public string? RemoteConfigUrl { get; init; }

    /// <summary>The attribution service's secret; empty when unset.</summary>
    public string AttributionKey { get; init; } = "";

    /// <summary>The address of the privacy policy, in place of the bundled page.</summary>
    public string? PrivacyPolicyUrl { get; init; }

    /// <summary>The address of the terms of use, in place of the bundled page.</summary>
    public string? TermsOfUseUrl { get; init; }

    /// <summary>The address of the page on which the game is rated.</summary>
    public string? GamePageUrl { get; init; }

    /// <summary>Reads a JSON object of settings. A fault says what is wrong and never quotes a value.</summary>
    public static PlatformSettings Parse(string json)
    {
        using var document = ParseDocument(json);
        var root = document.RootElement;
        if (root.ValueKind != JsonValueKind.Object)
            throw new FormatException("it must hold one JSON object.");

        return new()
        {
            ReachabilityUrl = Address(root, "reachabilityUrl"),
            RemoteConfigUrl = Address(root, "remoteConfigUrl"),
            AttributionKey = Text(root, "attributionKey") ?? "",
            PrivacyPolicyUrl = Address(root, "privacyPolicyUrl"),
            TermsOfUseUrl = Address(root, "termsOfUseUrl"),
            GamePageUrl = Address(root, "gamePageUrl"),
        };
    }

    /// <summary>Only the type's name, so that the key cannot slip into a log.</summary>
    public override string ToString() => nameof(PlatformSettings);

    private static JsonDocument ParseDocument(string json)
    {
        try
        {
            return JsonDocument.Parse(json);
        }
        catch (JsonException fault)
        {
            throw new FormatException($"it is not valid JSON at line {fault.LineNumber + 1}.");
        }
    }

    private static string? Text(JsonElement root, string name)
    {
        if (!root.TryGetProperty(name, out var member) || member.ValueKind == JsonValueKind.Null)
            return null;

        return member.ValueKind == JsonValueKind.String
            ? member.GetString()
            : throw new FormatException($"\"{name}\" must be a string.");
    }

    private static string? Address(JsonElement root, string name) =>
        Text(root, name) switch
        {
            null or "" => null,
            var text when Uri.TryCreate(text, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" => text,
            _ => throw new FormatException($"\"{name}\" must be an http or https address."),
        };
}
