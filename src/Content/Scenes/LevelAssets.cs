/*
 * Registers the factories from which the parkour and escape levels get their runners and panels,
 * under the keys of AssetsKeys. The runners are made inside lambdas, so none exists until a
 * template is asked for. LevelScenes.Register calls this before it adds the two scenes.
 */
using Content.Art;
using Content.Templates;
using Content.Views;
using Game.EscapeLvl.Bots;
using Game.EscapeLvl.PlayerScripts;
using Game.ParkourLvl.Bots;
using Game.ParkourLvl.PlayerScripts;
using Game.Root;

namespace Content.Levels;

/// <summary>The two checkpoint levels' runners and panels.</summary>
public static class LevelAssets
{
    /// <summary>Deeper than any drop between two blocks of the sunset course.</summary>
    private const float ParkourAirFall = 14f;

    public static void Register(World world)
    {
        var assets = world.Assets;
        // Player and bot share ParkourAirFall, so changing the constant moves both limits
        // together. The escape runners set no limit here and keep what their own classes give.
        assets.AddTemplate(
            AssetsKeys.ParkourLvlPlayer,
            () =>
                RunnerTemplates.Player(new ParkouristPlayer { DieInAir = true, maxAirFallingDistance = ParkourAirFall })
        );
        // The bot is made in a callback because its nickNameText must be the label that
        // RunnerTemplates.Bot hands in.
        assets.AddTemplate(
            AssetsKeys.ParkourLvlBot,
            () =>
                RunnerTemplates.Bot(label => new ParkouristBotPlayer
                {
                    nickNameText = label,
                    leaveVFX = Effects.RespawnPuff,
                    maxAirFallingDistance = ParkourAirFall,
                })
        );
        assets.AddTemplate(AssetsKeys.EscapePlayer, () => RunnerTemplates.Player(new EscapePlayer()));
        assets.AddTemplate(
            AssetsKeys.BotEscape,
            () =>
                RunnerTemplates.Bot(label => new EscapeBotPlayer
                {
                    nickNameText = label,
                    leaveVFX = Effects.RespawnPuff,
                })
        );
        assets.AddTemplate(AssetsKeys.ParkourGamePanel, LevelHud.Parkour);
        assets.AddTemplate(AssetsKeys.EscapeGamePanel, LevelHud.Escape);
        assets.AddTemplate(AssetsKeys.EscapeTesterPanel, LevelHud.TesterPanel);
    }
}
