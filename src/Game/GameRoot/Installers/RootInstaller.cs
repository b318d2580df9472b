/*
 * Fills the container with the services that the boot states and the later screens take, and sets
 * the frame pacing. Ready-made objects are bound as instances, and the rest by type, for the
 * container to construct. StateMachineInstaller adds the states, which depend on what is bound
 * here.
 */
using Engine.Injection;
using Game.Parkour.Floors;
using Game.Root.Advertising;
using Game.Root.Audio;
using Game.Root.Configs;
using Game.Root.Data;
using Game.Root.GameState;
using Game.Root.NetCheck;
using Game.Root.SaveLoad;
using Game.Root.Skins;
using Game.Root.UI;

namespace Game.Root.Installers;

/// <summary>Binds the services that last for the whole run. The boot warms them up in this order.</summary>
public sealed class RootInstaller : Installer
{
    private const int TargetFrameRate = 120;

    internal AudioSourcesHolder audioSourcesHolder = null!;

    public override void InstallBindings()
    {
        // Kept across scenes, so the object survives the scene loads that follow the boot.
        Container.BindInstance(new SceneObject("[COROUTINES]").KeepAcrossScenes().Add(new Coroutines()));
        Container.BindInstance(audioSourcesHolder);

        Container.BindSingle<IGameStatesFactory, GameStatesFactory>().Eager();
        Container.BindSingle<UIFactory>().WithInterfaces().Eager();

        Container.BindSingle<IScenesLoader, ScenesLoader>().Eager();
        // Stands before the config loaders, which take the asset provider in their constructors;
        // moving these lines changes the warm-up order.
        Container.BindSingle<IAssetProvider, ResourcesAssetProvider>().Eager();
        Container.BindSingle<ISaverLoader, PrefsSaverLoader>().Eager();
        Container.BindSingle<MainDataContainer>().Eager();
        Container.BindSingle<AdvManager>().Eager();
        Container.BindSingle<NetEazeChecker>().WithInterfaces().Eager();
        Container.BindSingle<AdvLimitController>().WithInterfaces().Eager();
        // Needed under both types: DataPreparingState takes the class itself, while
        // AfterLoadingDataState resolves IMainConfigLoader.
        Container.BindSingle<MainConfigSOLoader>().WithInterfaces().Eager();
        Container.BindSingle<NamesConfigSOLoader>().WithInterfaces().Eager();
        Container.BindSingle<SkinsConfigSOLoader>().WithInterfaces().Eager();
        Container.BindSingle<FloorsCongifSOHolder>().WithInterfaces().Eager();
        Container.BindSingle<AudioPlayer>().WithInterfaces().Eager();
        Container.BindSingle<SkinSpawner>().WithInterfaces().Eager();
    }

    protected override void OnCreate()
    {
        // Turned off so that the target of 120 sets the pace and not the display's refresh rate.
        Screen.VerticalSync = false;
        Screen.TargetFrameRate = TargetFrameRate;
        new SceneObject("Ticks").KeepAcrossScenes().Add(new Ticks());
    }
}
