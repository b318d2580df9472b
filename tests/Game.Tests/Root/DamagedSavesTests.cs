/*
 * Feeds the game broken saves and checks that it still boots, keeps what can be read and sets the
 * damaged text aside. Some tests put one bad record into the preferences before launch, while the
 * wallet test works on real files in a temporary folder to cover the backup as well. Assertions
 * then compare the loaded data with the logged errors or warnings and with the prefs.damaged.jsonl
 * file.
 */
using System.Text;
using System.Text.Json;
using Engine.Storage;
using Game.Parkour.ResetProgress;
using Game.Parkour.Shop.Customize;
using Game.Parkour.Shop.Customize.Saving;
using Game.Parkour.Shop.GoldPacks;
using Game.Root;
using Game.Root.Advertisment;
using Game.Root.Data;
using Game.Root.Player.Wallet;
using Game.Root.SaveLoad;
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

    /// <summary>
    /// Six records times three damages give 18 cases: JSON cut off in a string, no text, and a
    /// valid "null" that holds no object.
    /// </summary>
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
        // The key is the full type name plus "Data", so PlayerWalletData is stored under a name
        // ending in PlayerWalletDataData.
        using var game = TestGame.Launch(Scenes.Demo, world => world.Preferences.Set(record + "Data", stored));

        Assert.True(game.World.HasBooted);
        Assert.True(game.Shows("firstGameBtn"));
        // Passes when there are no errors as well; any that were logged must name this very
        // record.
        Assert.All(
            game.TakeErrors(),
            error => Assert.StartsWith($"Exception on deserialization of type: {record}. Ex is: ", error)
        );
    }

    [Theory]
    [InlineData("cut short")]
    [InlineData("mistyped")]
    public void A_damaged_wallet_comes_back_whole_from_the_backup_its_text_is_kept_and_saves_keep_it(string damage)
    {
        const string walletKey = "Game.Root.Player.Wallet.PlayerWalletDataData";
        var folder = Directory.CreateTempSubdirectory("vexhold-damaged").FullName;
        try
        {
            var whole = RecordJson.Write(new PlayerWalletData { MoneyAmount = 659, GemsAmount = 11 });
            // The first damage is no longer valid JSON. The second still parses, but has the text
            // "lots" where the money amount needs a number.
            var damaged = damage == "cut short" ? whole[..(whole.Length / 2)] : whole.Replace("659", "\"lots\"");
            // Each file maps keys to record texts, so the wallet is JSON inside a JSON string and
            // a broken record leaves the file around it readable.
            void Store(string file, string wallet) =>
                File.WriteAllText(
                    Path.Combine(folder, file),
                    JsonSerializer.Serialize(new Dictionary<string, string> { [walletKey] = wallet })
                );
            Store("prefs.json.bak", whole);
            Store("prefs.json", damaged);

            // The inner block closes this game before its files are read and a second one opens
            // the same folder.
            using (var game = new TestGame(new() { Scene = Scenes.Demo, DataDir = folder }))
            {
                // The error is logged once even though the backup supplies the wallet.
                Assert.StartsWith(
                    "Exception on deserialization of type: Game.Root.Player.Wallet.PlayerWalletData. Ex is: ",
                    Assert.Single(game.TakeErrors())
                );
                var wallet = game.Resolve<PlayerWallet>();
                Assert.Equal((659, 11), (wallet.Money.CurrentValue, wallet.Gems.CurrentValue));
                // Saves of another record rotate the backup, again and again.
                var settings = game.Resolve<MainDataContainer>().SettingsData;
                // Two rounds, so that the backup the test started with has been replaced and the
                // wallet must have been carried along in the new files.
                for (var save = 1; save <= 2; save++)
                {
                    // The volume is 0.25 and then 0.5, so the two saves write different values.
                    settings.MusicVolume.Value = save / 4f;
                    game.Host.Await(game.Resolve<ISaverLoader>().SaveData(settings.DataOrigin));
                }
            }

            // Single demands exactly one line: the damaged text is recorded once, not again with
            // each save.
            var kept = JsonElement.Parse(Assert.Single(File.ReadAllLines(Path.Combine(folder, "prefs.damaged.jsonl"))));
            Assert.Equal(
                (walletKey, damaged),
                (kept.GetProperty("key").GetString(), kept.GetProperty("text").GetString())
            );
            Assert.True(kept.GetProperty("time").TryGetDateTimeOffset(out _));
            using var relaunched = new TestGame(new() { Scene = Scenes.Demo, DataDir = folder });
            Assert.Equal(659, relaunched.Resolve<PlayerWallet>().Money.CurrentValue);
        }
        finally
        {
            // Runs on failure too, so no folder is left behind; by then both games have been
            // disposed.
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void An_outfit_of_a_category_out_of_range_is_left_out_and_the_rest_of_the_collection_kept()
    {
        const string skins = "Game.Parkour.Shop.Customize.Saving.PlayerSkinSavingsData";
        // Four items are stored: two shirts in category 3, and one each in categories -7 and
        // 1000000, which do not exist. Two must survive and two be skipped with a warning.
        const string stored =
            "{\"CollectedItems\": [{\"ItemCategory\": 3, \"ItemID\": 1, \"ColorID\": 0},"
            + " {\"ItemCategory\": -7, \"ItemID\": 2, \"ColorID\": 0}, {\"ItemCategory\": 1000000, \"ItemID\": 3, \"ColorID\": 0},"
            + " {\"ItemCategory\": 3, \"ItemID\": 2, \"ColorID\": 1}], \"EquipedItems\": [{\"ItemCategory\": 3, \"ItemID\": 2, \"ColorID\": 1}],"
            + " \"CollectedPacks\": [4]}";
        using var game = TestGame.Launch(Scenes.Demo, world => world.Preferences.Set(skins, stored));

        var inventory = game.Resolve<PlayerSkinSavingProxy>();
        Assert.True(inventory.HaveCollectedItem(CustomizeCategory.Shirt, 1, 0));
        Assert.True(inventory.HaveCollectedItem(CustomizeCategory.Shirt, 2, 1));
        Assert.Equal(2, inventory.GetDataOrigin().CollectedItems.Count);
        // The equipped list comes after the bad entries in the text, so they must not stop the
        // rest from being read.
        Assert.Equal(
            new CustomizeItemFullID(CustomizeCategory.Shirt, 2, 1),
            inventory.GetEquipedItem(CustomizeCategory.Shirt)
        );
        Assert.True(inventory.IsPackCollected(4));
        Assert.Equal(2, game.Host.Log.Warnings.Count(line => line.StartsWith("Skipped an item of a list")));
        // The whole stored text is kept, so the two left out can still be got back.
        Assert.Contains("1000000", Encoding.UTF8.GetString(game.Options.Files!.Read("prefs.damaged.jsonl")!));
    }

    [Fact]
    public void An_outfit_without_its_lists_or_with_items_the_catalogue_lacks_still_dresses_the_player()
    {
        const string skins = "Game.Parkour.Shop.Customize.Saving.PlayerSkinSavingsData";
        // The two lists of collected things are missing altogether. Of the three equipped items,
        // 9999 is not in the catalogue and category 200 is out of range, which leaves shirt 1.
        const string equipped =
            "{\"EquipedItems\": [{\"ItemCategory\": 3, \"ItemID\": 9999, \"ColorID\": 0},"
            + " {\"ItemCategory\": 200, \"ItemID\": 0, \"ColorID\": 0}, {\"ItemCategory\": 3, \"ItemID\": 1, \"ColorID\": 0}]}";
        using var game = TestGame.Launch(Scenes.Demo, world => world.Preferences.Set(skins, equipped));

        var inventory = game.Resolve<PlayerSkinSavingProxy>();
        // The unknown shirt comes first in the list, so it must not hold the category's place
        // against the valid one behind it.
        Assert.Equal(
            new CustomizeItemFullID(CustomizeCategory.Shirt, 1, 0),
            inventory.GetEquipedItem(CustomizeCategory.Shirt)
        );
        Assert.Single(inventory.GetAllEquipedItems());
        Assert.Equal(2, game.Host.Log.Warnings.Count(line => line.StartsWith("Skipped")));
        // A list absent from the text is loaded as an empty one, not as null.
        Assert.Empty(inventory.GetDataOrigin().CollectedItems);

        // Replaces the record with an empty object before the next boot, so all three lists are
        // missing at once.
        game.Relaunch(options => options with { Prepare = world => world.Preferences.Set(skins, "{}") });

        var empty = game.Resolve<PlayerSkinSavingProxy>().GetDataOrigin();
        Assert.Equal((0, 0, 0), (empty.EquipedItems.Count, empty.CollectedItems.Count, empty.CollectedPacks.Count));
    }
}
