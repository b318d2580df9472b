using Game.Parkour.ResetProgress;
using Game.Parkour.Shop.Customize;
using Game.Parkour.Shop.Customize.Saving;
using Game.Parkour.Shop.GoldPacks;
using Game.Root;
using Game.Root.Advertisment;
using Game.Root.Data;
using Game.Root.Player.Wallet;
using Playtest;

namespace Game.Tests.Root;

public sealed class DamagedSavesTests
{
    // Every record that the boot or its pop-ups read.
    private static readonly Type[] bootRecords =
    [
        typeof(SettingsData),
        typeof(PlayerWalletData),
        typeof(AdvLimitSaving),
        typeof(PlayerSkinSavings),
        typeof(GoldPacksSaving),
        typeof(ResetProgressSaving),
    ];

    public static TheoryData<string, string> Damages()
    {
        var damages = new TheoryData<string, string>();
        foreach (var record in bootRecords)
        foreach (var damage in new[] { "{\"half", "", "null" })
            damages.Add(record.FullName!, damage);
        return damages;
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_record_is_set_aside_and_the_game_still_reaches_its_menu(string record, string stored)
    {
        using var game = TestGame.Launch(Scenes.Demo, world => world.Preferences.Set(record + "Data", stored));

        Assert.True(game.World.HasBooted);
        Assert.True(game.Shows("firstGameBtn"));
        Assert.All(
            game.TakeErrors(),
            error => Assert.StartsWith($"Exception on deserialization of type: {record}. Ex is: ", error)
        );
    }

    [Fact]
    public void An_outfit_without_its_lists_or_with_items_the_catalogue_lacks_still_dresses_the_player()
    {
        const string skins = "Game.Parkour.Shop.Customize.Saving.PlayerSkinSavingsData";
        const string equipped =
            "{\"EquipedItems\": [{\"ItemCategory\": 3, \"ItemID\": 9999, \"ColorID\": 0},"
            + " {\"ItemCategory\": 200, \"ItemID\": 0, \"ColorID\": 0}, {\"ItemCategory\": 3, \"ItemID\": 1, \"ColorID\": 0}]}";
        using var game = TestGame.Launch(Scenes.Demo, world => world.Preferences.Set(skins, equipped));

        var inventory = game.Resolve<PlayerSkinSavingProxy>();
        Assert.Equal(
            new CustomizeItemFullID(CustomizeCategory.Shirt, 1, 0),
            inventory.GetEquipedItem(CustomizeCategory.Shirt)
        );
        Assert.Single(inventory.GetAllEquipedItems());
        Assert.Equal(2, game.Host.Log.Warnings.Count(line => line.StartsWith("Skipped")));
        Assert.Empty(inventory.GetDataOrigin().CollectedItems);

        game.Relaunch(options => options with { Prepare = world => world.Preferences.Set(skins, "{}") });

        var empty = game.Resolve<PlayerSkinSavingProxy>().GetDataOrigin();
        Assert.Equal((0, 0, 0), (empty.EquipedItems.Count, empty.CollectedItems.Count, empty.CollectedPacks.Count));
    }
}
