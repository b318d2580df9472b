/*
 * Builds the fixed outfits as arrays of item ids, and wraps most of them into packs with a price,
 * a colour and a preview picture. Stock.Item and Stock.Face turn the modelling and painting
 * methods named here into ids, Outfit joins these with a skin tone and fills the gaps, and Pack
 * adds what a pack needs on top. Newcomer stops at Outfit, since it belongs to no pack. The three
 * properties are static initialisers: they are filled once, together, when the class is
 * initialised, and every reader then shares the same arrays. Outfit reads Racks while this
 * happens, so Stock's racks must be ready by then.
 */
using Content.Art;
using Game.Parkour.Shop;
using Game.Parkour.Shop.Customize;
using static Content.Characters.Wardrobe.Stock;

namespace Content.Characters.Wardrobe;

/// <summary>The ids of the packs. They are saved: append, never reorder.</summary>
public static class PackIds
{
    /// <summary>
    /// The sign keeps the two groups apart. These count up from 0, while those of the main mode
    /// count down from -1, because 0 already belongs to Chef. Pack derives the Priority from the id
    /// and relies on both runs having no gaps: 7 stays 7, and -8 becomes 7 as well. A pack added to
    /// this group would take 8, and one added to the other would take -9, which also gives Priority
    /// 8.
    /// </summary>
    public const int Chef = 0,
        Diver = 1,
        Pirate = 2,
        Wizard = 3,
        Knight = 4,
        Robot = 5,
        Queen = 6,
        Astronaut = 7;

    // Only the main mode gives these.
    public const int Ninja = -1,
        Dino = -2,
        Sheriff = -3,
        Bumblebee = -4,
        Firefighter = -5,
        Viking = -6,
        Aviator = -7,
        Jester = -8;
}

/// <summary>Who the packs turn a runner into.</summary>
internal static class Costumes
{
    /// <summary>
    /// Only four garments are named, so Outfit has to supply the rest: the face, the skin entry
    /// with the tone as its item id, and an entry with item 0 and colour 0 for every category on
    /// the racks that the four leave open. The result is a bare list of ids with no pack id, price
    /// or portrait. The order of the garments here does not matter to Outfit, which compares
    /// categories and not positions.
    /// </summary>
    public static ItemIDForSave[] Newcomer { get; } =
        Outfit(
            Tone.Honey,
            Faces.Happy,
            Item(Hats.Cap),
            Item(Shirts.Hoodie),
            Item(Trousers.Jeans),
            Item(Shoes.Trainers)
        );

