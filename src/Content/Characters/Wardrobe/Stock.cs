/*
 * Holds the shop's catalogue: garments by category, facial expressions and skin colours, with
 * their rarities and prices. Racks and Expressions are plain tables whose positions serve as the
 * ids that are saved. A garment carries its pattern as a delegate, which is stored and compared
 * here but not run. Item and Face go the other way, looking a delegate up in the tables to build
 * the id for a save, so other code can name an item by its method and need not know its number.
 */
using Game.Parkour.Shop;
using Game.Parkour.Shop.Customize;
using static Game.Parkour.Shop.Customize.CustomizeItemRarity;

namespace Content.Characters.Wardrobe;

/// <summary>The skin colours' ids. They are saved: append, never reorder.</summary>
internal enum Tone
{
    /// <summary>
    /// Values count up from 0 here to 11 for Gilded. A tone added at the end also needs its own arm
    /// in Complexion: the last arm there is a catch-all, so a tone without one would get Gilded's
    /// colour and its price of 20 gems.
    /// </summary>
    Honey,
    Fair,
    Rosy,
    Olive,
    Bronze,
    Umber,
    Mint,
    Sky,
    Lilac,
    Blossom,
    Tin,
    Gilded,
}

/// <summary>An item on sale; without a pattern it stands for wearing nothing, and without a dye it cannot be dyed.</summary>
internal sealed record Garment(
    Action<Tailor>? Pattern,
    CustomizeItemRarity Rarity,
    ShopItemCost Cost = default,
    Dye? Dye = null
)
{
    /// <summary>
    /// Categories that are not to be shown while this item is worn. It defaults to an empty array,
    /// not null, so it can be looped over without a check. In the tables only the space helmet
    /// fills it, hiding face accessories.
    /// </summary>
    public CustomizeCategory[] Hides { get; init; } = [];
}

/// <summary>
/// Everything on sale. An item's id is its place in its list, and is saved: append, never reorder. What costs gems
/// takes no dye, since a gradient's surcharge is meant in coins. Bots pick among the base and default items.
/// </summary>
internal static class Stock
{
    /// <summary>
    /// The default cost, and so the same as leaving Cost out of a Garment: the round head and the
    /// tee are priced alike. Being a property, it does not depend on the order in which the static
    /// fields are set up.
    /// </summary>
    private static ShopItemCost Free => default;
    private static readonly ShopItemCost Ad = new(1, CurrencyType.Adv);
    private static readonly Garment Nothing = new(null, Base);

