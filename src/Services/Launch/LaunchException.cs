namespace Services;

/// <summary>A reason why the game cannot start, worded as one line for the player.</summary>
public sealed class LaunchException(string message) : Exception(message.ReplaceLineEndings(" "));