    /// <summary>
    /// The entries stand in the order of their ids, so the place in the array and the Priority
    /// agree. Take the Wizard: seven items go into Outfit, and the array that comes back holds
    /// those seven, then the face, then the skin, then a zero entry for each rack category the
    /// seven do not cover. A second argument to Item picks a dye for that one garment, as the
    /// Robot's orange moon boots show; without it the choice of colour is left to Stock. Diver
    /// spells out its cost because it is the one pack paid in CurrencyType.Adv, while the others
    /// use Coins or Gems.
    /// </summary>
    public static SkinPack[] Shop { get; } =
    [
        Pack(
            PackIds.Chef,
            "Chef",
            Toy.Orange,
            Coins(250),
            Outfit(
                Tone.Rosy,
                Faces.Giggling,
                Item(Hats.Toque),
                Item(FaceGear.Moustache),
                Item(Shirts.ChefWhites),
                Item(Trousers.Joggers),
                Item(Shoes.Clogs),
                Item(Gloves.Mittens),
                Item(BackGear.FryingPan)
            )
        ),
        Pack(
            PackIds.Diver,
            "Diver",
            Toy.Teal,
            new(1, CurrencyType.Adv),
            Outfit(
                Tone.Bronze,
                Faces.Astonished,
                Item(Hats.DivingHood),
                Item(FaceGear.DivingMask),
                Item(Shirts.Wetsuit),
                Item(Trousers.Tights),
                Item(Shoes.Flippers),
                Item(Gloves.Wristbands),
                Item(BackGear.AirTank)
            )
        ),
        Pack(
            PackIds.Pirate,
            "Pirate",
            Toy.Blue,
            Coins(500),
            Outfit(
                Tone.Olive,
                Faces.Rascal,
                Item(Hats.PirateHat),
                Item(FaceGear.EyePatch),
                Item(Shirts.CaptainsCoat),
                Item(Trousers.Breeches),
                Item(Shoes.Boots),
                Item(Gloves.Hook),
                Item(BackGear.Keg)
            )
        ),
        Pack(
            PackIds.Wizard,
            "Wizard",
            Toy.Purple,
            Coins(600),
            Outfit(
                Tone.Fair,
                Faces.Gentle,
                Item(Heads.Elf),
                Item(Hats.WizardHat),
                Item(FaceGear.Beard),
                Item(Shirts.Robe),
                Item(Trousers.Tights),
                Item(Shoes.CurlyToes),
                Item(BackGear.Broom)
            )
        ),
        Pack(
            PackIds.Knight,
            "Knight",
            Toy.Red,
            Coins(750),
            Outfit(
                Tone.Honey,
                Faces.Determined,
                Item(Hats.KnightHelm),
                Item(Shirts.Breastplate),
                Item(Trousers.Greaves),
                Item(Shoes.Sabatons),
                Item(Gloves.Gauntlets),
                Item(BackGear.Shield)
            )
        ),
        Pack(
            PackIds.Robot,
            "Robot",
            Toy.Green,
            Coins(950),
            Outfit(
                Tone.Tin,
                Faces.Circuit,
                Item(Heads.Bolted),
                Item(Hats.Aerial),
                Item(Shirts.Chassis),
                Item(Trousers.Pistons),
                Item(Shoes.MoonBoots, Dye.Orange),
                Item(Gloves.Pincers),
                Item(BackGear.WindUpKey)
            )
        ),
        Pack(
            PackIds.Queen,
            "Queen",
            Toy.Pink,
            Gems(35),
            Outfit(
                Tone.Bronze,
                Faces.Darling,
                Item(Hats.Crown),
                Item(Shirts.Bodice),
                Item(Trousers.Gown),
                Item(Shoes.Clogs, Dye.Purple),
                Item(Gloves.Gauntlets),
                Item(BackGear.Cloak)
            )
        ),
        Pack(
            PackIds.Astronaut,
            "Astronaut",
            Color.Hex(0x5B57D9),
            Gems(45),
            Outfit(
                Tone.Umber,
                Faces.Happy,
                Item(Hats.SpaceHelmet),
                Item(Shirts.SpaceSuit),
                Item(Trousers.Padded),
                Item(Shoes.MoonBoots),
                Item(Gloves.Gauntlets, Dye.Orange),
                Item(BackGear.JetPack)
            )
        ),
    ];

