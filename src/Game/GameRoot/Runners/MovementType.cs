namespace Game.Root.Runners;

/// <summary>What a character is doing, as its animation, collider and sounds need to know it.</summary>
public enum MovementType : byte
{
    Walk,
    Run,
    Jump,

    /// <summary>On the ground, whether standing or running.</summary>
    Stay,
    Falling,

    /// <summary>Defeated.</summary>
    Loose,
    Win,
    Sit,
    Crawl,
    Shoot,
    Aim,
    PullUp,
    Climb,
    MelleAttack,
    Extra,
    JumpIn,
}
