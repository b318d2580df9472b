namespace Game.Parkour.Runners;

/// <summary>The tuning of one course runner, in units, seconds and degrees.</summary>
public sealed record ParkouristAttributes
{
    public bool Invincible;

    /// <summary>A landing this far below the last ground kills.</summary>
    public float MaxFallingDistance { get; set; }
    public float DeadExplosionRadius { get; set; }
    public float DeadExplosionForce { get; set; }
    public float RespawnDelay { get; set; }

    public float DefaultSpeed { get; set; }
    public float MaxAccelForce { get; set; }
    public float SittingSpeed { get; set; }
    public float CrawlingSpeed { get; set; }
    public float LadderClimbSpeed { get; set; }

    /// <summary>The upward speed at take-off.</summary>
    public float JumpForce { get; set; }

    /// <summary>For how long after losing the ground a jump is still allowed.</summary>
    public float CoyoteTime { get; set; }

    /// <summary>The share per second by which released steering dies away.</summary>
    public float MovementInertia { get; set; }

    public float JumpInStartDelay { get; set; }
    public float JumpInTime { get; set; }
    public float SecondJumpInTime { get; set; }
    public float EndJumpInTime { get; set; }

    public float PullUpStartDelay { get; set; }
    public float PullUpTime { get; set; }
    public float SecondPullUpTime { get; set; }
    public float EndPullUpTime { get; set; }

    /// <summary>A face that slants more than this, and is no wall, cannot be climbed.</summary>
    public float MaxPullUpAngle { get; set; }
    public int MaxSlopeAngle { get; set; }

    /// <summary>The speed that a slope too steep to walk adds in each physics step.</summary>
    public float SlopeSlideSpeed { get; set; }
    public float SlopeDetectDistance { get; set; }
}
