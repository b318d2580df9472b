using Content.Characters;
using Content.Characters.Wardrobe;
using Content.Configs;
using Content.Levels;
using Content.Templates;
using Content.Views;
using Game.Root;
using Game.Root.GameState.States;
using Services;

namespace Content;

/// <summary>Turns an empty world into the game. The window, the playtests and the tests all start it here.</summary>
public static class GameSetup
{
    public static void Start(World world, LaunchOptions options)
    {
        Platform.Start(options.Settings, options.DataFolder);
        RegisterAssets(world, options);
        RegisterScenes(world);

        Log.Info($"Starting in \"{options.SceneName}\".");
        GameLoadingState.SceneName = options.SceneName;
        world.Scenes.Load(Scenes.Boot);
        ProjectTemplate.Build().Launch();
    }

    /// <summary>
    /// Makes what a start needs early and makes the same way every time, in the order in which it is needed: the
    /// wardrobe above all, the runners' animations, the stalkers. A launcher has it made on a worker while it opens
    /// its window. It touches nothing of a world.
    /// </summary>
    public static void WarmUp()
    {
        Type[] made =
        [
            typeof(Catalogue),
            typeof(Costumes),
            typeof(AnimatorGraphs),
            typeof(Portraits),
            typeof(StalkerModel),
        ];
        foreach (var type in made)
            System.Runtime.CompilerServices.RuntimeHelpers.RunClassConstructor(type.TypeHandle);
    }

    private static void RegisterAssets(World world, LaunchOptions options)
    {
        RootConfigs.Register(world, options);
        RootViews.Register(world);
        RootPopUps.Register(world);
        PackViews.Register(world);
        PlatformViews.Register(world);
        ShopConfigs.Register(world);
        WardrobeAssets.Register(world);
        RunnerAssets.Register(world);
        BotAssets.Register(world);
        GreenRedConfigs.Register(world);
        GreenRedViews.Register(world);
    }

    private static void RegisterScenes(World world)
    {
        world.Scenes.Add(Scenes.Boot, _ => { });
        DemoScene.Register(world);
        VexholdScene.Register(world);
        GreenRedMenu.Register(world);
        GreenRedField.Register(world);
        LevelScenes.Register(world);
        HubScene.Register(world);
        MiniGameParts.RegisterAssets(world);
        GlassBridgeScene.Register(world);
        FallingFloorScene.Register(world);

        // The green-red light mode loads these by their build indexes.
        world.Scenes.PutFirst(Scenes.Boot, Scenes.Hub, Scenes.GamePlay);
    }
}
