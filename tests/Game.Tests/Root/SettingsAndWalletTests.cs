/*
 * Checks the settings proxy, the wallet and the floor lookup as plain objects, without a host. The
 * proxy and the wallet write into the record they are given, so the tests hold on to that record
 * and compare it as well as the live values. The shared initial settings are copied before they
 * are handed over, which keeps one test from changing them for another.
 */
using Game.Parkour.Floors;
using Game.Root.Data;
using Game.Root.Player.Wallet;
using R3;

namespace Game.Tests.Root;

public sealed class SettingsAndWalletTests
{
    private static readonly SettingsData Initial = new()
    {
        Sensitivity = 40f,
        CamRadius = 12f,
        MusicVolume = 0.6f,
        SoundsVolume = 0.8f,
    };

    [Fact]
    public void Only_the_saved_settings_are_kept_in_range_and_only_later_changes_are_written()
    {
        // The live record and the values to reset to must be two objects, or the writes below
        // would also move the target of the reset.
        var record = Initial.Copy();
        var settings = new SettingsDataProxy(record, Initial.Copy());
        settings.Init();
        Assert.Equal(Initial, record);

        settings.MusicVolume.Value = 1.5f;
        settings.Sensitivity.Value = -2f;
        settings.SFXVolume.Value = -0.5f;

        // The live values stay out of range at 1.5 and -2, while the record gets 1 and 0.
        Assert.Equal((1.5f, -2f), (settings.MusicVolume.Value, settings.Sensitivity.Value));
        Assert.Equal(Initial with { MusicVolume = 1f, Sensitivity = 0f, SoundsVolume = 0f }, settings.DataOrigin);
        Assert.NotSame(settings.DataOrigin, settings.DataOrigin);
        settings.ResetToInit();
        Assert.Equal(Initial, record);
    }

    [Fact]
    public void A_wallet_pays_down_to_nothing_ignores_gifts_below_zero_and_resets_coins_before_gems()
    {
        var record = new PlayerWalletData { MoneyAmount = 30, GemsAmount = 4 };
        var wallet = new PlayerWallet(record, new() { MoneyAmount = 50 });
        wallet.Init();
        var told = new List<string>();
        // A reactive property sends its present value on subscribing; skipping that one leaves
        // only real changes in the list.
        wallet.Money.Skip(1).Subscribe(coins => told.Add($"coins {coins}"));
        wallet.Gems.Skip(1).Subscribe(gems => told.Add($"gems {gems}"));

        Assert.False(wallet.TryTakeMoney(31));
        Assert.True(wallet.TryTakeMoney(30));
        wallet.GiveGems(-5);
        Assert.False(wallet.TryTakeGems(5));
        Assert.Equal(new PlayerWalletData { MoneyAmount = 0, GemsAmount = 4 }, record);
        // Over both resets coins go from 0 to 50 before gems go from 4 to 0, and neither change is
        // told twice.
        wallet.ResetToInit();
        wallet.ResetToInit();

        Assert.Equal(["coins 0", "coins 50", "gems 0"], told);
        Assert.Equal(new PlayerWalletData { MoneyAmount = 50 }, wallet.DataOrigin);
    }

    /// <summary>
    /// The number is the index of the expected entry, or -1 for null. An exact match takes the
    /// first entry, the fallback the last None: with "None None", asking for None gives 0 and Stone
    /// gives 1.
    /// </summary>
    [Theory]
    [InlineData("Stone None Metal", FloorType.Wood, 1)]
    [InlineData("Stone None Metal", FloorType.Metal, 2)]
    [InlineData("None None", FloorType.None, 0)]
    [InlineData("None None", FloorType.Stone, 1)]
    [InlineData("Stone Metal", FloorType.Wood, -1)]
    public void A_floor_without_its_own_footsteps_sounds_like_the_last_plain_floor(
        string floors,
        FloorType asked,
        int expected
    )
    {
        List<FloorMaterialData> entries =
        [
            .. floors.Split(' ').Select(floor => new FloorMaterialData(Enum.Parse<FloorType>(floor), null!)),
        ];
        var config = new FloorsConfig { FloorMaterialsArray = entries };
        var wanted = expected < 0 ? null : entries[expected];

        var found = config.GetFloorMaterial(asked);
        // With the list emptied, the second lookup can only answer from what the first one kept.
        entries.Clear();

        Assert.Same(wanted, found);
        Assert.Same(found, config.GetFloorMaterial(asked));
    }
}
