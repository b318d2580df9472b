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
        Negative,
        Huge,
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
        var start = pilot.Runner.Transform.Position;
        for (var frame = 0; frame < 180; frame++)
            pilot.Step();
        pilot.LetGo();
        var moved = pilot.Runner.Transform.Position - start;
        Assert.True(
            new Vector2(moved.X, moved.Z).Length() > 3f && pilot.Deaths == 0,
            $"The runner did not answer: {pilot}."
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

        // No counter, clock or price on the screen reads below zero.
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

    /// <summary>The stored form of a record with one item in each list, then damaged.</summary>
    private static string Damaged(Type record, Damage damage)
    {
        var whole = record == typeof(int) ? JsonValue.Create(3) : JsonNode.Parse(RecordJson.Write(Sample(record)))!;
        var text = whole.ToJsonString();
        return damage switch
        {
            Damage.Truncated => text[..(text.Length / 2)],
            Damage.MissingMembers => Emptied(whole).ToJsonString(),
            _ => Rewritten(whole, damage)!.ToJsonString(),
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

    private static JsonNode? Rewritten(JsonNode? node, Damage damage) =>
        node switch
        {
            JsonObject members => new JsonObject(
                members.Select(member => KeyValuePair.Create(member.Key, Rewritten(member.Value, damage)))
            ),
            JsonArray items => new JsonArray([.. items.Select(item => Rewritten(item, damage))]),
            JsonValue value => (value.GetValueKind(), damage) switch
            {
                (JsonValueKind.Number, Damage.Negative) => JsonValue.Create(-7),
                (JsonValueKind.Number, Damage.Huge) => JsonValue.Create(int.MaxValue),
                (JsonValueKind.Number, _) => JsonValue.Create("seven"),
                (JsonValueKind.True or JsonValueKind.False, Damage.WrongTypes) => JsonValue.Create(1),
                (JsonValueKind.String, Damage.WrongTypes) => new JsonArray(),
                _ => value.DeepClone(),
            },
            _ => null,
        };
}
