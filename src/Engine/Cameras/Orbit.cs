namespace Engine.Cameras;

/// <summary>A ring round a target, at a height above it.</summary>
public readonly record struct Orbit(float Height, float Radius);
