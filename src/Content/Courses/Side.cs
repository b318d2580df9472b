namespace Content.Courses;

/// <summary>A side of the way, as a runner on it sees it. Its number is the sign of x.</summary>
public enum Side
{
    Left = -1,
    Right = 1,
}
