/*
 * Binds the boot states and the machine that runs them. A new state has to be bound here and also
 * added in GameStateMachine.Initialize, which fills its map through the factory.
 */
using Engine.Injection;
using Game.Root.GameState;
using Game.Root.GameState.States;

namespace Game.Root.Installers;

public sealed class StateMachineInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindSingle<BootState>().Eager();
        Container.BindSingle<DataPreparingState>().Eager();
        Container.BindSingle<AssetsLoadingState>().Eager();
        Container.BindSingle<AfterLoadingDataState>().Eager();
        Container.BindSingle<GameLoadingState>().Eager();
        Container.BindSingle<GameplayState>().Eager();
        // WithInterfaces also binds the machine as IInitializable, whose Initialize starts the
        // boot.
        Container.BindSingle<GameStateMachine>().WithInterfaces().Eager();
    }
}
