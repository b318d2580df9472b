/*
 * Tests the inventory of worn and collected outfit items: what it answers, what it announces and
 * what it writes back to the saved record. Most tests build it through Open, which turns each
 * announcement into a line in the shared list told, so that one comparison checks content, order
 * and silence together. The last test instead launches a whole game, to change clothes through the
 * real inventory and skin handler.
 */
using Game.Parkour.Outfits;
using Game.Parkour.Shop.Customize;
using Game.Parkour.Shop.Customize.Saving;
using Game.Root.Skins;
using R3;

namespace Game.Tests.Root;

public sealed class InventoryTests
{
    /// <summary>
    /// The arguments are the category, the item's number in it and the colour; the two shirts
    /// differ in both numbers.
    /// </summary>
    private static readonly ItemIDForSave redShirt = new(CustomizeCategory.Shirt, 2, 1);
    private static readonly ItemIDForSave blueShirt = new(CustomizeCategory.Shirt, 3, 4);
    private static readonly ItemIDForSave cap = new(CustomizeCategory.HeadAccs, 1, 0);

    /// <summary>
    /// The outfit that a reset returns to. It holds no shirt, which the reset test relies on.
    /// </summary>
    private readonly PlayerSkinSavings initial = new() { EquipedItems = [cap], CollectedItems = [cap] };
    private readonly List<string> told = [];

    [Fact]
    public void The_first_of_two_worn_items_of_a_category_counts_and_the_saved_list_keeps_one()
    {
        var saved = new PlayerSkinSavings { EquipedItems = [redShirt, blueShirt, cap] };
        var inventory = Open(saved);
        var collected = saved.CollectedItems;

        Assert.Equal(redShirt, (ItemIDForSave)inventory.GetEquipedItem(CustomizeCategory.Shirt));
        // A category with nothing worn answers with an id of -1 and -1 rather than null.
        Assert.Equal(
            new CustomizeItemFullID(CustomizeCategory.HeadAccs, -1, -1),
            inventory.GetEquipedItem(CustomizeCategory.Back)
        );
        Assert.Same(collected, inventory.GetDataOrigin().CollectedItems);

        inventory.SetEquipedItem(redShirt);
        // Putting on the shirt that is already worn still takes it off first, and the dropped blue
        // shirt is never mentioned.
        Assert.Equal([$"off {redShirt}", $"on {redShirt}"], told);
        Assert.Equal([redShirt, cap], inventory.GetDataOrigin().EquipedItems);
        // The worn list is written anew, but the collected list must remain the very same object.
        Assert.Same(collected, inventory.GetDataOrigin().CollectedItems);
    }

    [Fact]
    public void Only_what_is_new_and_real_is_collected_and_told()
    {
        var inventory = Open(new() { CollectedItems = [redShirt], CollectedPacks = [2] });

        // Four additions that must stay silent: an owned item, an item number of -1, a colour of
        // -1 and an owned pack.
        inventory.AddCollectedItem(redShirt);
        inventory.AddCollectedItem(new(CustomizeCategory.Shirt, -1, 1));
        inventory.AddCollectedItem(new(CustomizeCategory.Shirt, 2, -1));
        inventory.AddCollectedPack(2);
        Assert.Empty(told);

        // Colour is part of an item's identity, so the owned shirt in colour 5 counts as new.
        inventory.AddCollectedItem(redShirt with { ColorID = 5 });
        inventory.AddCollectedPack(4);
        Assert.Equal([$"got {redShirt with { ColorID = 5 }}", "pack 4"], told);
        Assert.True(inventory.HaveCollectedItem(CustomizeCategory.Shirt, 2, 5));
        var saved = inventory.GetDataOrigin();
        Assert.Equivalent(new[] { redShirt, redShirt with { ColorID = 5 } }, saved.CollectedItems, strict: true);
        Assert.Equal([2, 4], saved.CollectedPacks.Order());
    }

    [Fact]
    public void A_reset_quietly_goes_back_to_the_first_outfit_and_leaves_it_as_it_was()
    {
        var inventory = Open(
            new()
            {
                EquipedItems = [redShirt],
                CollectedItems = [redShirt],
                CollectedPacks = [1],
            }
        );

        inventory.ResetToInit();
        // Wearing a shirt and then asking for the record makes the inventory write its worn list;
        // had the reset handed out the initial record's own list, the shirt would show up there.
        inventory.SetEquipedItem(blueShirt);
        inventory.GetDataOrigin();

        // Only "on" is heard: the reset announced nothing, and no shirt was left to take off.
        Assert.Equal([$"on {blueShirt}"], told);
        Assert.False(inventory.IsPackCollected(1) || inventory.HaveCollectedItem(redShirt));
        Assert.True(inventory.HaveCollectedItem(cap));
        Assert.Equal([cap], initial.EquipedItems);
    }

    [Fact]
    public void Wearing_something_while_the_player_has_no_figure_changes_nothing()
    {
        using var game = TestGame.Launch();
        var handler = game.Resolve<PlayerSkinHandler>();
        var inventory = game.Resolve<PlayerSkinSavingProxy>();
        var shirt = inventory.GetEquipedItem(CustomizeCategory.Shirt);
        inventory.SetEquipedItem(shirt);

        var figure = game.Resolve<SkinSpawner>().SpawneRandomSkin();
        handler.SetSkin(figure);
        // The handler still holds this figure when it is destroyed; the step lets the destruction
        // take effect before the next change of clothes.
        figure.SceneObject.Destroy();
        game.Host.Step();
        inventory.SetEquipedItem(shirt);
        game.Host.Step();

        Assert.Empty(game.TakeErrors());
    }

    private PlayerSkinSavingProxy Open(PlayerSkinSavings saved)
    {
        var inventory = new PlayerSkinSavingProxy(saved, initial);
        // Init runs before the subscriptions, so told holds only what the test itself causes. The
        // casts below give items the same text form as the expected values.
        inventory.Init();
        inventory.OnItemEquiped.Subscribe(item => told.Add($"on {(ItemIDForSave)item}"));
        inventory.OnItemDequiped.Subscribe(item => told.Add($"off {(ItemIDForSave)item}"));
        inventory.OnItemCollected.Subscribe(item => told.Add($"got {(ItemIDForSave)item}"));
        inventory.OnPackCollected.Subscribe(pack => told.Add($"pack {pack}"));
        return inventory;
    }
}