    /// <summary>
    /// Must stay below Ad and Nothing. Static initialisers run in the order they are written, so if
    /// this table came first it would copy a default cost for Ad and a null for Nothing. Each list
    /// opens with its Base item at id 0, and the three that may be left bare share the one Nothing
    /// there. Dye and pattern belong together: a pattern that calls Dyed needs a dye here, as the
    /// tee has, while one in fixed colours, such as the space suit, goes without.
    /// </summary>
    public static (CustomizeCategory Category, Garment[] Garments)[] Racks { get; } =
    [
        (
            CustomizeCategory.Head,
            [new(Heads.Round, Base), new(Heads.Elf, Rare, Coins(180)), new(Heads.Bolted, Epic, Coins(260))]
        ),
        (
            CustomizeCategory.HeadAccs,
            [
                Nothing,
                new(Hats.Cap, Default, Free, Dye.Red),
                new(Hats.Spikes, Default, Coins(60), Dye.Orange),
                new(Hats.Bunches, Default, Free, Dye.Brown),
                new(Hats.Beanie, Default, Coins(50), Dye.Green),
                new(Hats.Quiff, Default, Coins(70), Dye.Yellow),
                new(Hats.Curls, Default, Coins(70), Dye.Black),
                new(Hats.Headphones, Default, Coins(90), Dye.Pink),
                new(Hats.BunnyEars, Rare, Ad, Dye.White),
                new(Hats.TopHat, Rare, Coins(160), Dye.Red),
                new(Hats.Toque, Rare, Coins(120)),
                new(Hats.KnightHelm, Epic, Coins(300), Dye.Red),
                new(Hats.SpaceHelmet, Legendary, Gems(20)) { Hides = [CustomizeCategory.FaceAccs] },
                new(Hats.DivingHood, Rare, Coins(140), Dye.Blue),
                new(Hats.PirateHat, Epic, Coins(260)),
                new(Hats.WizardHat, Epic, Coins(280), Dye.Blue),
                new(Hats.Crown, Legendary, Gems(25)),
                new(Hats.Aerial, Rare, Coins(180), Dye.Orange),
                new(Hats.RanchHat, Rare, Coins(150), Dye.Brown),
                new(Hats.FireHelmet, Rare, Coins(150), Dye.Red),
                new(Hats.NinjaHood, Rare, Coins(180), Dye.Black),
                new(Hats.HornedHelm, Epic, Coins(260)),
                new(Hats.DinoHood, Epic, Coins(320), Dye.Green),
                new(Hats.Feelers, Rare, Coins(140), Dye.Black),
                new(Hats.FlyingCap, Rare, Coins(180), Dye.Brown),
                new(Hats.JesterHat, Epic, Coins(280), Dye.Purple),
            ]
        ),
        (
            CustomizeCategory.FaceAccs,
            [
                Nothing,
                new(FaceGear.Spectacles, Default, Coins(40), Dye.Red),
                new(FaceGear.Shades, Default, Coins(80), Dye.Yellow),
                new(FaceGear.Moustache, Default, Coins(50), Dye.Black),
                new(FaceGear.RoundNose, Default, Ad, Dye.Red),
                new(FaceGear.Beard, Rare, Coins(120), Dye.White),
                new(FaceGear.EyePatch, Rare, Coins(100)),
                new(FaceGear.DivingMask, Rare, Coins(140), Dye.Orange),
                new(FaceGear.Veil, Rare, Coins(100), Dye.Black),
                new(FaceGear.Visor, Legendary, Gems(15)),
            ]
        ),
        (
            CustomizeCategory.Shirt,
            [
                new(Shirts.Tee, Base, Free, Dye.Blue),
                new(Shirts.Hoodie, Default, Free, Dye.Yellow),
                new(Shirts.Sailor, Default, Coins(60), Dye.Blue),
                new(Shirts.Singlet, Default, Coins(40), Dye.Red),
                new(Shirts.Puffer, Default, Coins(90), Dye.Orange),
                new(Shirts.Dungarees, Default, Coins(70), Dye.Green),
                new(Shirts.DinnerJacket, Rare, Ad, Dye.Black),
                new(Shirts.ChefWhites, Rare, Coins(120), Dye.Red),
                new(Shirts.Breastplate, Epic, Coins(300), Dye.Blue),
                new(Shirts.SpaceSuit, Legendary, Gems(20)),
                new(Shirts.Wetsuit, Rare, Coins(130), Dye.Blue),
                new(Shirts.CaptainsCoat, Epic, Coins(260), Dye.Red),
                new(Shirts.Robe, Epic, Coins(250), Dye.Blue),
                new(Shirts.Bodice, Legendary, Gems(15)),
                new(Shirts.Chassis, Epic, Coins(340), Dye.Orange),
                new(Shirts.Waistcoat, Rare, Coins(140), Dye.Brown),
                new(Shirts.FireCoat, Rare, Coins(150), Dye.Red),
                new(Shirts.Wrap, Rare, Coins(160), Dye.Black),
                new(Shirts.FurTunic, Rare, Coins(170), Dye.Green),
                new(Shirts.DinoSuit, Rare, Coins(160), Dye.Green),
                new(Shirts.BeeStripes, Rare, Coins(140), Dye.Yellow),
                new(Shirts.FlightJacket, Rare, Coins(180), Dye.Brown),
                new(Shirts.Motley, Epic, Coins(250), Dye.Purple),
            ]
        ),
        (
            CustomizeCategory.Pants,
            [
                new(Trousers.Shorts, Base, Free, Dye.Red),
                new(Trousers.Jeans, Default, Free, Dye.Blue),
                new(Trousers.Cargoes, Default, Coins(50), Dye.Green),
                new(Trousers.Skirt, Default, Free, Dye.Pink),
                new(Trousers.Joggers, Default, Coins(60), Dye.Black),
                new(Trousers.Tights, Default, Coins(40), Dye.Blue),
                new(Trousers.Breeches, Rare, Coins(110), Dye.Black),
                new(Trousers.Greaves, Epic, Coins(220)),
                new(Trousers.Padded, Rare, Coins(140), Dye.White),
                new(Trousers.Gown, Epic, Coins(280), Dye.Purple),
                new(Trousers.Pistons, Epic, Coins(220), Dye.Orange),
            ]
        ),
        (
            CustomizeCategory.Boots,
            [
                new(Shoes.Bare, Base),
                new(Shoes.Trainers, Default, Free, Dye.Red),
                new(Shoes.Boots, Default, Coins(60), Dye.Brown),
                new(Shoes.Clogs, Default, Coins(40), Dye.Black),
                new(Shoes.Sabatons, Epic, Coins(200)),
                new(Shoes.MoonBoots, Rare, Coins(140), Dye.White),
                new(Shoes.Flippers, Rare, Coins(120), Dye.Yellow),
                new(Shoes.CurlyToes, Rare, Coins(130), Dye.Purple),
                new(Shoes.Claws, Rare, Ad, Dye.Green),
            ]
        ),
        (
            CustomizeCategory.Gloves,
            [
                new(Gloves.Bare, Base),
                new(Gloves.Wristbands, Default, Coins(30), Dye.Yellow),
                new(Gloves.Mittens, Default, Coins(50), Dye.Red),
                new(Gloves.Boxing, Rare, Ad, Dye.Red),
                new(Gloves.Gauntlets, Rare, Coins(110), Dye.White),
                new(Gloves.Paws, Rare, Coins(130), Dye.Green),
                new(Gloves.Pincers, Epic, Coins(200), Dye.Orange),
                new(Gloves.Hook, Epic, Coins(200)),
            ]
        ),
        (
            CustomizeCategory.Back,
            [
                Nothing,
                new(BackGear.Rucksack, Default, Coins(80), Dye.Green),
                new(BackGear.Guitar, Default, Coins(120), Dye.Orange),
                new(BackGear.Cloak, Rare, Coins(200), Dye.Red),
                new(BackGear.Shield, Epic, Coins(260), Dye.Blue),
                new(BackGear.JetPack, Legendary, Gems(25)),
                new(BackGear.AirTank, Rare, Coins(150), Dye.Yellow),
                new(BackGear.Wings, Epic, Coins(320), Dye.White),
                new(BackGear.Tail, Rare, Coins(180), Dye.Green),
                new(BackGear.WindUpKey, Epic, Coins(240)),
                new(BackGear.FryingPan, Rare, Coins(110)),
                new(BackGear.Keg, Rare, Coins(130)),
                new(BackGear.Broom, Rare, Coins(150)),
                new(BackGear.Staves, Rare, Ad, Dye.Red),
            ]
        ),
    ];

