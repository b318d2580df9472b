namespace Engine.Navigation;

/// <summary>The size and reach of whoever paths are found for.</summary>
/// <param name="Radius">How far paths keep from walls and edges, give or take half a cell.</param>
/// <param name="Height">The headroom that a floor needs.</param>
/// <param name="StepHeight">The highest step that is walked up or down.</param>
/// <param name="MaxSlope">The steepest floor in degrees.</param>
public sealed record Walker(float Radius = 0.6f, float Height = 2.2f, float StepHeight = 0.75f, float MaxSlope = 45f);
