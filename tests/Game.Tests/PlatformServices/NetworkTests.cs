/*
 * Checks how the reachability probe, the remote settings, the web view and the opener of addresses
 * treat good, bad and hostile conditions. The network tests point the services at a LoopbackServer
 * with a fixed answer, run the host for a while, then compare statuses, labels and logged
 * warnings. The opener tests start real programs that leave files behind, and Makes waits for
 * those files because the programs run outside the host's time.
 */
using System.Diagnostics;
using Engine.UI;
using Game.Tests.Launch;
using Services;

namespace Game.Tests.PlatformServices;

public class NetworkTests
{
    /// <summary>How long a wait for the opener's file goes without a look.</summary>
    private static readonly TimeSpan Glance = TimeSpan.FromMilliseconds(50);

    /// <summary>
    /// A 200 means that something answered, but not as the probe expects, so it gives WalledGarden.
    /// A dropped connection and a silent one both end in NoDnsConnection, and only the event tells
    /// them apart: the silent one raises CheckTimedOut in place of CheckFinished.
    /// </summary>
    [Theory]
    [InlineData(204, "finished Connected")]
    [InlineData(200, "finished WalledGarden")]
    [InlineData(LoopbackServer.HangsUp, "finished NoDnsConnection")]
    [InlineData(LoopbackServer.NeverAnswers, "timed out NoDnsConnection")]
    public void Only_a_204_counts_as_online(int status, string expected)
    {
        using var server = new LoopbackServer(status);
        using var rig = new ServicesRig(new() { ReachabilityUrl = server.Url });
        var (checker, heard) = (Platform.Current.Reachability, new List<string>());
        checker.CheckFinished += () => heard.Add($"finished {checker.Status}");
        checker.CheckTimedOut += () => heard.Add($"timed out {checker.Status}");
        if (status == LoopbackServer.NeverAnswers)
            checker.TimeoutSeconds = 0.2f;

        checker.Start();
        // Asking at once after Start must not lead to a second result: the list below holds
        // exactly one event.
        checker.CheckNow();
        Assert.Equal(ReachabilityStatus.Pending, checker.Status);
        rig.Host.Run(1f);

        Assert.Equal([expected], heard);
    }

    [Theory]
    [InlineData(301)]
    [InlineData(302)]
    [InlineData(307)]
    public void A_redirect_is_never_followed_and_fails_each_request_as_no_answer_would(int status)
    {
        // The target would satisfy the clients if they went there: its 204 would make the probe
        // report Connected. A followed redirect would therefore show in the status as well as in
        // the request count.
        using var elsewhere = new LoopbackServer(204, """{"switch": true}""", "application/json");
        using var server = new LoopbackServer(status) { Location = elsewhere.Url };
        using var rig = new ServicesRig(new() { ReachabilityUrl = server.Url, RemoteConfigUrl = server.Url });
        var (checker, config) = (Platform.Current.Reachability, Platform.Current.RemoteConfig);
        var view = new SceneObject("WebView").Spawn().Add(new WebView());

        checker.Start();
        var fetched = config.Fetch();
        view.Load(server.Url);
        view.Show(fades: false, 0f);
        rig.Host.Run(1f);

        Assert.Equal(ReachabilityStatus.NoDnsConnection, checker.Status);
        Assert.False(rig.Host.Await(fetched));
        Assert.Contains(
            "The server did not answer. Check your connection and try again.",
            view.SceneObject.GetAllInChildren<Label>().Select(label => label.Text)
        );
        Assert.Equal(0, elsewhere.Requests);
        // The probe, the settings and the page each ask once. The probe may ask again within the
        // second, so the count has only a lower bound.
        Assert.True(server.Requests >= 3);
        Assert.Contains(
            rig.Host.Log.Warnings,
            line => line.Contains($"answered {status}, a redirect, which is not followed")
        );
    }

    [Fact]
    public void A_probe_redirected_again_and_again_is_told_of_once()
    {
        // Nothing needs to listen at the target, because the redirect is not followed.
        using var server = new LoopbackServer(302) { Location = "http://127.0.0.1:9/" };
        using var rig = new ServicesRig(new() { ReachabilityUrl = server.Url });
        var checker = Platform.Current.Reachability;
        // A failed probe is repeated after this interval, so two seconds leave room for about
        // twenty. Five are enough to show that the single warning is not due to a single request.
        checker.OfflineIntervalSeconds = 0.1f;

        checker.Start();
        rig.Host.Run(2f);

        Assert.True(server.Requests >= 5);
        Assert.Single(rig.Host.Log.Warnings, line => line.Contains("a redirect, which is not followed"));
    }

