/*
 * Wraps one ShopUIConfig; two records are equal when they share that instance.
 */
namespace Game.Parkour.Shop.UIConfig;

public sealed record ShopUIConfigSO(ShopUIConfig UIConfig);
