namespace Game.Parkour.Bots.Input;

/// <summary>Holds a bot that has finished, or has not started yet.</summary>
public sealed class StopInputState : BotInputState;
