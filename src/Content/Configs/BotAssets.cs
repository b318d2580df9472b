using Game.Parkour.Bots;
using Game.Root;

namespace Content.Configs;

/// <summary>How the bots of every mode behave.</summary>
public static class BotAssets
{
    public static void Register(World world) =>
        world.Assets.Add(AssetsKeys.BotsSettingConfig, () => new BotSettingsSO { BotSettings = Settings() });

    // A wandering bot runs at full speed until it next changes its mind, so these delays are what keeps it on its platform.
    // A bot waiting for a machine mostly stands, and shuffles only a step, or it would walk into the machine.
    private static BotSettings Settings() =>
        new()
        {
            RotationLerp = 8f,
            MaxLAChangeDirectionDelay = 0.4f,
            MinWaitChangeDirectionDelay = 0.1f,
            MaxWaitChangeDirectionDelay = 0.2f,
            MaxWaitLookAroundOffset = 1f,
            StandWaitingPercent = 90f,
            MaxDelayedChangeDirectionDelay = 0.4f,
        };
}
