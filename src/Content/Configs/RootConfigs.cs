/*
 * Registers the game's main settings, its list of nicknames and the footsteps for each kind of
 * floor. Register passes three factories to the world's assets, and each builds its config when
 * called. Only the main config depends on the launch options; the other two come from fixed
 * tables.
 */
using Content.Sounds;
using Game.Parkour.Floors;
using Game.Root;
using Game.Root.Configs;
using Services;

namespace Content.Configs;

/// <summary>The main, names and floors configs.</summary>
public static class RootConfigs
{
    // csharpier-ignore
    private static readonly string[] Nicknames =
    [
        "Pip", "Waffles", "Juno", "Sprocket", "Mango", "Biscuit", "Zigzag", "Noodle", "Comet", "Pickle",
        "Tumble", "Maple", "Fizz", "Pebble", "Nacho", "Clover", "Bolt", "Muffin", "Ziggy", "Pepper",
        "Doodle", "Kiwi", "Rascal", "Button", "Toffee", "Dash", "Marble", "Cricket", "Sunny", "Wobble",
        "Olive", "Jinx", "Pretzel", "Echo", "Bubbles", "Scout", "Tiptoe", "Ginger", "Domino", "Sprout",
        "Widget", "Poppy", "Turnip", "Flint", "Bingo", "Hazel", "Rocket", "Mochi", "Skipper", "Nutmeg",
    ];

    public static void Register(World world, LaunchOptions options)
    {
        world.Assets.Add(MainConfigSOLoader.Key, () => new MainConfigSO(Main(options)));
        world.Assets.Add(NamesConfigSOLoader.Key, () => new NamesConfigSO(new(Nicknames)));
        world.Assets.Add(AssetsKeys.FloorsConfig, () => new FloorsConfigSO(Floors()));
    }

    /// <summary>
    /// Only a null address falls back to the default, so an empty one from the settings is kept as
    /// it is. The game page has no default address and becomes an empty string, never null. The
    /// options are read when the factory runs, not at registration.
    /// </summary>
    private static MainConfig Main(LaunchOptions options) =>
        new()
        {
            PrivacyPoclicyURL = options.Settings.PrivacyPolicyUrl ?? WebPage.PrivacyPolicyAddress,
            TermsOfUseURL = options.Settings.TermsOfUseUrl ?? WebPage.TermsOfUseAddress,
            GamePageURL = options.Settings.GamePageUrl ?? "",
            MaxRewardedAdvsPerDay = 8,
            DeviceType = options.Touch ? TypeDevice.Mobile : TypeDevice.PC,
            InitSettings = new()
            {
                Sensitivity = 40f,
                CamRadius = 12f,
                MusicVolume = 0.6f,
                SoundsVolume = 0.8f,
            },
            InitWallet = new() { MoneyAmount = 0, GemsAmount = 0 },
        };

    /// <summary>
    /// Pairs a floor type with its footsteps. FloorType.None has an entry too, with the plain
    /// steps; a type added to the enum gets no entry until one is written here.
    /// </summary>
    private static FloorsConfig Floors() =>
        new()
        {
            FloorMaterialsArray =
            [
                new(FloorType.None, Footsteps.Plain),
                new(FloorType.Stone, Footsteps.Stone),
                new(FloorType.Metal, Footsteps.Metal),
                new(FloorType.Wood, Footsteps.Wood),
                new(FloorType.MetalHollow, Footsteps.MetalHollow),
            ],
        };
}
