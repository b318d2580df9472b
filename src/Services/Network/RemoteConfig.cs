using System.Text.Json;

namespace Services;

/// <summary>Whether remote configuration can work at all.</summary>
public enum DependencyStatus
{
    Available,
    UnusableAddress,
}

/// <summary>Switches that a server may set with a JSON object. With no address the defaults apply.</summary>
public sealed class RemoteConfig(string? address)
{
    private Dictionary<string, bool> defaults = [];
    private Dictionary<string, bool> fetched = [];
    private Dictionary<string, bool> active = [];

    /// <summary>How long a fetch waits for the server before it counts as failed.</summary>
    public float TimeoutSeconds { get; set; } = 3f;

    /// <summary>Tells whether a fetch can be tried.</summary>
    public DependencyStatus CheckDependencies() =>
        address is null || Http.IsWebAddress(address) ? DependencyStatus.Available : DependencyStatus.UnusableAddress;

    /// <summary>Sets the values of the switches that the server leaves out.</summary>
    public void SetDefaults(IReadOnlyDictionary<string, bool> values) => defaults = new(values);

    /// <summary>Asks the server, never a cache, and reports in a later frame; false for garbage or no answer.</summary>
    public async Task<bool> Fetch()
    {
        if (address is null)
        {
            await Wait.NextFrame(Lifetime.App);
            return true;
        }

        var answer = await Http.Get(address, TimeoutSeconds, Lifetime.App);
        if (!answer.IsSuccess || ReadSwitches(answer.Body) is not { } switches)
            return false;

        fetched = switches;
        return true;
    }

    /// <summary>Puts the values that were last fetched in force.</summary>
    public void Activate() => active = fetched;

    /// <summary>The value in force, or else the default.</summary>
    public bool GetBool(string key) => active.TryGetValue(key, out var value) ? value : defaults.GetValueOrDefault(key);

    private static Dictionary<string, bool>? ReadSwitches(string json)
    {
        try
        {
            if (JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(json) is not { } members)
                return null;

            return members
                .Where(member => member.Value.ValueKind is JsonValueKind.True or JsonValueKind.False)
                .ToDictionary(member => member.Key, member => member.Value.GetBoolean());
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