    /// <summary>
    /// The cost is default here, the zero value of ShopItemCost, because these packs carry no price
    /// of their own. They pass through the same helpers as the shop's, so they too get a full
    /// outfit and a portrait. Garments are shared between packs and told apart by dye: the Viking's
    /// Shield is the Knight's with Dye.Red asked for, so a change to the modelled shield shows in
    /// both. The Jester names nothing for the back, which leaves that category to the zero entries
    /// of Outfit. Here the place in the array equals ~id: Ninja, -1, stands at 0 and Jester, -8, at
    /// 7.
    /// </summary>
    public static SkinPack[] MainMode { get; } =
    [
        Pack(
            PackIds.Ninja,
            "Ninja",
            Toy.Red,
            default,
            Outfit(
                Tone.Honey,
                Faces.Determined,
                Item(Hats.NinjaHood),
                Item(FaceGear.Veil),
                Item(Shirts.Wrap),
                Item(Trousers.Breeches),
                Item(Shoes.Trainers, Dye.Black),
                Item(Gloves.Wristbands, Dye.Red),
                Item(BackGear.Staves)
            )
        ),
        Pack(
            PackIds.Dino,
            "Dino",
            Toy.Yellow,
            default,
            Outfit(
                Tone.Olive,
                Faces.Giggling,
                Item(Hats.DinoHood),
                Item(Shirts.DinoSuit),
                Item(Trousers.Tights, Dye.Green),
                Item(Shoes.Claws),
                Item(Gloves.Paws),
                Item(BackGear.Tail)
            )
        ),
        Pack(
            PackIds.Sheriff,
            "Sheriff",
            Toy.Orange,
            default,
            Outfit(
                Tone.Rosy,
                Faces.Sleepy,
                Item(Hats.RanchHat, Dye.White),
                Item(FaceGear.Moustache, Dye.Brown),
                Item(Shirts.Waistcoat, Dye.Black),
                Item(Trousers.Jeans, Dye.Brown),
                Item(Shoes.Boots, Dye.Black),
                Item(BackGear.Guitar)
            )
        ),
        Pack(
            PackIds.Bumblebee,
            "Bumblebee",
            Toy.Green,
            default,
            Outfit(
                Tone.Fair,
                Faces.Darling,
                Item(Hats.Feelers),
                Item(Shirts.BeeStripes),
                Item(Trousers.Skirt, Dye.Black),
                Item(Shoes.Trainers, Dye.Yellow),
                Item(Gloves.Mittens, Dye.Yellow),
                Item(BackGear.Wings)
            )
        ),
        Pack(
            PackIds.Firefighter,
            "Firefighter",
            Toy.Blue,
            default,
            Outfit(
                Tone.Umber,
                Faces.Happy,
                Item(Hats.FireHelmet),
                Item(Shirts.FireCoat),
                Item(Trousers.Padded, Dye.Black),
                Item(Shoes.Boots, Dye.Yellow),
                Item(Gloves.Gauntlets, Dye.Yellow),
                Item(BackGear.AirTank)
            )
        ),
        Pack(
            PackIds.Viking,
            "Viking",
            Toy.Teal,
            default,
            Outfit(
                Tone.Rosy,
                Faces.Determined,
                Item(Hats.HornedHelm),
                Item(FaceGear.Beard, Dye.Orange),
                Item(Shirts.FurTunic, Dye.Blue),
                Item(Trousers.Tights, Dye.Black),
                Item(Shoes.Boots),
                Item(Gloves.Wristbands, Dye.Brown),
                Item(BackGear.Shield, Dye.Red)
            )
        ),
        Pack(
            PackIds.Aviator,
            "Aviator",
            Color.Hex(0x6EC6FF),
            default,
            Outfit(
                Tone.Honey,
                Faces.Freckled,
                Item(Hats.FlyingCap),
                Item(Shirts.FlightJacket),
                Item(Trousers.Breeches, Dye.Green),
                Item(Shoes.Boots, Dye.Black),
                Item(Gloves.Gauntlets, Dye.Black),
                Item(BackGear.Rucksack, Dye.Orange)
            )
        ),
        Pack(
            PackIds.Jester,
            "Jester",
            Toy.Pink,
            default,
            Outfit(
                Tone.Fair,
                Faces.Winking,
                Item(Hats.JesterHat),
                Item(FaceGear.RoundNose),
                Item(Shirts.Motley),
                Item(Trousers.Breeches, Dye.Yellow),
                Item(Shoes.CurlyToes),
                Item(Gloves.Mittens, Dye.White)
            )
        ),
    ];

    /// <summary>An outfit sets every category, so that nothing is left on of the one before.</summary>
    private static ItemIDForSave[] Outfit(Tone tone, Action<FacePainter> face, params ItemIDForSave[] items) =>
        [
            .. items,
            Face(face),
            new(CustomizeCategory.Skin, (int)tone, 0),
            .. Racks
                .Select(rack => rack.Category)
                .Except(items.Select(item => item.ItemCategory))
                .Select(category => new ItemIDForSave(category, 0, 0)),
        ];

    /// <summary>
    /// The complement maps negative ids onto the same count from zero that the others use: ~(-1) is
    /// 0, ~(-2) is 1 and ~(-8) is 7. A plain minus would start at 1 instead. Priorities therefore
    /// repeat between the two groups and are unique only within one, so packs of both groups cannot
    /// be ordered by Priority alone. The same outfit array serves as the rewards and as the model
    /// for the portrait, which keeps the picture true to what is handed out. The portrait is asked
    /// for here, while the static lists are being filled.
    /// </summary>
    private static SkinPack Pack(int id, string name, Color color, ShopItemCost cost, ItemIDForSave[] outfit) =>
        new()
        {
            ID = id,
            Priority = id < 0 ? ~id : id,
            Name = name,
            PackColor = color,
            Cost = cost,
            Rewards = outfit,
            RewardPreviewIcon = Portraits.OfOutfit(outfit),
        };
}
