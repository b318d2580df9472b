using System.Collections;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Nodes;
using Content.Levels;
using Engine.Storage;
using Engine.UI;
using Game.EscapeLvl.Saves;
using Game.Hub.Saves;
using Game.Modes.Course;
using Game.Parkour.ResetProgress;
using Game.Parkour.Runners;
using Game.Parkour.Saves;
using Game.Parkour.Shop.Customize;
using Game.Parkour.Shop.Customize.Saving;
using Game.Parkour.Shop.GoldPacks;
using Game.ParkourLvl.Saves;
using Game.Root;
using Game.Root.Advertisment;
using Game.Root.Data;
using Game.Root.Player.Wallet;
using Game.Root.SaveLoad;
using Game.Vexhold.Saves;
using Playtest;

namespace Game.Tests.Root;

/// <summary>Every record that the game stores, damaged as a full disk, an old version or a meddler would leave it.</summary>
public sealed class RecordDamageTests
{
    public enum Damage
    {
        Truncated,
        WrongTypes,
        MissingMembers,
        NegativeAmounts,
        HugeAmounts,
        NegativeIds,
        HugeIds,
    }

    // The records that the boot reads, and then those of each scene, under the keys that the game gives them.
    private static readonly (Type Record, string Key)[] bootRecords =
    [
        (typeof(SettingsData), ""),
        (typeof(PlayerWalletData), ""),
        (typeof(PlayerSkinSavings), ""),
        (typeof(AdvLimitSaving), ""),
        (typeof(GoldPacksSaving), ""),
        (typeof(ResetProgressSaving), ""),
    ];

    private static readonly Dictionary<string, (Type Record, string Key)[]> sceneRecords = new()
    {
        [Scenes.Vexhold] =
        [
            (typeof(ParkourPlSaving), VexholdScene.LevelKey),
            (typeof(VexholdSaving), VexholdScene.LevelKey),
        ],
        [Scenes.ParkourLevel] =
        [
            (typeof(ParkourPlSaving), LevelScenes.ParkourKey),
            (typeof(ParkourLvlSaving), LevelScenes.ParkourKey),
        ],
        [Scenes.EscapeLevel] =
        [
            (typeof(ParkourPlSaving), LevelScenes.EscapeKey),
            (typeof(EscapeLvlSaving), LevelScenes.EscapeKey),
        ],
        [Scenes.Hub] = [(typeof(HubSaving), HubScene.LevelKey)],
        // The mini games keep nothing of their own, but show and pay into the wallet.
        [Scenes.GlassBridge] = [],
        [Scenes.FallingFloor] = [],
    };

    // The two answers that the ads keep as plain texts.
    private static readonly string[] adTexts = ["Ads.Consent", "Ads.NextPoster"];

