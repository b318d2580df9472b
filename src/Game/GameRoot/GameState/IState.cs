/*
 * Defines what the state machine calls: Exit does nothing unless a state implements it, and Enter
 * comes with or without a parameter.
 */
namespace Game.Root.GameState;

public interface IExitableState
{
    void Exit() { }
}

public interface IState : IExitableState
{
    void Enter();
}

public interface IParamState<in TParam> : IExitableState
{
    void Enter(TParam param);
}
