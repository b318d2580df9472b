using Engine.UI;
using Game.Root.SaveLoad;
using Playtest;

namespace Game.Tests;

/// <summary>The real game, booted for a test. Quitting it fails the test if an error was logged and not taken.</summary>
internal sealed class TestGame(RunOptions options) : GameRun(options)
{
    /// <summary>What a press is given to take effect: a screen's fade and the press throttle's 0.3 s.</summary>
    private const float PressSettles = 0.5f;

    /// <summary>The house rewarded ad pays once it has played five seconds.</summary>
    private const float RewardedAdPays = 5.1f;

    private int errorsTaken;

    public static TestGame Launch(string scene = ExtraScenes.Empty, Action<World>? prepare = null) =>
        new(new() { Scene = scene, Prepare = prepare });

    /// <summary>The text of the label at or below a path, which must show.</summary>
    public string Label(string path) =>
        UiProbe.Text(path) ?? throw new InvalidOperationException($"No label shows at \"{path}\".");

    public bool Shows(string path) => UiProbe.Find(path) is not null;

    /// <summary>Clicks what shows at a path and gives the game a moment to answer, past the press throttle's 0.3 s.</summary>
    public void Press(string path, float seconds = PressSettles)
    {
        Host.Click(path);
        Host.Run(seconds);
    }

    /// <summary>
    /// Presses what offers a rewarded ad, watches the ad for a while, by default long enough to earn its reward, and
    /// closes it.
    /// </summary>
    public void WatchAd(string offer, float seconds = RewardedAdPays)
    {
        Host.Click(offer);
        Host.Run(seconds);
        Host.Click(UiPaths.FullScreenAd.CloseButton);
        Host.Step(2);
    }

    /// <summary>Buys a stage skip from a course's HUD with a rewarded ad watched out, and lets the runner come up there.</summary>
    public void SkipStage(string skipButton)
    {
        Press(skipButton);
        WatchAd(UiPaths.SkipStagePopUp.SkipButton);
        Host.Run(1f);
    }

    /// <summary>The autopilot at the controls of the course's player, once there is one.</summary>
    public Pilot Board()
    {
        Host.RunUntil(() => Pilot.Board(Host, out _) is not null, 15f, "a player on a course");
        return Pilot.Board(Host, out _)!;
    }

    /// <summary>Lets the autopilot run the player to the finish, which it must reach in time, and gives the controls back.</summary>
    public Pilot FinishRun(float seconds = 60f)
    {
        var pilot = Board();
        var end = Time.Seconds + seconds;
        while (!pilot.Runner.Finished && Time.Seconds < end)
            pilot.Step();
        Assert.True(pilot.Runner.Finished, $"The runner has not reached the finish: {pilot}");
        pilot.LetGo();
        return pilot;
    }

    /// <summary>The seconds that a clock of minutes and seconds shows at a path.</summary>
    public int ClockSeconds(string path)
    {
        var clock = Label(path);
        return int.Parse(clock[..2]) * 60 + int.Parse(clock[3..5]);
    }

    /// <summary>The record that a load would give now.</summary>
    public T? Saved<T>(string key = "")
        where T : class => Host.Await(Resolve<ISaverLoader>().LoadData<T>(key));

    /// <summary>The errors logged since the last call, which the test thereby expects.</summary>
    public string[] TakeErrors()
    {
        string[] errors = [.. Host.Log.Errors.Skip(errorsTaken)];
        errorsTaken += errors.Length;
        return errors;
    }

    protected override void OnQuit()
    {
        var errors = TakeErrors();
        errorsTaken = 0;
        Assert.True(errors.Length == 0, $"The game logged errors:\n{string.Join('\n', errors.Distinct().Take(5))}");
    }
}

internal static class SavedRecords
{
    /// <summary>Stores a record as an earlier launch would have; for a launch's preparation.</summary>
    public static void Store<T>(this World world, T record, string key = "")
        where T : class =>
        world.Preferences.Set(PrefsSaverLoader.KeyOf<T>(key), Engine.Storage.RecordJson.Write(record));
}
