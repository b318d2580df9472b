/*
 * Builds a character from a fresh instance of the skin template and one part drawn from each of
 * seven config lists, once Prewarm has loaded both.
 */
using Game.Root.Configs;

namespace Game.Root.Skins;

/// <summary>Makes whole random characters from the skins config.</summary>
public sealed class SkinSpawner(IAssetProvider assetProvider, ISkinsConfigLoader skinsConfigLoader)
    : IPrewarmableService
{
    private SkinsConfig skinsConfig = null!;
    private Template<Skin> skinPrefab = null!;

    public async Task Prewarm()
    {
        skinPrefab = await assetProvider.LoadTemplate<Skin>(AssetsKeys.Skin);
        skinsConfig = skinsConfigLoader.GetSkinsConfig();
    }

    public Skin SpawneRandomSkin()
    {
        // The draws are independent, so parts of different sets mix freely: with 3 entries in each
        // list there are 3^7 = 2187 combinations.
        SkinPart[] parts =
        [
            World.Rng.Pick(skinsConfig.FeetSkins),
            World.Rng.Pick(skinsConfig.LegsSkins),
            World.Rng.Pick(skinsConfig.BodySkins),
            World.Rng.Pick(skinsConfig.ArmsSkins),
            World.Rng.Pick(skinsConfig.HandsSkins),
            World.Rng.Pick(skinsConfig.HeadSkins),
            World.Rng.Pick(skinsConfig.HeadAccs),
        ];
        var skin = skinPrefab.Instantiate();
        foreach (var part in parts)
            skin.SetSkinPart(part);
        return skin;
    }
}
