namespace Game.Root;

/// <summary>Lets a loading screen stay until the scene's start-up has made what a player should first see of it.</summary>
public static class SceneStartUp
{
    /// <summary>Real seconds after which a start-up that never ends, as a broken one may not, no longer holds the screen.</summary>
    private const float LongestWait = 10f;

    /// <summary>Marks the loaded scene's start-up as under way until the handle is disposed.</summary>
    public static IDisposable Begin() => World.Current.Scenes.Active.StartUp();

    /// <summary>Waits until the loaded scene is ready, or at most <see cref="LongestWait"/>, and then one frame more.</summary>
    public static async Task Finished(ILifetime owner)
    {
        var giveUpAt = Time.RealSeconds + LongestWait;
        await Wait.Until(() => World.Current.Scenes.Active.IsReady || Time.RealSeconds >= giveUpAt, owner);
        // A window draws a ready scene's first picture once beneath the screen that covers it, which costs what a first
        // picture costs out of the player's sight; that takes a frame in which the scene is ready and still covered.
        await Wait.NextFrame(owner);
    }
}