    public static TheoryData<string, Damage> Cases()
    {
        var cases = new TheoryData<string, Damage>();
        foreach (var scene in sceneRecords.Keys)
        foreach (var damage in Enum.GetValues<Damage>())
            cases.Add(scene, damage);
        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void Damaged_records_still_give_a_runner_to_play_and_sane_values(string scene, Damage damage)
    {
        using var game = TestGame.Launch(scene, world => StoreDamaged(world, scene, damage));
        // A record that cannot be read is logged, set aside and replaced; anything else logged is a fault.
        var errors = game.TakeErrors().ToList();

        var began = ModeScript.For(scene).Begin(game);
        errors.AddRange(game.TakeErrors());
        Assert.All(errors, error => Assert.StartsWith("Exception on deserialization of type: ", error));
        Assert.True(began, "The player never stood on the course.");
        var pilot = Pilot.Board(game.Host, out var refusal) ?? throw new InvalidOperationException(refusal);
        // Forward along the course, on the keys: a runner standing in the dark would fall instead.
        var start = pilot.Runner.Transform.Position;
        game.Host.Press(Key.W);
        game.Host.Run(1.5f);
        game.Host.Release(Key.W);
        var moved = pilot.Runner.Transform.Position - start;
        Assert.True(
            new Vector2(moved.X, moved.Z).Length() > 3f && MathF.Abs(moved.Y) < 5f,
            $"The runner went {moved}."
        );

        AssertSane(game, pilot.Runner);
    }

    private static void AssertSane(TestGame game, Player runner)
    {
        var wallet = game.Resolve<PlayerWallet>();
        Assert.InRange(wallet.Money.CurrentValue, 0, int.MaxValue);
        Assert.InRange(wallet.Gems.CurrentValue, 0, int.MaxValue);

        var settings = game.Resolve<MainDataContainer>().SettingsData;
        Assert.InRange(settings.Sensitivity.Value, 10f, 100f);
        Assert.InRange(settings.CameraRadius.Value, 6f, 18f);
        Assert.InRange(settings.MusicVolume.Value, 0f, 1f);
        Assert.InRange(settings.SFXVolume.Value, 0f, 1f);

        var outfit = game.Resolve<PlayerSkinSavingProxy>();
        Assert.All(outfit.GetAllEquipedItems(), item => Assert.True(Enum.IsDefined(item.ItemCategory)));

        if (
            runner is CPPlayer course
            && game.World.Scenes.Active.Root.GetInChildren<CourseReferences>() is { } references
        )
            Assert.InRange(course.CurrentCPID, 1, references.CheckPoints.Count);

        AssertNoNegativeShows();
        // The coin packs show the ads watched towards each pack.
        game.Host.Click(UiPaths.AddCoinsButton);
        game.Host.Run(0.5f);
        Assert.True(game.Shows(UiPaths.ShopGoldPacksPopUp.Pack1));
        AssertNoNegativeShows();
        Assert.All(
            UiProbe.Showing().Select(rect => rect.SceneObject.Get<Label>()?.Text ?? ""),
            text => Assert.DoesNotMatch(@"^[3-9]\d*/3$|^\d{2,}/3$", text)
        );
        game.Host.Click(UiPaths.ShopGoldPacksPopUp.BackButton);
        game.Host.Run(0.5f);

        // The levels' shop lays out what the inventory says is owned and worn.
        if (UiProbe.Find(UiPaths.ShopButton) is not null)
        {
            game.Host.Click(UiPaths.ShopButton);
            game.Host.Run(0.5f);
            Assert.True(game.Shows(UiPaths.ShopCustomizePopUp.ItemSlot1));
            AssertNoNegativeShows();
        }
    }

    // No counter, clock, price or progress on the screen reads below zero.
    private static void AssertNoNegativeShows()
    {
        foreach (var label in UiProbe.Showing().Select(rect => rect.SceneObject.Get<Label>()).OfType<Label>())
            Assert.DoesNotMatch(@"(^|[^\w])-\d", label.Text);
    }

    private static void StoreDamaged(World world, string scene, Damage damage)
    {
        foreach (var (record, key) in bootRecords.Concat(sceneRecords[scene]))
            world.Preferences.Set(PrefsSaverLoader.KeyOf(record, key), Damaged(record, damage));
        foreach (var key in adTexts)
            world.Preferences.Set(key, Damaged(typeof(int), damage));
    }

    // What a player might have stored, so that a damaged number lands where it is used: today's day, a worn shirt, a
    // pack that takes three ads. The rest start as new records with one item in each list.
    private static readonly Dictionary<Type, Func<object>> samples = new()
    {
        [typeof(SettingsData)] = () =>
            new SettingsData
            {
                Sensitivity = 40f,
                CamRadius = 12f,
                MusicVolume = 0.5f,
                SoundsVolume = 0.5f,
            },
        [typeof(PlayerWalletData)] = () => new PlayerWalletData { MoneyAmount = 50, GemsAmount = 5 },
        [typeof(PlayerSkinSavings)] = () =>
            new PlayerSkinSavings
            {
                CollectedItems = [new(CustomizeCategory.Shirt, 1, 0)],
                EquipedItems = [new(CustomizeCategory.Shirt, 1, 0)],
                CollectedPacks = [1],
            },
        [typeof(AdvLimitSaving)] = () => new AdvLimitSaving { WatchedAdvsCount = 1, LastPlayedDay = (byte)Today.Day },
        [typeof(GoldPacksSaving)] = () =>
            new GoldPacksSaving { WatchedAdsByPackID = [new() { PackID = 1, WatchedCount = 2 }] },
        [typeof(HubSaving)] = () =>
            new HubSaving
            {
                LastPlayingDay = Today.Day,
                LastPlayingMonth = Today.Month,
                LastPlayingYear = Today.Year,
                CollectedMoneyObjs = [1],
            },
        [typeof(ParkourPlSaving)] = () => new ParkourPlSaving { CurrentCheckPointId = 3, CurrentLocationID = 1 },
        [typeof(VexholdSaving)] = () =>
            new VexholdSaving
            {
                CollectedMoneyObjs = [1],
                CollectedSkinPacks = [0],
                CollectedRateGames = [0],
                SkipsAmount = 1,
                SpendedMinutes = 1,
                SpendedSeconds = 5,
                BestMinutes = 6,
                BestSeconds = 7,
                FirstTime = false,
            },
    };

    // Samples are made while the launch is prepared, on its calendar.
    private static DateTime Today => GameCalendar.Today;

    /// <summary>The stored form of a sample record, damaged.</summary>
    private static string Damaged(Type record, Damage damage)
    {
        if (record == typeof(int))
            return damage switch
            {
                Damage.Truncated or Damage.MissingMembers => "",
                Damage.WrongTypes => "seven",
                Damage.NegativeAmounts or Damage.NegativeIds => "-7",
                _ => "99999999999",
            };

        var sample = samples.TryGetValue(record, out var make) ? make() : Sample(record);
        var whole = JsonNode.Parse(RecordJson.Write(sample))!;
        var text = whole.ToJsonString();
        return damage switch
        {
            Damage.Truncated => text[..(text.Length / 2)],
            Damage.MissingMembers => Emptied(whole).ToJsonString(),
            Damage.WrongTypes => Mistyped(whole)!.ToJsonString(),
            _ => RecordJson.Write(
                Renumbered(
                    sample,
                    damage is Damage.NegativeAmounts or Damage.NegativeIds ? -7 : int.MaxValue,
                    ids: damage is Damage.NegativeIds or Damage.HugeIds
                )
            ),
        };
    }

    private static object Sample(Type type)
    {
        var record = Activator.CreateInstance(type)!;
        foreach (var field in type.GetFields(BindingFlags.Instance | BindingFlags.Public))
        {
            if (field.GetValue(record) is IList list && field.FieldType.GenericTypeArguments is [var item])
                list.Add(item == typeof(string) ? "Vexhold" : Activator.CreateInstance(item));
        }
        return record;
    }

    /// <summary>Every id, or every other number, that the record holds as an int or a float, set to one value.</summary>
    private static object Renumbered(object record, int number, bool ids)
    {
        foreach (var field in record.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public))
        {
            var isId = field.Name.EndsWith("ID") || field.Name.EndsWith("Id") || field.Name == "EquipedSkinPack";
            switch (field.GetValue(record))
            {
                case int when isId == ids:
                    field.SetValue(record, number);
                    break;
                case float when !ids:
                    field.SetValue(record, (float)number);
                    break;
                // The numbers in a list of numbers are the ids of what has been collected.
                case List<int> collected when ids:
                    for (var i = 0; i < collected.Count; i++)
                        collected[i] = number;
                    break;
                case IList items when items is not List<int> and not List<string>:
                    for (var i = 0; i < items.Count; i++)
                        items[i] = Renumbered(items[i]!, number, ids);
                    break;
            }
        }
        return record;
    }

    // Members left out, down to those of the items of lists.
    private static JsonNode Emptied(JsonNode node) =>
        node is JsonObject members
            ? new JsonObject(
                members
                    .Where(member => member.Value is JsonArray)
                    .Select(member => KeyValuePair.Create(member.Key, (JsonNode?)Emptied(member.Value!)))
            )
        : node is JsonArray items ? new JsonArray([.. items.Select(item => item is null ? null : Emptied(item))])
        : node.DeepClone();

    // Texts for numbers, a number for a flag and a list for a text.
    private static JsonNode? Mistyped(JsonNode? node) =>
        node switch
        {
            JsonObject members => new JsonObject(
                members.Select(member => KeyValuePair.Create(member.Key, Mistyped(member.Value)))
            ),
            JsonArray items => new JsonArray([.. items.Select(Mistyped)]),
            JsonValue value => value.GetValueKind() switch
            {
                JsonValueKind.Number => JsonValue.Create("seven"),
                JsonValueKind.True or JsonValueKind.False => JsonValue.Create(1),
                JsonValueKind.String => new JsonArray(),
                _ => value.DeepClone(),
            },
            _ => null,
        };
}