    /// <summary>
    /// Ids are positions here too, so Happy is 0 and Smitten 10. These are tuples and not garments
    /// because a face is drawn by a FacePainter, not a Tailor, and has neither a dye nor anything
    /// to hide. Like Racks, it reads Ad while being set up and has to stay below it.
    /// </summary>
    public static (Action<FacePainter> Paint, CustomizeItemRarity Rarity, ShopItemCost Cost)[] Expressions { get; } =
    [
        (Faces.Happy, Base, Free),
        (Faces.Gentle, Default, Free),
        (Faces.Determined, Default, Coins(40)),
        (Faces.Giggling, Default, Coins(40)),
        (Faces.Winking, Default, Coins(60)),
        (Faces.Astonished, Default, Coins(60)),
        (Faces.Freckled, Default, Coins(60)),
        (Faces.Sleepy, Default, Ad),
        (Faces.Darling, Default, Coins(80)),
        (Faces.Rascal, Rare, Coins(120)),
        (Faces.Smitten, Legendary, Gems(10)),
        (Faces.Circuit, Epic, Coins(200)),
    ];

    /// <summary>The colours that people come in cost nothing.</summary>
    public static (Color Color, CustomizeItemRarity Rarity, ShopItemCost Cost) Complexion(Tone tone) =>
        tone switch
        {
            Tone.Honey => (BareBody.Skin.Color, Base, Free),
            Tone.Fair => (Color.Hex(0xFFDAB4), Default, Free),
            Tone.Rosy => (Color.Hex(0xFAB9A0), Default, Free),
            Tone.Olive => (Color.Hex(0xDFA86E), Default, Free),
            Tone.Bronze => (Color.Hex(0xBE7F4E), Default, Free),
            Tone.Umber => (Color.Hex(0x8E5A3A), Default, Free),
            Tone.Mint => (Color.Hex(0x9BE8A0), Rare, Coins(100)),
            Tone.Sky => (Color.Hex(0x8FD2FF), Rare, Coins(100)),
            Tone.Lilac => (Color.Hex(0xCFAEFF), Rare, Ad),
            Tone.Blossom => (Color.Hex(0xFFA3C7), Rare, Coins(100)),
            Tone.Tin => (Color.Hex(0xC3CFE0), Epic, Coins(200)),
            _ => (Color.Hex(0xFFC62E), Legendary, Gems(20)),
        };

