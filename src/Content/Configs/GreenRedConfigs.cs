/*
 * Registers one config that holds the movement values of survivors and guardian, and the
 * guardian's starting bullets.
 */
using Game.GRL;
using Game.Root;

namespace Content.Configs;

/// <summary>The tuning of the survivors and the guardian.</summary>
public static class GreenRedConfigs
{
    /// <summary>More than the 25 survivors, so that a few misses are forgiven.</summary>
    private const int Bullets = 35;

    /// <summary>
    /// The speeds are balanced against each other: a survivor outruns the guardian only at default
    /// speed, 10 against 6, since sitting at 5 and crawling at 3 are both slower. If each hit costs
    /// one bullet, 35 bullets for 25 survivors leave 10 to miss with.
    /// </summary>
    public static void Register(World world) =>
        world.Assets.Add(
            AssetsKeys.GRLConfig,
            () =>
                new GRLConfigSO(
                    new(
                        new SurvivorAttributes
                        {
                            DefaultSpeed = 10f,
                            SittingSpeed = 5f,
                            CrawlingSpeed = 3f,
                            JumpForce = 15f,
                        },
                        new GuardianAttributes
                        {
                            DefaultSpeed = 6f,
                            JumpForce = 12f,
                            StartBulletsAmount = Bullets,
                        }
                    )
                )
        );
}
