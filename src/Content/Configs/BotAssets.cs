using Game.Parkour.Bots;
using Game.Root;

namespace Content.Configs;

/// <summary>How the bots of every mode behave.</summary>
public static class BotAssets
{
    public static void Register(World world) =>
        world.Assets.Add(AssetsKeys.BotsSettingConfig, () => new BotSettingsSO { BotSettings = Settings() });

    // A wandering bot runs at full speed until it next changes its mind, so these delays are what keeps it on its platform.
    private static BotSettings Settings() =>
        new()
        {
            RotationLerp = 8f,
            MaxLAChangeDirectionDelay = 0.4f,
            MaxWaitChangeDirectionDelay = 0.4f,
            MaxDelayedChangeDirectionDelay = 0.4f,
        };
}
