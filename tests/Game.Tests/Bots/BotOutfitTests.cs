/*
 * Dresses a crowd of bots with a BotsSkinMaker and checks which shirts, trousers, accessories and
 * skin colours they end up with. Dress builds the maker from a small catalogue, one pack, a first
 * outfit and the config under test, waits for its Init, then runs MakeSkin over 2020 recording
 * skins. The draws are random, so the tests either force a roll with a chance of 100 or count
 * results over the whole crowd. A bot that drew a pack is recognised by its skin colour, which
 * stays below zero. A last test checks the range of the nicknames.
 */
using Game.Parkour.Outfits;
using Game.Parkour.Shop.Customize;
using Game.Root;
using Game.Root.Skins;

namespace Game.Tests.Bots;

public sealed class BotOutfitTests : IDisposable
{
    /// <summary>
    /// Twenty times 101, so something that comes up once in 101 draws is expected about 20 times.
    /// The count bounds and the share used for colours below rest on this number.
    /// </summary>
    private const int Bots = 2020;

    // Shirt 0 is what a bot gets when no draw finds a plain item; 3 is the palette's own.
    private static readonly CustomizeAssortmentConfig Catalogue = new()
    {
        Skins = [.. Enumerable.Range(0, 4).Select(id => new SkinCustomizeItem { ID = id })],
        Shirts =
        [
            Item(CustomizeCategory.Shirt, 0, CustomizeItemRarity.Epic),
            Item(CustomizeCategory.Shirt, 1, CustomizeItemRarity.Default),
            Item(CustomizeCategory.Shirt, 2, CustomizeItemRarity.Base),
            Item(CustomizeCategory.Shirt, 3, CustomizeItemRarity.Legendary),
            Item(CustomizeCategory.Shirt, 4, CustomizeItemRarity.Rare),
        ],
        Pants =
        [
            Item(CustomizeCategory.Pants, 0, CustomizeItemRarity.Default),
            Item(CustomizeCategory.Pants, 1, CustomizeItemRarity.Default),
        ],
        HeadAccs =
        [
            Item(CustomizeCategory.HeadAccs, 0, CustomizeItemRarity.Rare),
            Item(CustomizeCategory.HeadAccs, 1, CustomizeItemRarity.Epic),
            Item(CustomizeCategory.HeadAccs, 2, CustomizeItemRarity.Legendary),
        ],
        Faces = [new FaceCutomizeItem { ID = 0 }, new FaceCutomizeItem { ID = 1 }],
        Shoes = [Item(CustomizeCategory.Boots, 0, CustomizeItemRarity.Default)],
        FaceAccs = [Item(CustomizeCategory.FaceAccs, 0, CustomizeItemRarity.Default)],
        Gloves = [Item(CustomizeCategory.Gloves, 0, CustomizeItemRarity.Default)],
        Backs = [Item(CustomizeCategory.Back, 0, CustomizeItemRarity.Default)],
    };

    /// <summary>
    /// The one pack holds no trousers, so whatever a pack wearer has on its legs must come from the
    /// first outfit. Shirt 3 and head accessory 2 are both Legendary, which keeps them apart from
    /// plain draws.
    /// </summary>
    private static readonly SkinPacksConfig Packs = new()
    {
        Packs = [new() { Rewards = [new(CustomizeCategory.Shirt, 3, 0), new(CustomizeCategory.HeadAccs, 2, 0)] }],
    };

    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// With a pack chance of 100 all bots take the pack: its shirt 3 replaces shirt 1 of the first
    /// outfit, trousers 1 stay on, and accessory 2 is added. The two -1 values show that neither a
    /// skin colour nor a face was given.
    /// </summary>
    [Fact]
    public async Task A_bot_that_draws_a_pack_wears_it_over_the_first_outfit_and_nothing_else()
    {
        var bots = await Dress(new() { BundleChance = 100, Palletes = [new() { Colors = [0] }] });

        Assert.All(
            bots,
            bot =>
                Assert.Equal(
                    (3, 1, 2, -1, -1),
                    (
                        bot.Worn(SkinPartType.Body),
                        bot.Worn(SkinPartType.Legs),
                        bot.Worn(SkinPartType.HeadAccs),
                        bot.SkinColorID,
                        bot.FaceID
                    )
                )
        );
    }

