using Content.Views;
using Engine.UI;
using Game.Parkour.Shop;
using Game.Parkour.Shop.GoldPacks;
using Game.Parkour.Shop.UIConfig;
using Game.Root;
using static Game.Parkour.Shop.CurrencyType;

namespace Content.Configs;

/// <summary>The shop's sprite tables and the packs of coins and gems that it sells.</summary>
public static class ShopConfigs
{
    /// <summary>Where the pieces of a heap lie on a sheet of 100 by 100, from the back to the front.</summary>
    // csharpier-ignore
    private static readonly (float Size, Vector2[] Places)[] heaps =
    [
        (62f, [new(17, 9), new(-17, -9)]),
        (54f, [new(0, 21), new(-28, -4), new(28, -4), new(0, -20)]),
        (58f, [new(0, 19), new(-25, -17), new(25, -17)]),
        (46f, [new(0, 28), new(-22, 8), new(22, 8), new(-44, -16), new(44, -16), new(-16, -24), new(16, -24)]),
    ];

    // Saves count ads by pack id: append, never reorder. No round of trades may end in a profit.
    // csharpier-ignore
    public static IReadOnlyList<CurrencyPack> Packs { get; } =
    [
        new(0, Heap(Emblems.Coin, 0), Coins, 100, new(1, Adv)),
        new(1, Heap(Emblems.Coin, 1), Coins, 500, new(3, Adv)),
        new(2, Heap(Emblems.Coin, 2), Coins, 300, new(10, Gems)),
        new(3, Heap(Emblems.Coin, 3), Coins, 1000, new(30, Gems)),
        new(4, Heap(Emblems.Gem, 0), Gems, 3, new(1, Adv)),
        new(5, Heap(Emblems.Gem, 1), Gems, 15, new(3, Adv)),
        new(6, Heap(Emblems.Gem, 2), Gems, 10, new(450, Coins)),
        new(7, Heap(Emblems.Gem, 3), Gems, 25, new(1000, Coins)),
    ];

    public static void Register(World world)
    {
        world.Assets.Add(AssetsKeys.CurrencyPacksConfig, () => new CurrencyPacksConfigSO(new(Packs)));
        world.Assets.Add(AssetsKeys.ShopUIConfig, () => new ShopUIConfigSO(Sprites()));
    }

    private static ShopUIConfig Sprites() =>
        new()
        {
            CurrencyIcons = [Emblems.Coin, Emblems.Gem, Emblems.Ad],
            CustomizeRarityIcons = Cards(Hue.Slate, Hue.Blue, Hue.Purple, Hue.Yellow, Hue.Cream),
            CurrencyPacksBackgrounds = Cards(Hue.Orange, Hue.Teal, Hue.Purple),
        };

    private static Sprite[] Cards(params Hue[] hues) => [.. hues.Select(hue => Surfaces.Card(hue))];

    private static StackSprite Heap(Sprite piece, int shape)
    {
        var (size, places) = heaps[shape];
        return new([.. places.Select(at => (piece, Place.Center(size, size, at.X, at.Y)))]) { SheetSize = new(100f) };
    }
}
