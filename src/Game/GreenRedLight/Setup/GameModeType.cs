namespace Game.GRL;

public enum GameModeType : byte
{
    Survivor = 0,
    Guardian = 1,
}

/// <summary>The role that the menu picked for the next game; it outlives the scenes.</summary>
public static class DummyGameMode
{
    public static GameModeType gameModeType { get; set; } = GameModeType.Survivor;
}
