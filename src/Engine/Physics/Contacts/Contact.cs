namespace Engine.Physics;

/// <summary>A touch of two solids as one of them sees it: the other, a point, and the normal from the other to itself.</summary>
public readonly record struct Contact(Collider Other, Vector3 Point, Vector3 Normal);
