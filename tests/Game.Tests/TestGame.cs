using Engine.UI;
using Game.Root.SaveLoad;
using Playtest;

namespace Game.Tests;

/// <summary>The real game, booted for a test. Quitting it fails the test if an error was logged and not taken.</summary>
internal sealed class TestGame(RunOptions options) : GameRun(options)
{
    private int errorsTaken;

    public static TestGame Launch(string scene = ExtraScenes.Empty, Action<World>? prepare = null) =>
        new(new() { Scene = scene, Prepare = prepare });

    /// <summary>The text of the label at or below a path, which must show.</summary>
    public string Label(string path) =>
        UiProbe.Text(path) ?? throw new InvalidOperationException($"No label shows at \"{path}\".");

    public bool Shows(string path) => UiProbe.Find(path) is not null;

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
