using Content;
using Engine.Injection;
using Engine.UI;
using Game.Root;
using Game.Root.GameState;
using Services;

namespace Playtest;

/// <summary>Takes any headless host through the real boot.</summary>
internal static class Booting
{
    private const string ConsentButton = "ConsentDialog/AcceptButton";
    private const float LongestBoot = 20f;

    extension(World world)
    {
        public bool HasBooted => world.Resolve<GameStateMachine>().HasBooted;

        /// <summary>A service of the loaded scene, or else of the project.</summary>
        public T Resolve<T>()
            where T : class
        {
            var project = world.Objects.All<ProjectContext>().Single();
            return (project.SceneContainer ?? project.Container).Resolve<T>();
        }
    }

    extension(HeadlessHost host)
    {
        public void Boot(string scene)
        {
            host.StartGame(new() { SceneName = scene });
            host.FinishBoot();
        }

        /// <summary>Sets the game up without running a frame.</summary>
        public void StartGame(LaunchOptions options)
        {
            GameSetup.Start(host.World, options);
            ExtraScenes.Register(host.World);
        }

        /// <summary>Runs until the boot screen is gone, accepting the consent dialog if it shows.</summary>
        public void FinishBoot()
        {
            var machine = host.World.Resolve<GameStateMachine>();
            host.RunUntil(() => machine.HasBooted || AsksForConsent(), LongestBoot);
            if (!machine.HasBooted)
                host.Click(ConsentButton);
            host.RunUntil(() => machine.HasBooted, LongestBoot);
        }

        /// <summary>Changes scene as the game does.</summary>
        public void LoadScene(string scene)
        {
            host.World.Resolve<IScenesLoader>().LoadScene(scene);
            host.FinishLoading();
        }

        /// <summary>Runs until a scene change that has begun is over and its loading screen is gone.</summary>
        public void FinishLoading() =>
            host.RunUntil(() => !host.World.Scenes.IsLoading && UiProbe.Find("LevelsLoadingScreen") is null);
    }

    private static bool AsksForConsent() =>
        ConsentFlow.IsGranted is null
        && UiProbe.Find(ConsentButton) is { } button
        && UiProbe.PointOn(button) is not null;
}
