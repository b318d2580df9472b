/*
 * Supplies two configurations for dressing characters, built in different ways. Bots names items
 * by id and leaves the mixing to its reader: chances, skin ids and palettes of dyes with matching
 * legendary items. Survivors goes further and resolves each garment into a mesh with its
 * materials, through Parts and Part, which look the item up in the catalogue and its colours in
 * Dyes. Both methods build a new object on each call, and both draw their skin tones from
 * HumanTones.
 */
using Engine.Rendering;
using Game.Parkour.Outfits;
using Game.Parkour.Shop.Customize;
using Game.Root.Configs;
using Game.Root.Skins;

namespace Content.Characters.Wardrobe;

/// <summary>How everybody but the player dresses.</summary>
internal static class Crowd
{
    /// <summary>
    /// Tone.Tin, which the Robot pack wears, is left out on purpose of both uses. A tone added here
    /// reaches the bots' skin ids and the survivors' heads alike.
    /// </summary>
    private static readonly Tone[] HumanTones = [Tone.Honey, Tone.Fair, Tone.Rosy, Tone.Olive, Tone.Bronze, Tone.Umber];

    /// <summary>
    /// HumanSkinsIds holds tones cast to int, the same number that Costumes saves as the item id of
    /// the Skin category. Each palette pairs a few dyes with one face and several garments that
    /// suit them.
    /// </summary>
    public static BotsSkinMakerConfig Bots() =>
        new()
        {
            BundleChance = 12,
            BootsChance = 70,
            FaceAccsChance = 25,
            GlovesChance = 35,
            BackChance = 45,
            LegendaryShirtChance = 25,
            LegendaryPantsChance = 15,
            LegendaryHeadAccsChance = 40,
            LegendaryFaceChance = 10,
            LegendaryBootsChance = 25,
            LegendaryFaceAccsChance = 20,
            LegendaryGlovesChance = 30,
            LegendaryBackChance = 50,
            HumanSkinChance = 88,
            HumanSkinsIds = [.. HumanTones.Select(tone => (int)tone)],
            Palletes =
            [
                Palette(
                    [Dye.Red, Dye.Black, Dye.White],
                    Faces.Rascal,
                    Hats.TopHat,
                    Hats.PirateHat,
                    Shirts.DinnerJacket,
                    Shirts.CaptainsCoat,
                    Trousers.Breeches,
                    Gloves.Boxing,
                    FaceGear.EyePatch,
                    BackGear.Cloak
                ),
                Palette(
                    [Dye.Blue, Dye.Yellow, Dye.White, Dye.Lagoon],
                    Faces.Circuit,
                    Hats.Aerial,
                    Hats.FlyingCap,
                    Shirts.Wetsuit,
                    Trousers.Padded,
                    Shoes.MoonBoots,
                    FaceGear.Visor,
                    BackGear.JetPack
                ),
                Palette(
                    [Dye.Pink, Dye.Purple, Dye.White, Dye.Candy],
                    Faces.Smitten,
                    Hats.BunnyEars,
                    Hats.Crown,
                    Shirts.Motley,
                    Trousers.Gown,
                    Shoes.CurlyToes,
                    Gloves.Gauntlets,
                    BackGear.Wings
                ),
                Palette(
                    [Dye.Green, Dye.Orange, Dye.Brown],
                    Faces.Rascal,
                    Hats.RanchHat,
                    Hats.DinoHood,
                    Shirts.Waistcoat,
                    Shirts.FurTunic,
                    Shoes.Claws,
                    Gloves.Paws,
                    FaceGear.Beard,
                    BackGear.Tail
                ),
                Palette(
                    [Dye.Orange, Dye.Purple, Dye.Yellow, Dye.Sunset],
                    Faces.Smitten,
                    Hats.WizardHat,
                    Hats.Feelers,
                    Shirts.BeeStripes,
                    Shirts.FlightJacket,
                    Trousers.Breeches,
                    Shoes.MoonBoots,
                    BackGear.WindUpKey
                ),
            ],
        };

    /// <summary>The parts are drawn one by one, so only the head may show skin.</summary>
    public static SkinsConfig Survivors()
    {
        // Shared by shirts and hats, so a dye added here grows both: seven dyes make 21 bodies
        // from three shirts and 14 of the head pieces from two hats.
        Dye[] bright = [Dye.Red, Dye.Orange, Dye.Yellow, Dye.Green, Dye.Blue, Dye.Purple, Dye.Pink];
        // The arms entry has a part type but neither mesh nor materials, so the list is not empty
        // yet adds nothing to draw. Only the heads pass a tone to Part, one head for each tone.
        return new()
        {
            FeetSkins = Parts([Dye.Red, Dye.Yellow, Dye.Black], Shoes.Trainers),
            LegsSkins = Parts([Dye.Blue, Dye.Black, Dye.Brown], Trousers.Jeans, Trousers.Joggers),
            BodySkins = Parts(bright, Shirts.Hoodie, Shirts.Sailor, Shirts.Puffer),
            ArmsSkins = [new() { PartType = SkinPartType.Arms }],
            HandsSkins = Parts([Dye.White], Gloves.Mittens),
            HeadSkins = [.. HumanTones.Select(tone => Part(Stock.Item(Heads.Round), tone))],
            HeadAccs =
            [
                .. Parts(bright, Hats.Cap, Hats.Beanie),
                .. Parts(
                    [Dye.Brown, Dye.Black, Dye.Yellow, Dye.Orange],
                    Hats.Spikes,
                    Hats.Bunches,
                    Hats.Quiff,
                    Hats.Curls
                ),
            ],
        };
    }

    /// <summary>
    /// The colour of each item is dropped, since ItemIDForPallete takes only category and id; the
    /// dyes travel separately in Colors, as numbers of the Dye enum. The face joins the legendary
    /// items last.
    /// </summary>
    private static BotSkinMakerPalette Palette(
        Dye[] dyes,
        Action<FacePainter> face,
        params Action<Tailor>[] rarities
    ) =>
        new()
        {
            Colors = [.. dyes.Select(dye => (int)dye)],
            LegendaryItems =
            [
                .. rarities
                    .Select(pattern => Stock.Item(pattern))
                    .Append(Stock.Face(face))
                    .Select(item => new ItemIDForPallete(item.ItemCategory, item.ItemID)),
            ],
        };

    /// <summary>
    /// Gives every pattern in every dye, pattern by pattern: two trousers in three dyes make six
    /// parts, the three Jeans first.
    /// </summary>
    private static SkinPart[] Parts(Dye[] dyes, params Action<Tailor>[] patterns) =>
        [.. patterns.SelectMany(pattern => dyes.Select(dye => Part(Stock.Item(pattern, dye))))];

    /// <summary>
    /// The item must be in the catalogue, because the result of the lookup is used without a null
    /// check. Without a tone, the skin slot gets the colour of the enum's zero value.
    /// </summary>
    private static SkinPart Part(ItemIDForSave id, Tone tone = default)
    {
        // Collects into a new array, so the next line can replace an entry without touching the
        // shared Dyes.Materials.
        Material[] materials = [.. Dyes.MaterialIds((Dye)id.ColorID).Select(material => Dyes.Materials[material])];
        materials[Tailor.SkinSlot] = new() { Color = Stock.Complexion(tone).Color };
        return new()
        {
            ItemID = id.ItemID,
            PartType = SkinBuilder.CategoryToPartType(id.ItemCategory),
            PartMesh = ((CustomizeItem)Catalogue.Assortment.GetCustomizeItemById(id.ItemCategory, id.ItemID)!).Mesh,
            PartMaterials = materials,
        };
    }
}
