using System.Text;
using Engine.Storage;

namespace Engine.Tests.Storage;

public sealed class PreferenceStoreTests
{
    private readonly MemoryFileSystem files = new();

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
            Save(disk, startsDamaged ? "old" : "older");
            Save(disk, startsDamaged ? "lost" : "old");
            if (startsDamaged)
                disk.Write("prefs.json", "{\"a\": \"lo"u8.ToArray());

            var dying = new DyingDisk(disk, allowed, tears);
            Save(dying, "new");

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
        Save(files, "good");
        Save(files, "lost");
        files.Write("prefs.json", Encoding.UTF8.GetBytes(damage));

        using (var host = new HeadlessHost(new() { Files = files }))
        {
            Assert.Equal("good", host.World.Preferences.Get("a"));
            Assert.Single(host.Log.Warnings);
            host.World.Preferences.Set("a", "new");
        }

        Assert.Equal(damage, Text("prefs.json.damaged"));
        Assert.Contains("good", Text("prefs.json.bak"));
        Assert.Contains("new", Text("prefs.json"));
    }

    [Fact]
    public void A_save_begun_by_a_quit_hook_reaches_the_disk()
    {
        using (var host = new HeadlessHost(new() { Files = files }))
        {
            async Task SaveThroughWorker() => host.World.Preferences.Set("a", await Worker.Run(() => "\"Ёж\""));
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
        public bool HasDied => allowed < 0;

        public void Recover() => allowed = int.MaxValue;

        public byte[]? Read(string name) => disk.Read(name);

        public void Write(string name, byte[] content)
        {
            if (tears && allowed == 0)
                disk.Write(name, content[..(content.Length / 2)]);
            Change(() => disk.Write(name, content));
        }

        public void Move(string name, string newName) => Change(() => disk.Move(name, newName));

        private void Change(Action change)
        {
            if (--allowed < 0)
                throw new IOException("The disk is gone.");
            lock (this)
                change();
        }
    }
}
