using System.Text.Json;

namespace Playtest;

/// <summary>The line of JSON that every command ends with.</summary>
internal static class Report
{
    private static readonly JsonSerializerOptions format = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower,
    };

    /// <summary>Prints the figures and returns the exit code.</summary>
    public static int Print(object figures, bool succeeded)
    {
        Console.WriteLine(JsonSerializer.Serialize(figures, format));
        return succeeded ? 0 : 1;
    }
}
