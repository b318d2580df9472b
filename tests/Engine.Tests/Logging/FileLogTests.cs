/*
 * Tests the file log by writing through it and reading the file back from a temporary folder.
 * xUnit makes a new instance for each test, so no test sees another's file, and Dispose removes
 * the folder.
 */
using System.Text.RegularExpressions;

namespace Engine.Tests.Logging;

public sealed partial class FileLogTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("file-log").FullName;

    private string PathOf => Path.Combine(folder, "game.log");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Lines_keep_their_severity_their_letters_and_their_whole_length()
    {
        var longText = new string('x', 3000);
        // The log is closed before the file is read, so that its lines are complete and the file
        // is free.
        using (var log = new FileLog(PathOf))
        {
            log.Write(Severity.Info, "Сцена загружена");
            log.Write(Severity.Warning, "Cant findNearestWP");
            log.Write(Severity.Error, longText);
        }

        var lines = File.ReadAllLines(PathOf);
        Assert.Equal(3, lines.Length);
        Assert.All(lines, line => Assert.Matches(Stamp(), line));
        Assert.EndsWith(" [Info] Сцена загружена", lines[0]);
        Assert.EndsWith(" [Warning] Cant findNearestWP", lines[1]);
        Assert.EndsWith($" [Error] {longText}", lines[2]);
    }

    [Fact]
    public void A_warning_that_repeats_in_every_step_allocates_nothing()
    {
        using var log = new FileLog(PathOf);
        // The first write may allocate, so it stays outside the measured span. The counter covers
        // this thread alone.
        log.Write(Severity.Warning, "Cant findNearestWP");

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++)
            log.Write(Severity.Warning, "Cant findNearestWP");

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// Matches a start such as "12:34:56.789 [" and leaves the rest of the line to the other
    /// assertions.
    /// </summary>
    [GeneratedRegex(@"^\d\d:\d\d:\d\d\.\d\d\d \[")]
    private static partial Regex Stamp();
}