    /// <summary>
    /// The config leaves the chances at their defaults and lists colour 1 as the only human one, so
    /// that colour can only come from winning the human roll.
    /// </summary>
    [Fact]
    public async Task A_chance_of_nought_still_comes_up_about_once_in_101_draws()
    {
        var bots = await Dress(new() { HumanSkinsIds = [1], Palletes = [new() { Colors = [0] }] });

        // A pack wearer gets no skin colour, and neither the pack nor the first outfit has boots,
        // so the three counts follow three different rolls.
        var packs = bots.Count(bot => bot.SkinColorID < 0);
        var withBoots = bots.Count(bot => bot.Worn(SkinPartType.Feet) >= 0);
        var human = bots.Count(bot => bot.SkinColorID == 1);
        // About 20 hits are expected (2020 / 101) with a spread of some 4 or 5, so 5 to 45 allows
        // for chance but still fails at zero hits or at one in ten.
        Assert.All(new[] { packs, withBoots, human }, count => Assert.InRange(count, 5, 45));
    }

    /// <summary>
    /// Both rolls for palette items succeed here, yet neither listed item can be worn as a shirt:
    /// the first is for trousers and shirt 99 is not in the catalogue.
    /// </summary>
    [Fact]
    public async Task Palette_items_that_do_not_fit_the_category_are_passed_over_for_plain_ones()
    {
        var bots = await Dress(
            new()
            {
                LegendaryShirtChance = 100,
                LegendaryHeadAccsChance = 100,
                Palletes =
                [
                    new()
                    {
                        Colors = [0],
                        LegendaryItems = [new(CustomizeCategory.Pants, 3), new(CustomizeCategory.Shirt, 99)],
                    },
                ],
            }
        );

        // Pack wearers are left out because a pack brings its own shirt 3, which would look like a
        // Legendary draw.
        var shirts = bots.Where(bot => bot.SkinColorID >= 0).Select(bot => bot.Worn(SkinPartType.Body)).ToHashSet();
        // Shirts 1 (Default) and 2 (Base) count as plain and must both turn up. Shirt 0 is
        // tolerated as the fallback, while 3 and 4 must not appear.
        Assert.Subset(new HashSet<int> { 0, 1, 2 }, shirts);
        Assert.Superset(new HashSet<int> { 1, 2 }, shirts);
        // No plain head accessory exists, so every bot not in a pack gets the first.
        Assert.All(bots.Where(bot => bot.SkinColorID >= 0), bot => Assert.Equal(0, bot.Worn(SkinPartType.HeadAccs)));
    }

    [Fact]
    public async Task A_palette_item_is_worn_when_its_roll_comes_up()
    {
        var bots = await Dress(
            new()
            {
                LegendaryShirtChance = 100,
                Palletes = [new() { Colors = [0], LegendaryItems = [new(CustomizeCategory.Shirt, 3)] }],
            }
        );

        // No filter for packs is needed: the few bots that draw one wear shirt 3 as well.
        Assert.All(bots, bot => Assert.Equal(3, bot.Worn(SkinPartType.Body)));
    }

