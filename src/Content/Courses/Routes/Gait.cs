namespace Content.Courses;

/// <summary>How a step of a route is reached from the one before.</summary>
public enum Gait
{
    /// <summary>By pushing on towards it, which also climbs whatever is in the way.</summary>
    Run,
    Jump,
    Crouch,

    /// <summary>Through the air, from a trampoline.</summary>
    Thrown,
}
