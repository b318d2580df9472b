namespace Game.Root;

/// <summary>Owns the waits of routines that must outlast a scene.</summary>
public sealed class Coroutines : Component;
