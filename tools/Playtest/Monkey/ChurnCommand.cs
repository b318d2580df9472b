using System.CommandLine;
using Game.Root;

namespace Playtest;

/// <summary>
/// Changes scene many times as the game does, round every scene, and says whether what stays behind grows: managed
/// memory after a collection, the native heap, the scene objects, the objects of scenes left that something still
/// reaches and, with a window, what is on the graphics card.
/// </summary>
internal static class ChurnCommand
{
    /// <summary>Ten scenes, so that a reading after each hundred changes falls at the same place in the round.</summary>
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

    /// <summary>Seconds of play in each scene after its loading screen has gone.</summary>
    private const float SecondsInScene = 1f;

    public static Command Create()
    {
        var changes = new Option<int>("--changes")
        {
            Description = "How many scene changes; readings are taken after the first round and then each hundred.",
            DefaultValueFactory = _ => 200,
        };
        var hold = new Option<bool>("--hold")
        {
            Description = "Wait at the end until the input ends, so that a heap dump can be taken.",
            Hidden = true,
        };
        return new Command("churn", "Changes scene many times and fails if memory or GPU objects grow.")
        {
            changes,
            hold,
        }.Launches(
            (options, line) => Run(options, Math.Max(line.GetValue(changes), 2 * Round.Length), line.GetValue(hold))
        );
    }

    private static int Run(RunOptions options, int changes, bool hold)
    {
        using var game = new GameRun(options);
        var left = new List<WeakReference<SceneObject>>();
        var readings = new List<Footprint> { Footprint.Take(game, 0, left) };
        var errors = 0;
        for (var change = 1; change <= changes; change++)
        {
            left.RemoveAll(member => !member.TryGetTarget(out _));
            left.AddRange(
                game.World.Scenes.Active.Root.Tree().Select(member => new WeakReference<SceneObject>(member))
            );
            game.Host.LoadScene(Round[change % Round.Length]);
            game.Host.Run(SecondsInScene);
            // What the host keeps for tests would grow by itself.
            errors += game.Host.Log.Errors.Count;
            game.Host.Log.Clear();
            game.Host.Sounds.Clear();
            if (change == Round.Length || change % 100 == 0 || change == changes)
                readings.Add(Footprint.Take(game, change, left));
        }

        foreach (var reading in readings)
            Console.WriteLine(reading);
        if (hold)
            Console.OpenStandardInput().CopyTo(Stream.Null);
        var (settled, last) = (readings[1], readings[^1]);
        var growth = last.GrowthOver(readings.Count > 3 ? readings[^2] : settled);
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
                GpuObjects = readings.Select(reading => reading.GpuObjects),
                Errors = errors,
                Growth = growth,
            },
            growth.Count == 0 && errors == 0
        );
    }
}