    /// <summary>
    /// Labels are joined in order with a bar. In HTML the title comes first, a line break inside a
    /// heading becomes a space, entities are decoded, inline tags vanish, and styles and scripts
    /// are left out. Plain text gets the host as its title and keeps its "&lt;" as written. An
    /// image fails despite its status of 200, for its type alone.
    /// </summary>
    [Theory]
    [InlineData(
        200,
        "text/html",
        "<title>Rules</title><style>p{}</style><h1>Be\nkind</h1><p>Tea &amp; <b>cake</b><script>x<y</script>",
        "Rules|Be kind|Tea & cake"
    )]
    [InlineData(200, "text/plain", "a < b\n\nЁж", "127.0.0.1|a < b|Ёж")]
    [InlineData(200, "image/png", "PNG", "Page not available|This page could not be loaded|It is not a page of text.")]
    [InlineData(
        404,
        "text/html",
        "Gone",
        "Page not available|This page could not be loaded|The server answered with status 404."
    )]
    public void A_fetched_page_shows_as_text_and_a_failure_as_a_message(
        int status,
        string type,
        string body,
        string expected
    )
    {
        using var server = new LoopbackServer(status, body, type);
        using var rig = new ServicesRig();
        var view = new SceneObject("WebView").Spawn().Add(new WebView());

        view.Load(server.Url);
        view.Show(fades: false, 0f);
        rig.Host.Run(0.1f);

        Assert.Equal(
            expected,
            string.Join('|', view.SceneObject.GetAllInChildren<Label>().Select(label => label.Text))
        );
    }

    [Fact]
    public void An_address_reaches_the_opener_as_one_argument_and_a_missing_opener_is_only_logged()
    {
        using var rig = new ServicesRig();
        var opener = Platform.Current.Opener;
        // A full path to a file that does not exist makes the start fail, whatever is installed on
        // the machine.
        opener.Program = Path.Combine(rig.Folder, "missing");
        opener.Open("https://example.test/");
        Assert.Contains("Cannot open an address", string.Concat(rig.Host.Log.Lines));
        if (OperatingSystem.IsWindows())
            return;

        // The program makes one file for each argument, so a shell or a split would leave other names.
        var hostile = Path.Combine(rig.Folder, "a b; touch $(id) \"c\"");
        opener.Program = "touch";
        Assert.True(Makes(hostile, () => opener.Open(hostile)), "The opener made no file of the whole address.");
    }

    [Fact]
    public void A_bare_opener_is_looked_for_on_the_path_and_never_beside_the_game_or_in_the_working_folder()
    {
        if (OperatingSystem.IsWindows())
            return;

        using var rig = new ServicesRig();
        // The process id keeps the name apart from real programs and from other test processes
        // that use the same folders.
        var (name, marks) = ($"vexhold-opener-{Environment.ProcessId}", Path.Combine(rig.Folder, "marks"));
        var onPath = Directory.CreateDirectory(Path.Combine(rig.Folder, "bin")).FullName;
        // The same program name is placed in the game's folder, the working folder and a folder on
        // the path, and each copy writes a mark that tells where it lay. ToList makes the files
        // now; a lazy query would not write them before the opener runs.
        var planted = new[] { AppContext.BaseDirectory, Environment.CurrentDirectory, onPath }
            .Distinct()
            .Select(folder => Opener(Path.Combine(folder, name), folder == onPath ? "path" : "planted"))
            .ToList();
        var path = Environment.GetEnvironmentVariable("PATH");
        try
        {
            // The folder goes first on the path, and the rest stays so that the script still finds
            // mv.
            Environment.SetEnvironmentVariable("PATH", $"{onPath}{Path.PathSeparator}{path}");
            Platform.Current.Opener.Program = name;
            Assert.True(Makes(marks, () => Platform.Current.Opener.Open("https://example.test/")), "Nothing opened.");
        }
        finally
        {
            // The variable belongs to the whole process, so leaving it changed would reach other
            // tests and the programs they start.
            Environment.SetEnvironmentVariable("PATH", path);
            // Some copies lie outside the rig's folder and would outlive its disposal.
            planted.ForEach(File.Delete);
        }

        Assert.Equal(["path"], File.ReadAllLines(marks));

        string Opener(string file, string mark)
        {
            // Written whole and then renamed, so that the mark is never read half made.
            File.WriteAllText(file, $"#!/bin/sh\necho {mark} > '{marks}.{mark}' && mv '{marks}.{mark}' '{marks}'\n");
            // Without the execute permission the system would refuse to start the script. Setting
            // it is not supported on Windows.
            if (!OperatingSystem.IsWindows())
                File.SetUnixFileMode(file, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
            return file;
        }
    }

    /// <summary>Whether doing something makes a file within the patience of a test.</summary>
    private static bool Makes(string file, Action doing)
    {
        using var made = new AutoResetEvent(false);
        // Watching begins before the action, so a file made at once is not missed. The watcher is
        // disposed before the event that its handler sets.
        using var folder = new FileSystemWatcher(Path.GetDirectoryName(file)!) { EnableRaisingEvents = true };
        folder.Created += (_, _) => made.Set();
        doing();
        // Each new file wakes the wait, and a look now and then catches one that the watcher missed.
        for (var waited = Stopwatch.StartNew(); !File.Exists(file) && waited.Elapsed < GameProcess.Patience; )
            made.WaitOne(Glance);
        // A last look decides, so a file that appears just as the patience runs out still counts.
        // The opener's script renames its file into place, which raises no Created event for the
        // final name; the timed looks find it.
        return File.Exists(file);
    }
}
