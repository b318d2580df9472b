/*
 * Holds the tuning values as records: GRLEntryPoint loads GRLConfigSO and binds its inner
 * GRLConfig in the container, from which the spawners set the attributes of survivors and of the
 * player's guardian.
 */
namespace Game.GRL;

public sealed record SurvivorAttributes
{
    public float DefaultSpeed { get; init; }
    public float SittingSpeed { get; init; }
    public float CrawlingSpeed { get; init; }
    public float JumpForce { get; init; }
}

public sealed record GuardianAttributes
{
    public float DefaultSpeed { get; init; }
    public float JumpForce { get; init; }
    public int StartBulletsAmount { get; init; }
}

/// <summary>The tuning of both sides of the green-red light game.</summary>
public sealed record GRLConfig(SurvivorAttributes SurvivorAttributes, GuardianAttributes GuardianAttributes);

public sealed record GRLConfigSO(GRLConfig GRLConfig);
