/*
 * Checks the journal in which PreferenceStore.KeepDamaged records damaged texts, one JSON object
 * to a line. One test writes from many threads to a real folder; the other uses a file system in
 * memory, where each new store over the same files stands for a new launch. KeyAndText parses a
 * line back, so a broken or mixed line fails the test by throwing.
 */
using System.Text;
using System.Text.Json;
using Engine.Storage;

namespace Engine.Tests.Storage;

public sealed class DamageJournalTests
{
    private const string Journal = "prefs.damaged.jsonl";

    [Fact]
    public void Texts_kept_at_once_by_many_loads_each_get_a_whole_line_on_the_disk()
    {
        var folder = Directory.CreateTempSubdirectory("vexhold-journal");
        try
        {
            var store = new PreferenceStore(new DiskFileSystem(folder.FullName));

            Parallel.For(0, 48, record => store.KeepDamaged($"record {record}", "{\"cut"));

            var lines = File.ReadAllLines(Path.Combine(folder.FullName, Journal));
            // Both sides are sorted because parallel calls may land in any order.
            Assert.Equal(
                Enumerable.Range(0, 48).Select(record => $"record {record}").Order(),
                lines.Select(line => KeyAndText(line).Key).Order()
            );
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    [Fact]
    public void A_text_is_kept_once_however_many_launches_meet_it_and_a_line_torn_by_a_crash_spoils_no_other()
    {
        var files = new MemoryFileSystem();
        // Ends in the middle of a field and has no line break, so the next entry must begin a new
        // line or it would be lost with this one.
        const string torn = "{\"time\":\"2026-01-01T00:00:00+00:00\",\"key\":\"a\",\"te";
        files.Write(Journal, Encoding.UTF8.GetBytes(torn));

        for (var launch = 0; launch < 3; launch++)
        {
            var store = new PreferenceStore(files);
            store.KeepDamaged("a", "{\"n\": ");
            store.KeepDamaged("a", "{\"n\": ");
        }
        new PreferenceStore(files).KeepDamaged("a", "{\"n\": 1");

        var lines = Encoding.UTF8.GetString(files.Read(Journal)!).Split('\n');
        Assert.Equal(torn, lines[0]);
        // Six identical calls over three launches leave one line, while another text under the
        // same key gets its own. The range drops the torn line and the empty piece after the last
        // line break.
        Assert.Equal([("a", "{\"n\": "), ("a", "{\"n\": 1")], lines[1..^1].Select(KeyAndText));
        Assert.Equal("", lines[^1]);
    }

    private static (string Key, string Text) KeyAndText(string line)
    {
        var kept = JsonElement.Parse(line);
        return (kept.GetProperty("key").GetString()!, kept.GetProperty("text").GetString()!);
    }
}
