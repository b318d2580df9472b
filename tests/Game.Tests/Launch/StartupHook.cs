/// <summary>Loaded into the game's process by the runtime, which fixes its name, to crash it once it has started.</summary>
internal static class StartupHook
{
    public static void Initialize() =>
        new Thread(() =>
        {
            var log = Path.Combine(Environment.GetCommandLineArgs()[^1], "game.log");
            SpinWait.SpinUntil(() => new FileInfo(log) is { Exists: true, Length: > 0 });
            throw new InvalidOperationException("A planted fault.");
        })
        {
            IsBackground = true,
        }.Start();
}
