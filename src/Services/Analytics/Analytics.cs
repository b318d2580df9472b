using System.Text.Json;
using System.Text.Json.Serialization;

namespace Services;

/// <summary>Keeps the game's reports in the data folder, one line of JSON each. Nothing is sent anywhere.</summary>
public sealed class Analytics(string? dataFolder)
{
    /// <summary>The name of the file of reports.</summary>
    public const string FileName = "analytics.jsonl";

    /// <summary>Records what one impression of an ad has earned.</summary>
    public void Report(AdRevenue revenue)
    {
        if (dataFolder is null)
            return;

        var line = JsonSerializer.SerializeToNode(revenue, AnalyticsJson.Default.AdRevenue)!.AsObject();
        line.Insert(0, "event", "adRevenue");
        line.Insert(1, "time", GameCalendar.Now);
        try
        {
            File.AppendAllText(Path.Combine(dataFolder, FileName), line.ToJsonString() + "\n");
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Cannot write {FileName}: {fault.Message}");
        }
    }
}

/// <summary>
/// The reports' shape, worked out as the game is built: worked out by reflection, the first report, which comes while
/// the game starts, cost a tenth of a second of the main thread.
/// </summary>
[JsonSourceGenerationOptions(PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase, UseStringEnumConverter = true)]
[JsonSerializable(typeof(AdRevenue))]
internal sealed partial class AnalyticsJson : JsonSerializerContext;
