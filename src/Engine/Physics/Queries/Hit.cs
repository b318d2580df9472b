namespace Engine.Physics;

/// <summary>What a cast met: the point on its surface, the normal out of it there, and how far the cast had gone.</summary>
public readonly record struct Hit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance);
