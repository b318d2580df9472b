namespace Game.Vexhold.Bots.SkinMaker.Config;

/// <param name="GenericSkinPacksIDs">Packs by the holder's signed ids: 0 and up the shop's, below 0 the mode's.</param>
public sealed record VexoBotsSkinMakerConfig(IReadOnlyList<int> GenericSkinPacksIDs);

public sealed record VexoBotsSkinMakerConfigSO(VexoBotsSkinMakerConfig SkinMakerConfig);
