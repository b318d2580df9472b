using System.CommandLine;
using Game.Root;

namespace Playtest;

/// <summary>
/// Changes scene many times as the game does, round every scene, and says whether anything of a scene left stays
/// behind, and whether what the game holds grows: managed memory after a collection, the native heap, resident memory,
/// the scene objects and, with a window, what is on the graphics card. The tool's build turns off the runtime's
/// profile-guided tiering, which would otherwise keep a few megabytes of counts in the native heap as methods warm up,
/// at a change that varies with load.
/// </summary>
internal static class ChurnCommand
{
    /// <summary>Ten scenes, so that readings a whole number of tens apart fall at the same place in the round.</summary>
    private static readonly string[] Round =
    [
        Scenes.Vexhold,
        Scenes.Hub,
        Scenes.ParkourLevel,
        Scenes.EscapeLevel,
        Scenes.GlassBridge,
        Scenes.FallingFloor,
        Scenes.Dummy,
        Scenes.GamePlay,
        Scenes.Demo,
        ShopStage.Name,
    ];

    /// <summary>The error lines that a report quotes, the first ones met.</summary>
    private const int MostErrorLines = 5;

    /// <summary>What the report says of the graphics card without a window, where nothing reaches it.</summary>
    private const string NotMeasured = "not measured";

    /// <summary>Seconds of play in each scene after its loading screen has gone.</summary>
    private const float SecondsInScene = 1f;

    /// <summary>A texture leaves the graphics card a minute of frames after it was last drawn; a mesh sooner.</summary>
    private const float LongestIdleOnTheCard = 62f;

    public static Command Create()
    {
        var changes = new Option<int>("--changes")
        {
            Description = "How many scene changes.",
            DefaultValueFactory = _ => 200,
        };
        var every = new Option<int>("--every")
        {
            Description = "Changes between two readings, after the first round's; the last two are compared.",
            DefaultValueFactory = _ => 100,
        };
        var hold = new Option<bool>("--hold")
        {
            Description = "Wait at the end until the input ends, so that a heap dump can be taken.",
            Hidden = true,
        };
        return new Command(
            "churn",
            "Changes scene many times. Fails if any object of a scene left more than one change ago is still reached "
                + "after a full collection, or if managed memory, the native heap, scene objects or, with a window, GPU "
                + $"objects grow, or resident memory grows by over {Footprint.ResidentSlackMb} MB between the last two "
                + "readings. Without a window GPU objects are not measured."
        )
        {
            changes,
            every,
            hold,
        }.Launches(
            (options, line) =>
            {
                // Readings a whole number of rounds apart see the same scenes.
                var apart = Math.Max(1, line.GetValue(every) / Round.Length) * Round.Length;
                return Run(options, Math.Max(line.GetValue(changes), 2 * Round.Length), apart, line.GetValue(hold));
            }
        );
    }

    private static int Run(RunOptions options, int changes, int every, bool hold)
    {
        using var game = new GameRun(options);
        var left = new LeftScenes();
        var (errors, mostOnTheCard) = (0, (int?)null);
        var errorLines = new List<string>();
        // What the first picture of each scene sends to the card; a loading screen has it sent beneath itself.
        var (wasShown, mostFirstSends) = (false, (int?)null);
        if (game.Window is { } painted)
        {
            game.Drawn += () =>
            {
                if (painted.ShowedWorld && !wasShown)
                    mostFirstSends = Math.Max(mostFirstSends ?? 0, painted.Statistics.Sends);
                wasShown = painted.ShowedWorld;
            };
        }
        var readings = new List<Footprint> { Read(0) };
        for (var change = 1; change <= changes; change++)
        {
            ChangeTo(Round[change % Round.Length], SecondsInScene);
            if (game.Window is { } window)
                mostOnTheCard = Math.Max(mostOnTheCard ?? 0, window.GpuObjectCount);
            if (change == Round.Length || change % every == 0 || change == changes)
                readings.Add(Read(change));
        }

        if (hold)
            Console.OpenStandardInput().CopyTo(Stream.Null);
        var (settled, last) = (readings[1], readings[^1]);
        var growth = last.GrowthOver(readings.Count > 3 ? readings[^2] : settled);
        var leaks = readings.Select(reading => reading.Leak).OfType<string>().ToList();
        foreach (var leak in leaks)
            Console.WriteLine($"Left behind: {leak}.");
        Console.WriteLine(growth.Count == 0 ? "Flat." : $"Grows: {string.Join("; ", growth)}.");
        return Report.Print(
            new
            {
                Changes = changes,
                ManagedMb = readings.Select(reading => reading.ManagedMb),
                NativeMb = readings.Select(reading => reading.NativeMb),
                RssMb = readings.Select(reading => reading.RssMb),
                Objects = readings.Select(reading => reading.Objects),
                LeftBehind = readings.Select(reading => reading.LeftBehind),
                GpuObjects = game.Window is null ? NotMeasured : (object)readings.Select(reading => reading.GpuObjects),
                MostGpuObjects = (object?)mostOnTheCard ?? NotMeasured,
                MostSentByAFirstPicture = (object?)mostFirstSends ?? NotMeasured,
                Errors = errors,
                ErrorLines = errorLines,
                Growth = growth,
                Leaks = leaks,
            },
            growth.Count == 0 && leaks.Count == 0 && errors == 0
        );

        void ChangeTo(string scene, float seconds)
        {
            left.Leave(game.World.Scenes.Active);
            game.Host.LoadScene(scene);
            game.Host.Run(seconds);
            // What the host keeps for tests would grow by itself, and hold on to what played.
            errors += game.Host.Log.Errors.Count;
            errorLines.AddRange(
                game.Host.Log.Errors.Take(MostErrorLines - errorLines.Count).Select(line => $"{scene}: {line}")
            );
            game.Host.Log.Clear();
            game.Host.Sounds.Clear();
        }

        // In the empty scene, once the graphics card's caches have let go of all that lay idle, every reading sees the
        // same: what the game keeps for good, and any leak.
        Footprint Read(int change)
        {
            ChangeTo(ExtraScenes.Empty, LongestIdleOnTheCard);
            var reading = Footprint.Take(game, change, left);
            // As it comes, since a run with a window takes many minutes.
            Console.WriteLine(reading);
            return reading;
        }
    }
}
