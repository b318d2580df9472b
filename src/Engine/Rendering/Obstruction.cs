namespace Engine.Rendering;

/// <summary>What a drawn piece does when it comes between the camera and what the camera follows, or up to the lens.</summary>
public enum Obstruction
{
    /// <summary>Nothing: it is never in the way, as a floor under the camera is not.</summary>
    None,

    /// <summary>The camera keeps out of its solid parts as out of a wall, and pulls in before it.</summary>
    StopsCamera,

    /// <summary>It fades while it stands between the camera and what it follows, and is gone near the lens.</summary>
    FadesNear,
}
