/*
 * Checks that saved preferences survive failing, slow and damaged storage. A store loads
 * prefs.json, falls back to prefs.json.bak when that file is damaged, and on a flush replaces
 * first the main file and then the backup. Most tests prepare files with Save, harm them or put a
 * DyingDisk in front, and then open a new PreferenceStore over the same files to see what the next
 * launch would read.
 */
using System.Text;
using Engine.Storage;

namespace Engine.Tests.Storage;

public sealed class PreferenceStoreTests
{
    private readonly MemoryFileSystem files = new();

    /// <summary>
    /// Runs the same save again and again, letting one more change through each time, so the
    /// failure falls on each step in turn. The loop ends with the first run that never reaches its
    /// limit, which also covers the save that succeeds.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void Whichever_operation_of_a_flush_fails_the_state_is_wholly_old_or_wholly_new(
        bool tears,
        bool startsDamaged
    )
    {
        var found = new List<string>();
        for (var allowed = 0; ; allowed++)
        {
            var disk = new MemoryFileSystem();
            // Both ways the readable state is "old": in the plain case from the main file, in the
            // damaged case from the backup, since the second save left "old" there before the main
            // file was cut.
            Save(disk, startsDamaged ? "old" : "older");
            Save(disk, startsDamaged ? "lost" : "old");
            if (startsDamaged)
                disk.Write("prefs.json", "{\"a\": \"lo"u8.ToArray());

            var dying = new DyingDisk(disk, allowed, tears);
            Save(dying, "new");

            // Reads through the inner disk, which did not fail, as a later launch would. Two keys
            // are read so that a half-made save would show as "new old" or "old new".
            var reloaded = new PreferenceStore(disk);
            found.Add($"{reloaded.Get("a")} {reloaded.Get("b")}");
            if (!dying.HasDied)
                break;
        }

        Assert.Equal(["old old", "new new"], found.Distinct());
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"a\": \"cut")]
    [InlineData("[]")]
    [InlineData("{\"a\": 1}")]
    public void A_damaged_file_is_set_aside_and_never_becomes_the_backup(string damage)
    {
        // The second save moves "good" into the backup, so once the main file is damaged "good" is
        // the newest text that can be read.
        Save(files, "good");
        Save(files, "lost");
        files.Write("prefs.json", Encoding.UTF8.GetBytes(damage));

        using (var host = new HeadlessHost(new() { Files = files }))
        {
            Assert.Equal("good", host.World.Preferences.Get("a"));
            Assert.Single(host.Log.Warnings);
            // No flush follows: disposing the host has to write this value.
            host.World.Preferences.Set("a", "new");
        }

        Assert.Equal(damage, Text("prefs.json.damaged"));
        Assert.Contains("good", Text("prefs.json.bak"));
        Assert.Contains("new", Text("prefs.json"));
    }

    [Fact]
    public void Every_damaged_file_is_kept_the_first_under_its_plain_name_and_the_latest_in_the_last_place()
    {
        Save(files, "old");
        for (var damage = 1; damage <= 12; damage++)
        {
            Save(files, "new");
            files.Write("prefs.json", Encoding.UTF8.GetBytes($"{{\"cut {damage}"));
            Assert.Equal("old", new PreferenceStore(files).Get("a"));
        }

        string[] kept =
        [
            "prefs.json.damaged",
            .. Enumerable.Range(2, 9).Select(number => $"prefs.json.damaged.{number}"),
        ];
        // There are ten places: the plain name and the numbers 2 to 10. Damages 1 to 9 keep
        // theirs, while 10, 11 and 12 share the last, each replacing the one before, so 12
        // remains.
        Assert.Equal([.. Enumerable.Range(1, 9).Select(damage => $"{{\"cut {damage}"), "{\"cut 12"], kept.Select(Text));
        Assert.False(files.Exists("prefs.json.damaged.11"));
    }

    [Fact]
    public void Each_replace_of_the_preferences_or_their_backup_is_made_lasting_by_a_sync_of_the_folder()
    {
        Save(files, "old");
        var disk = new DyingDisk(files, int.MaxValue, tears: false);

        Save(disk, "new");

        // The new main file is in place and synced before the backup is touched, and the two pass
        // through the same temporary name one after the other. At each point one of them is
        // therefore whole.
        Assert.Equal(
            [
                "write prefs.json.tmp",
                "move prefs.json.tmp prefs.json",
                "sync",
                "write prefs.json.tmp",
                "move prefs.json.tmp prefs.json.bak",
                "sync",
            ],
            disk.Changes
        );
    }

    [Fact]
    public void A_text_damaged_inside_a_readable_file_never_takes_the_place_of_the_backups_good_copy()
    {
        Save(files, "{\"n\": 1}");
        Save(files, "{\"n\": 2}");
        // The file itself is valid JSON, but the text under "a" is cut short. The store cannot
        // tell from the file alone, so Get returns the cut text and BackupText the good one.
        files.Write("prefs.json", "{\"a\": \"{\\\"n\\\": \", \"b\": \"{}\"}"u8.ToArray());

        // Two launches that never read "a" but save, so that the backup is rotated again and again.
        for (var launch = 0; launch < 2; launch++)
        {
            var store = new PreferenceStore(files);
            Assert.Equal("{\"n\": 1}", store.BackupText("a"));
            for (var save = 0; save < 2; save++)
            {
                store.Set("b", $"{{\"save\": {save}}}");
                store.FlushAndWait();
            }
        }

        var reloaded = new PreferenceStore(files);
        Assert.Equal(("{\"n\": ", "{\"n\": 1}"), (reloaded.Get("a"), reloaded.BackupText("a")));
        // Restore is given the damaged text along with the good one that is to replace it.
        reloaded.Restore("a", "{\"n\": ", "{\"n\": 1}");
        reloaded.FlushAndWait();
        Assert.Equal("{\"n\": 1}", new PreferenceStore(files).Get("a"));
    }

    [Fact]
    public void A_save_makes_its_file_and_little_else_however_often_the_game_saves()
    {
        // Coins and flags save at every pick-up, so what a save allocates is what play allocates.
        var file = new PreferenceFile(files);
        var values = Enumerable.Range(0, 200).ToDictionary(i => $"record {i}", i => $"{{\"coins\": {i * 37}}}");
        // The first save warms up whatever is made once, so that the measurement below sees a
        // repeated save.
        Assert.True(file.TrySave(values));
        values["record 7"] = "{\"coins\": 8}";

        var before = GC.GetAllocatedBytesForCurrentThread();
        Assert.True(file.TrySave(values));
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        var saved = files.Read("prefs.json")!;
        Assert.Equal("{\"coins\": 8}", new PreferenceStore(files).Get("record 7"));
        // The lower bound is the file's own bytes. The file is several times longer than the 1024
        // spare bytes, so a second copy of it made on this thread would break the upper bound.
        Assert.InRange(allocated, saved.Length, saved.Length + 1024);
    }

    [Fact]
    public void A_save_begun_by_a_quit_hook_reaches_the_disk()
    {
        using (var host = new HeadlessHost(new() { Files = files }))
        {
            async Task SaveThroughWorker() => host.World.Preferences.Set("a", await Worker.Run(() => "\"Ёж\""));
            // The value is set only when the worker has finished, so disposing the host must wait
            // for that work before its last save.
            host.World.Quitting += () => SaveThroughWorker().Forget();
        }

        Assert.Equal("\"Ёж\"", new PreferenceStore(files).Get("a"));
    }

    [Fact]
    public void A_failing_disk_is_logged_and_the_save_is_made_once_it_recovers()
    {
        var disk = new DyingDisk(files, allowed: 0, tears: true);
        using (var host = new HeadlessHost(new() { Files = disk }))
        {
            host.World.Preferences.Set("a", "kept");
            // Returns although the disk fails: the failure is logged and the value stays pending,
            // to be written when the host is disposed after Recover.
            host.World.Preferences.FlushAndWait();
            Assert.Contains("Could not save", Assert.Single(host.Log.Errors));
            disk.Recover();
        }

        Assert.Equal("kept", new PreferenceStore(files).Get("a"));
    }

    [Fact]
    public void Flushes_do_not_wait_for_a_slow_disk_and_the_last_one_wins()
    {
        var disk = new DyingDisk(files, int.MaxValue, tears: false);
        var store = new PreferenceStore(disk);
        // DyingDisk takes this same lock to make a change, so no write can finish inside the
        // block. The lock is re-entrant: a Flush that wrote on the calling thread would get
        // through and make the null check fail.
        lock (disk)
        {
            for (var i = 1; i <= 100; i++)
            {
                store.Set("a", $"{i}");
                store.Flush();
            }
            Assert.Null(files.Read("prefs.json"));
        }

        store.FlushAndWait();
        Assert.Equal("100", new PreferenceStore(files).Get("a"));
    }

    private static void Save(IFileSystem disk, string value)
    {
        var store = new PreferenceStore(disk);
        store.Set("a", value);
        store.Set("b", value);
        store.FlushAndWait();
    }

    private string Text(string name) => Encoding.UTF8.GetString(files.Read(name)!);

    /// <summary>Makes so many changes, then fails every one; it may leave half of the file that it was writing.</summary>
    private sealed class DyingDisk(IFileSystem disk, int allowed, bool tears) : IFileSystem
    {
        /// <summary>
        /// The count drops below zero with the first refused change. With allowed = 2, two changes
        /// pass and the third brings it to -1 and throws.
        /// </summary>
        public bool HasDied => allowed < 0;

        /// <summary>Every change asked for, in order, whether it was made or not.</summary>
        public List<string> Changes { get; } = [];

        public void Recover() => allowed = int.MaxValue;

        public byte[]? Read(string name) => disk.Read(name);

        public bool Exists(string name) => disk.Exists(name);

        public void Write(string name, byte[] content)
        {
            // Tears just the first refused write; later ones find the count below zero and leave
            // nothing. Change then throws before the full content is written.
            if (tears && allowed == 0)
                disk.Write(name, content[..(content.Length / 2)]);
            Change($"write {name}", () => disk.Write(name, content));
        }

        public void Append(string name, byte[] content)
        {
            if (tears && allowed == 0)
                disk.Append(name, content[..(content.Length / 2)]);
            Change($"append {name}", () => disk.Append(name, content));
        }

        public void Move(string name, string newName) =>
            Change($"move {name} {newName}", () => disk.Move(name, newName));

        public void Delete(string name) => Change($"delete {name}", () => disk.Delete(name));

        public void SyncFolder() => Change("sync", disk.SyncFolder);

        private void Change(string change, Action making)
        {
            // Locks the list rather than the disk, so a change is recorded even while a test holds
            // the disk's lock.
            lock (Changes)
                Changes.Add(change);
            if (--allowed < 0)
                throw new IOException("The disk is gone.");
            lock (this)
                making();
        }
    }
}
