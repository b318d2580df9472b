using Game.Parkour.Shop.Customize.Saving;

namespace Game.Parkour.Saves;

/// <summary>What a new player starts with.</summary>
public sealed record ParkourPlayerConfig(ParkourPlSaving InitSaving, PlayerSkinSavings InitSkinSavings);

public sealed record ParkourPlayerConfigSO(ParkourPlayerConfig ParkourConfig);
