/*
 * Gets states from the container, which supplies their constructor arguments, so GameStateMachine
 * need not know what a state depends on.
 */
using Engine.Injection;

namespace Game.Root.GameState;

public interface IGameStatesFactory
{
    TState CreateState<TState>()
        where TState : class, IExitableState;
}

public sealed class GameStatesFactory(Container container) : IGameStatesFactory
{
    public TState CreateState<TState>()
        where TState : class, IExitableState => container.Resolve<TState>();
}
