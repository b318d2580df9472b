using Game.Root.UI;

namespace Game.Parkour.Shop.SkinPacks;

/// <summary>The shop's page of outfit packs.</summary>
public sealed class SkinPacksPopUpModel : ScreenModel;
