using System.Globalization;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Playtest;

/// <summary>What a start of the real game wrote in the game.log of its data folder.</summary>
internal static partial class GameLog
{
    /// <summary>
    /// A log line gives the local time of day only. A start is over in minutes, so a line that reads as more than half a
    /// day before the start was written after midnight.
    /// </summary>
    private static readonly TimeSpan halfADay = TimeSpan.FromHours(12);

    /// <summary>When the log says that each boot state was entered, in milliseconds from the process's beginning.</summary>
    public static IEnumerable<(string State, double At)> BootStates(string log, DateTime begun)
    {
        var since = begun.ToLocalTime().TimeOfDay;
        foreach (var line in Lines(log))
        {
            if (StateLine().Match(line) is not { Success: true } match)
                continue;
            var after =
                TimeSpan.ParseExact(match.Groups[1].Value, @"hh\:mm\:ss\.fff", CultureInfo.InvariantCulture) - since;
            if (after < -halfADay)
                after += TimeSpan.FromDays(1);
            yield return (
                JsonNamingPolicy.SnakeCaseLower.ConvertName(match.Groups[2].Value),
                Math.Round(after.TotalMilliseconds)
            );
        }
    }

    /// <summary>The lines that the game logged as errors, without their time; a stack that follows one is left out.</summary>
    public static IEnumerable<string> Errors(string log) =>
        Lines(log)
            .Select(line => ErrorLine().Match(line))
            .Where(match => match.Success)
            .Select(match => match.Groups[1].Value);

    /// <summary>The log's lines; none if the game never wrote it, as one that failed before its data folder did not.</summary>
    private static string[] Lines(string log) => File.Exists(log) ? File.ReadAllLines(log) : [];

    [GeneratedRegex(@"^(\d\d:\d\d:\d\d\.\d{3}) \[Info\] GSM state changed to .*\.(\w+)$")]
    private static partial Regex StateLine();

    [GeneratedRegex(@"^\d\d:\d\d:\d\d\.\d{3} \[Error\] (.*)$")]
    private static partial Regex ErrorLine();
}
