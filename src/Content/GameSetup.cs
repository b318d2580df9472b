using Content.Characters.Wardrobe;
using Content.Configs;
using Content.Templates;
using Content.Views;
using Services;

namespace Content;

/// <summary>Turns an empty world into the game. The window, the playtests and the tests all start it here.</summary>
public static class GameSetup
{
    private const string BootScene = "BootScene";

    public static void Start(World world, LaunchOptions options)
    {
        Platform.Start(options.Settings, options.DataFolder);
        PlatformViews.Register(world);
        WardrobeAssets.Register(world);
        RunnerAssets.Register(world);
        BotAssets.Register(world);
        Log.Info($"Starting in \"{options.SceneName}\".");
        world.Scenes.Add(BootScene, _ => { });
        world.Scenes.Load(BootScene);
    }
}
