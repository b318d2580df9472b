/*
 * Registers what the main mode's scene draws on: player and bot templates, the bots' skin
 * configuration, and the panels for play, result and first run. VexholdScene.Register calls it
 * before adding the scene. The outfit ids come from ModePacks, which counts them off the length of
 * Costumes.MainMode.
 */
using Content.Art;
using Content.Characters.Wardrobe;
using Content.Templates;
using Content.Views;
using Game.Root;
using Game.Vexhold.Bots;
using Game.Vexhold.Bots.SkinMaker.Config;
using Game.Vexhold.PlayerScripts;

namespace Content.Levels;

/// <summary>The main mode's runners, its bots' outfits and its panels.</summary>
public static class VexholdAssets
{
    public static void Register(World world)
    {
        var assets = world.Assets;
        assets.AddTemplate(AssetsKeys.VexholdPlayer, () => RunnerTemplates.Player(new VexholdPlayer()));
        assets.AddTemplate(
            AssetsKeys.BotVexhold,
            () => RunnerTemplates.Bot(label => new VexholdBot { nickNameText = label, leaveVFX = Effects.RespawnPuff })
        );
        // With three costumes ModePacks gives -1, -2, -3. VexholdScene.Settings works out
        // PaidSkinPacksIDs by the same formula, so change both together.
        assets.Add(AssetsKeys.VexholdBotsSkinMakerConfig, () => new VexoBotsSkinMakerConfigSO(new(ModePacks())));
        assets.AddTemplate(AssetsKeys.VexholdGamePanel, VexholdHud.Build);
        assets.AddTemplate(AssetsKeys.VexholdResultPanel, VexholdResult.Build);
        assets.AddTemplate(AssetsKeys.VexholdFirstFlyView, VexholdFirstRun.FlyView);
        assets.AddTemplate(AssetsKeys.VexholdFirstInputTutorial, VexholdFirstRun.Tutorial);
    }

    /// <summary>Bots wear the main mode's own packs, whose ids count down from -1.</summary>
    private static int[] ModePacks() => [.. Enumerable.Range(0, Costumes.MainMode.Length).Select(index => -1 - index)];
}
