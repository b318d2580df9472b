/*
 * Starts the game executable with bad options, broken configs, damaged saves or a full disk, and
 * checks its exit code, its lines on standard error and the files it leaves. AssertRefused covers
 * the runs that must end by themselves with a single line; the longer runs let the game play, send
 * it a signal and then read the exit code. Two tests stay in the test's own process and work on
 * DataFolder and on DiskRoom with the in-memory FullDisk. The temporary folder serves as the data
 * folder, so whatever the game should find at launch has to be written there first.
 */
using Engine.Storage;
using Services;

namespace Game.Tests.Launch;

public sealed class ExecutableTests(VirtualDisplay display) : IClassFixture<VirtualDisplay>, IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("vexhold").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// The options are split at spaces, so "--scene moon" becomes two arguments and a bare
    /// "--scene" has no value after it.
    /// </summary>
    [Theory]
    [InlineData("--fly", "--fly")]
    [InlineData("--scene", "--scene")]
    [InlineData("--scene moon", "\"moon\". Choose one of: vexhold, hub")]
    public void A_bad_option_gets_one_line(string options, string expected) =>
        AssertRefused(2, expected, ["--data-dir", folder, .. options.Split(' ')]);

    /// <summary>
    /// The word "hush" marks the values that must not be repeated. In the first row the line break
    /// puts it on the second line, so the message counts lines from one.
    /// </summary>
    [Theory]
    [InlineData("{\n\"attributionKey\": hush}", "not valid JSON at line 2")]
    [InlineData("[]", "one JSON object")]
    [InlineData("""{"attributionKey": ["hush"]}""", "\"attributionKey\" must be a string")]
    [InlineData("""{"gamePageUrl": "file:///hush"}""", "\"gamePageUrl\" must be an http")]
    public void An_unreadable_config_gets_one_line_that_quotes_no_value(string config, string expected)
    {
        File.WriteAllText(PathOf("config.json"), config);
        // AssertRefused hands back the one printed line, which lets the same run be checked for
        // what it must leave out.
        Assert.DoesNotContain("hush", AssertRefused(2, expected, "--data-dir", folder));
    }

    [Fact]
    public void A_config_sets_what_it_names_and_keeps_its_key_out_of_logs()
    {
        File.WriteAllText(
            PathOf("config.json"),
            """{"attributionKey": "hush", "termsOfUseUrl": "http://localhost/t", "gamePageUrl": ""}"""
        );
        using var data = DataFolder.Open(folder);

        // The expected settings name two members only, so the others must come out equal to their
        // defaults.
        Assert.Equal(new() { AttributionKey = "hush", TermsOfUseUrl = "http://localhost/t" }, data.Settings);
        Assert.DoesNotContain("hush", data.Settings.ToString());
    }

    [Fact]
    public void An_unusable_data_folder_gets_one_line()
    {
        // A plain file stands where a parent folder is needed, so "file/saves" cannot be created,
        // whatever rights the user has.
        File.WriteAllText(PathOf("file"), "");
        AssertRefused(2, "Cannot use the data folder", "--data-dir", PathOf("file/saves"));
    }

    /// <summary>
    /// Without a display argument GameProcess clears both DISPLAY and WAYLAND_DISPLAY. This refusal
    /// ends with 1, while bad options, configs and folders end with 2.
    /// </summary>
    [Fact]
    public void No_display_gets_one_line() => AssertRefused(1, "display", "--data-dir", folder);

    [Fact]
    public void Graphics_without_OpenGL_3_3_get_one_line()
    {
        // The software driver then offers 2.1 at most, as an old card would.
        using var game = new GameProcess(["--data-dir", folder], display, null, ("MESA_GL_VERSION_OVERRIDE", "2.1"));
        var (code, lines) = game.WaitForExit();

        Assert.Equal("Vexhold cannot open its window: OpenGL 3.3 is not available.", Assert.Single(lines));
        Assert.Equal(1, code);
    }

    [Theory]
    [InlineData("INT")]
    [InlineData("TERM")]
    public void The_game_outlasts_a_damaged_save_a_second_copy_and_a_tiny_window_and_quits_on_a_signal(string signal)
    {
        // The save is cut off in mid-string and only its backup is whole, so "kept" can reach the
        // new prefs.json from the backup alone.
        File.WriteAllText(PathOf("prefs.json"), "{\"cut");
        File.WriteAllText(PathOf("prefs.json.bak"), """{"kept": "yes"}""");
        using var game = new GameProcess(["--scene", "demo", "--data-dir", folder], display);
        // The second copy may start only when the first is known to be up; otherwise it could win
        // the folder itself.
        game.WaitUntil(() => ReadLog().Contains("Starting in"));

        AssertRefused(2, "already running", "--data-dir", folder);
        // Each sleep gives the game 0.3 seconds to go on running, first with a window of one pixel
        // and then with a hidden one, before the signal arrives.
        display.Do("search --sync --name Vexhold windowsize --sync 1 1 sleep 0.3 windowunmap --sync sleep 0.3");
        game.Signal(signal);

        Assert.Equal(0, game.WaitForExit().Code);
        // The broken text must survive unchanged under another name, beside the restored save.
        Assert.Equal("{\"cut", File.ReadAllText(PathOf("prefs.json.damaged")));
        Assert.Contains("\"kept\": \"yes\"", File.ReadAllText(PathOf("prefs.json")));
        Assert.Contains("set aside", ReadLog());
        Assert.DoesNotContain("[Error]", ReadLog());
    }

    [Fact]
    public void A_disk_full_at_launch_is_said_once_and_the_game_plays_on()
    {
        // Linux's full device answers every write as a full disk does: there go the log and the saves.
        if (!File.Exists("/dev/full"))
            return;
        // Both links must be in place before the launch, so that the game's first writes to the
        // log and to the temporary save already fail.
        File.CreateSymbolicLink(PathOf("game.log"), "/dev/full");
        File.CreateSymbolicLink(PathOf("prefs.json.tmp"), "/dev/full");
        using var game = new GameProcess(["--scene", "demo", "--data-dir", folder], display);

        // Play fails the test if the game ends within the six seconds, which is what proves that
        // it plays on.
        game.Play(TimeSpan.FromSeconds(6));
        game.Signal("TERM");

        var (code, lines) = game.WaitForExit();
        // Log and saves both fail here, yet Assert.Single allows one line for the two of them.
        Assert.Contains($"Vexhold cannot save in \"{folder}\": No space left on device", Assert.Single(lines));
        Assert.Equal(0, code);
    }

    [Fact]
    public void A_disk_without_room_at_launch_is_also_told_to_the_log_and_later_saves_add_nothing_to_the_warning()
    {
        // HasRoom starts as false, so the disk is full from the first write.
        var disk = new FullDisk();
        using var host = new HeadlessHost(new() { Files = disk });
        var said = new StringWriter();

        Assert.False(DiskRoom.Check(host.World.Preferences, folder, said));
        // The trial gives back what it took, or the log line after it would find no room.
        Assert.False(disk.Exists("prefs.json.tmp"));
        // This save fails while the disk is full. Its value has to stay pending, because the flush
        // after room is made must still write it.
        host.World.Preferences.Set("a", "kept");
        host.World.Preferences.FlushAndWait();
        disk.HasRoom = true;
        Assert.True(DiskRoom.Check(host.World.Preferences, folder, said));
        Assert.False(disk.Exists("prefs.json.tmp"));
        host.World.Preferences.FlushAndWait();

        var line = Assert.Single(said.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));
        // The log holds two errors, the warning itself and the failed save, while the writer got
        // only the warning although Check ran twice.
        Assert.Equal([line, "Could not save prefs.json: No space left on device."], host.Log.Errors);
        // A new store reads from the disk, so the value cannot come from the first store's memory.
        Assert.Equal("kept", new PreferenceStore(disk).Get("a"));
    }

    [Fact]
    public void A_crash_says_where_the_log_is()
    {
        // The data folder must stay the last argument: the startup hook takes it from there to
        // find game.log, and throws once that file has content.
        using var game = new GameProcess(["--data-dir", folder], display, typeof(StartupHook).Assembly.Location);
        var (code, lines) = game.WaitForExit();

        Assert.Equal(3, code);
        Assert.Contains(lines, line => line.EndsWith(PathOf("game.log")));
        Assert.Contains("A planted fault.", ReadLog());
    }

    /// <summary>
    /// Runs the game without a display and expects it to end by itself with one line on standard
    /// error. A refusal with code 2 therefore has to come before the missing display is reported,
    /// which would give 1. Returns the line for further checks.
    /// </summary>
    private static string AssertRefused(int expectedCode, string expectedText, params string[] arguments)
    {
        using var game = new GameProcess(arguments);
        var (code, lines) = game.WaitForExit();

        Assert.Contains(expectedText, Assert.Single(lines));
        Assert.Equal(expectedCode, code);
        return lines[0];
    }

    private string PathOf(string name) => Path.Combine(folder, name);

    private string ReadLog() => File.Exists(PathOf("game.log")) ? File.ReadAllText(PathOf("game.log")) : "";

    /// <summary>
    /// Files in memory on a disk that has room for half of a write, and then none, until it is given some.
    /// </summary>
    private sealed class FullDisk : IFileSystem
    {
        /// <summary>
        /// Holds what was really stored, including the halves of failed writes, so tests can look
        /// for leftovers.
        /// </summary>
        private readonly MemoryFileSystem files = new();

        public bool HasRoom { get; set; }

        public byte[]? Read(string name) => files.Read(name);

        public bool Exists(string name) => files.Exists(name);

        // A full disk takes the start of a write and then fails it.
        public void Write(string name, byte[] content)
        {
            // Half is rounded down: of 5 bytes, 2 are kept. The part is stored before the
            // exception, so a failed write leaves a damaged file behind.
            files.Write(name, HasRoom ? content : content[..(content.Length / 2)]);
            RefuseTheRest();
        }

        public void Append(string name, byte[] content)
        {
            files.Append(name, HasRoom ? content : content[..(content.Length / 2)]);
            RefuseTheRest();
        }

        /// <summary>
        /// Moving and deleting work on a full disk too, since they need no new room.
        /// </summary>
        public void Move(string name, string newName) => files.Move(name, newName);

        public void Delete(string name) => files.Delete(name);

        public void SyncFolder() { }

        private void RefuseTheRest()
        {
            if (!HasRoom)
                throw new IOException("No space left on device.");
        }
    }
}
