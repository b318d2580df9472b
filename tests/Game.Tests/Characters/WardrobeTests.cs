/*
 * Checks the shipped wardrobe with CatalogueCheck and then checks the checker. The constructor
 * registers the wardrobe assets before it reads them into the check, so both tests start from the
 * same data. One expects no problems at all; the other damages copies in one place at a time and
 * looks for the matching complaint.
 */
using Content.Characters.Wardrobe;
using Game.Parkour.Shop;
using Game.Parkour.Shop.Customize;
using Playtest;

namespace Game.Tests;

public sealed class WardrobeTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly CatalogueCheck shipped;

    public WardrobeTests()
    {
        WardrobeAssets.Register(host.World);
        shipped = CatalogueCheck.Of(host.World.Assets);
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Joining the problems into one text puts them all in the failure message.
    /// </summary>
    [Fact]
    public void The_catalogue_is_consistent() => Assert.Equal("", string.Join("\n", shipped.Problems()));

    [Fact]
    public void The_check_finds_a_catalogue_that_is_not()
    {
        var (catalogue, packs, _, inventory, bots) = shipped;
        // Copies, because the removals below change the lists in place and must not reach the
        // shipped inventory.
        var (bald, poor) = (inventory.Copy(), inventory.Copy());
        bald.EquipedItems.RemoveAll(item => item.ItemCategory == CustomizeCategory.HeadAccs);
        // The tee is taken from what is owned but stays among what is worn, which is the
        // contradiction to be found.
        poor.CollectedItems.Remove(Stock.Item(Shirts.Tee, Dye.Pink));
        (CatalogueCheck Broken, string Complaint)[] cases =
        [
            (
                shipped with
                {
                    Catalogue = catalogue with { Shoes = [.. catalogue.Shoes.Reverse()] },
                },
                "Boots 0 calls itself"
            ),
            (
                shipped with
                {
                    Catalogue = catalogue with { Backs = [.. catalogue.Backs.Skip(1)] },
                },
                "Back cannot be taken off"
            ),
            (
                shipped with
                {
                    Catalogue = catalogue with
                    {
                        Heads = [catalogue.Heads[0] with { Cost = new(0, CurrencyType.Adv) }],
                    },
                },
                "costs no ads"
            ),
            (shipped with { ModePacks = packs }, "Pack -1 calls itself 0"),
            (
                shipped with
                {
                    ShopPacks = [packs[0] with { Rewards = [new(CustomizeCategory.Face, 1, 3)] }],
                },
                "not on sale"
            ),
            (shipped with { Inventory = bald }, "sets HeadAccs"),
            (shipped with { Inventory = poor }, "does not own"),
            (shipped with { Bots = bots with { HumanSkinsIds = [99] } }, "Bots may wear"),
        ];

        // Looks for the expected complaint among the rest, since a single break may cause several.
        foreach (var (broken, complaint) in cases)
            Assert.Contains(broken.Problems(), problem => problem.Contains(complaint));
    }
}