    /// <summary>An item in a dye, or in the one that it comes in. What takes no dye is always owned in colour 0.</summary>
    public static ItemIDForSave Item(Action<Tailor> pattern, Dye? dye = null)
    {
        // Delegates made from the same static method compare equal, so Shirts.Tee written
        // elsewhere finds the entry here; a new lambda with the same body would not. First throws
        // if no rack has the pattern. A pattern must stay in one place only, as the first match
        // wins. Null is no way to ask for wearing nothing: it would match the head accessories'
        // empty entry, whatever category was meant.
        var (category, garments) = Racks.First(rack => rack.Garments.Any(garment => garment.Pattern == pattern));
        // Cannot miss, since the rack was chosen for holding this very pattern, so id is a valid
        // index on the next line.
        var id = Array.FindIndex(garments, garment => garment.Pattern == pattern);
        // The garment's own dye decides whether colour counts at all. Item(Shirts.Hoodie) gives id
        // 1 in yellow, its own dye, and Item(Shirts.Hoodie, Dye.Red) the same id in red.
        // Item(Shirts.SpaceSuit, Dye.Red) gives id 9 in colour 0, the red being dropped. The
        // number saved is the Dye's enum value, so that order matters to saves as well.
        return new(category, id, garments[id].Dye is { } own ? (int)(dye ?? own) : 0);
    }

    /// <summary>
    /// The painter must be one listed in Expressions: FindIndex answers -1 for any other, and there
    /// is no First ahead of it to throw, as there is in Item. Colour is fixed at 0 because
    /// expressions have no dye.
    /// </summary>
    public static ItemIDForSave Face(Action<FacePainter> paint) =>
        new(CustomizeCategory.Face, Array.FindIndex(Expressions, face => face.Paint == paint), 0);

    /// <summary>
    /// Names no currency and so relies on the constructor's default, unlike Gems and Ad, which
    /// state theirs. It reads no static state, so the tables can call it while they are being set
    /// up.
    /// </summary>
    public static ShopItemCost Coins(int amount) => new(amount);

    public static ShopItemCost Gems(int amount) => new(amount, CurrencyType.Gems);
}
