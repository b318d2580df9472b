namespace Game.Root.GameState.States;

/// <summary>The end of the boot: from here on the scenes run the game.</summary>
public sealed class GameplayState : IState
{
    public void Enter() { }
}
