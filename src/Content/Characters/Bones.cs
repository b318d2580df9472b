namespace Content.Characters;

/// <summary>The indexes of the figure's bones. Each left bone follows the right one, which lies toward +x.</summary>
public static class Bones
{
    public const int Root = 0;
    public const int Hips = 1;
    public const int Chest = 2;
    public const int Head = 3;

    /// <summary>On top of the head; it trails the head a little, for plumes, ears and tassels.</summary>
    public const int Crest = 4;

    /// <summary>Between the shoulder blades; it swings out as the figure runs or falls, for capes and tails.</summary>
    public const int Cape = 5;

    public const int RightArm = 6;
    public const int LeftArm = 7;
    public const int RightForearm = 8;
    public const int LeftForearm = 9;
    public const int RightHand = 10;
    public const int LeftHand = 11;
    public const int RightThigh = 12;
    public const int LeftThigh = 13;
    public const int RightShin = 14;
    public const int LeftShin = 15;
    public const int RightFoot = 16;
    public const int LeftFoot = 17;

    /// <summary>The same bone on the other side; one on the middle line is its own.</summary>
    public static int Mirrored(int bone) => bone < RightArm ? bone : bone ^ 1;
}