    /// <summary>
    /// At a chance of 0 nearly all bots take a colour that is not listed as human, so humans 1 and
    /// 2 leave 0 and 3. When all four are listed nothing is left over, and colour 0 is the
    /// fallback.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 1, 2, 3 }, 0, new[] { 0 })]
    [InlineData(new[] { 1, 2 }, 0, new[] { 0, 3 })]
    // With no human colour listed, the bot that wins the roll still gets a colour.
    [InlineData(new int[0], 100, new[] { 0, 1, 2, 3 })]
    public async Task A_bot_that_is_not_given_a_human_colour_gets_one_of_the_others(
        int[] human,
        int humanChance,
        int[] expected
    )
    {
        var bots = await Dress(
            new()
            {
                HumanSkinChance = humanChance,
                HumanSkinsIds = human,
                Palletes = [new() { Colors = [0] }],
            }
        );

        var colours = bots.Where(bot => bot.SkinColorID >= 0).GroupBy(bot => bot.SkinColorID).ToList();
        // Only colours worn by more than 101 bots count as usual. That drops the 20 or so that win
        // the human roll at a chance of 0, while four evenly drawn colours have about 505 wearers
        // apiece.
        var usual = colours.Where(colour => colour.Count() > Bots / 20).Select(colour => colour.Key).Order();
        Assert.Equal(expected, usual);
    }

    /// <summary>
    /// There are 850 possible numbers and 20,000 draws, so an even draw practically always hits
    /// both ends, and the exact minimum and maximum can be asserted.
    /// </summary>
    [Fact]
    public void Nicknames_run_from_Player_150_to_Player_999()
    {
        var builder = new BotsNicknameBuilder();

        var numbers = Enumerable.Range(0, 20_000).Select(_ => builder.BuildNickname()).ToList();

        Assert.All(numbers, name => Assert.StartsWith("Player ", name));
        var values = numbers.Select(name => int.Parse(name["Player ".Length..])).ToList();
        Assert.Equal((150, 999), (values.Min(), values.Max()));
    }

    private static CustomizeItem Item(CustomizeCategory category, int id, CustomizeItemRarity rarity) =>
        new()
        {
            ID = id,
            Category = category,
            Rarity = rarity,
        };

    /// <summary>
    /// Init has to finish before the first MakeSkin, since the config reaches the maker through the
    /// asset provider and not as a constructor argument.
    /// </summary>
    private static async Task<List<RecordingSkin>> Dress(BotsSkinMakerConfig config)
    {
        // Trousers 1 rather than 0, so that what comes from this outfit cannot be confused with
        // the first catalogue item.
        var first = new Game.Parkour.Shop.Customize.Saving.PlayerSkinSavings
        {
            EquipedItems = [new(CustomizeCategory.Shirt, 1, 0), new(CustomizeCategory.Pants, 1, 0)],
        };
        var maker = new BotsSkinMaker(Catalogue, Packs, new SkinBuilder(Catalogue), first, new Configs(config));
        await maker.Init();

        var bots = Enumerable.Range(0, Bots).Select(_ => new RecordingSkin()).ToList();
        bots.ForEach(maker.MakeSkin);
        return bots;
    }

    private sealed class Configs(BotsSkinMakerConfig config) : IAssetProvider
    {
        /// <summary>
        /// Answers only the key of the bots' config; another key, or a type that does not match,
        /// yields null.
        /// </summary>
        public Task<T?> LoadAsset<T>(string Key)
            where T : class =>
            Task.FromResult(Key == AssetsKeys.BotsSkinMakerConfig ? new BotsSkinMakerConfigSO(config) as T : null);
    }

    /// <summary>Keeps the item of each part, as a skin with no meshes to show does not.</summary>
    private sealed class RecordingSkin : Skin
    {
        private readonly Dictionary<SkinPartType, int> worn = [];

        /// <summary>
        /// The attribute lets callers write new RecordingSkin() without setting the required
        /// members. Both are null, so a dressing step that used the animator or the IK controller
        /// would throw.
        /// </summary>
        [System.Diagnostics.CodeAnalysis.SetsRequiredMembers]
        public RecordingSkin()
        {
            SkinAnimator = null!;
            IKController = null!;
        }

        /// <summary>
        /// Gives -1 for a part that was never set, which item ID 0 could not express.
        /// </summary>
        public int Worn(SkinPartType part) => worn.GetValueOrDefault(part, -1);

        public override void SetSkinPart(SkinPart skinPart) => worn[skinPart.PartType] = skinPart.ItemID;
    }
}
