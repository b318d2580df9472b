/*
 * Keeps the boot states by type and switches between them. Initialize creates them through the
 * factory and enters BootState; after that the states call EnterState themselves, with a parameter
 * where the next one takes it.
 */
using Engine.Injection;
using Game.Root.GameState.States;

namespace Game.Root.GameState;

/// <summary>Runs the boot: a fixed chain of states, each of which enters the next.</summary>
public sealed class GameStateMachine(IGameStatesFactory gameStatesFactory) : IInitializable
{
    private readonly Dictionary<Type, IExitableState> statesMap = [];
    private IExitableState? currentState;

    /// <summary>
    /// Turns true just before GameplayState.Enter runs, since ChangeState stores the state first.
    /// </summary>
    internal bool HasBooted => currentState is GameplayState;

    public void Initialize()
    {
        // States such as BootState take this machine in their constructors, so they are created
        // here and not in its own constructor, which would make a circle. The map is filled before
        // the first state is entered.
        Add<BootState>();
        Add<DataPreparingState>();
        Add<AssetsLoadingState>();
        Add<AfterLoadingDataState>();
        Add<GameLoadingState>();
        Add<GameplayState>();
        Log.Info("GSM");
        EnterState<BootState>();
    }

    public void EnterState<TState>()
        where TState : class, IState => ChangeState<TState>()?.Enter();

    public void EnterState<TState, TParam>(TParam param)
        where TState : class, IParamState<TParam> => ChangeState<TState>()?.Enter(param);

    private void Add<TState>()
        where TState : class, IExitableState => statesMap[typeof(TState)] = gameStatesFactory.CreateState<TState>();

    // A state that the map does not hold is ignored, and the current one stays.
    private TState? ChangeState<TState>()
        where TState : class, IExitableState
    {
        if (GetState<TState>() is not { } state)
            return null;

        // The old state leaves before the new one is stored, and Enter runs last, so a state may
        // enter the next from inside its own Enter.
        currentState?.Exit();
        currentState = state;
        DebugUtil.Log($"GSM state changed to {typeof(TState).FullName}", LogType.Message);
        return state;
    }

    private TState? GetState<TState>()
        where TState : class => statesMap.GetValueOrDefault(typeof(TState)) as TState;
}
