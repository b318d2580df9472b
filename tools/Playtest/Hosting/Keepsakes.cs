using System.Text.Json;
using Engine.Injection;
using Engine.Storage;
using Game.EscapeLvl.Saves;
using Game.Hub.Saves;
using Game.Parkour.Runners;
using Game.Parkour.Saves;
using Game.Parkour.Shop.Customize.Saving;
using Game.ParkourLvl.Saves;
using Game.Root.Player.Wallet;
using Game.Vexhold.Saves;

namespace Playtest;

/// <summary>
/// What a player keeps from one launch to the next, by name: the wallet as the game shows it, and each course's
/// checkpoint, coins taken and record, and the outfits, as the game has stored them.
/// </summary>
internal sealed class Keepsakes
{
    /// <summary>The records of a player's progress. A record's key begins with its type's full name.</summary>
    private static readonly Type[] Records =
    [
        typeof(ParkourPlSaving),
        typeof(ParkourLvlSaving),
        typeof(EscapeLvlSaving),
        typeof(VexholdSaving),
        typeof(HubSaving),
        typeof(PlayerWalletData),
        typeof(PlayerSkinSavings),
    ];

    /// <summary>The clock of a level's run in progress, which goes on counting while the level shows.</summary>
    private static readonly string[] Passing = ["SpendedMinutes", "SpendedSeconds"];

    private const string CheckpointShown = "checkpoint shown in ";

    private readonly SortedDictionary<string, string> values = new(StringComparer.Ordinal);

    private Keepsakes(string scene) => Scene = scene;

    /// <summary>The scene that showed when the keepsakes were read.</summary>
    public string Scene { get; }

    /// <summary>
    /// What a world's game shows of them: the wallet, and the checkpoint of the runner at the keys. The tool's own
    /// scenes keep nothing, and past a course's finish the next run starts from its first flag, so those checkpoints
    /// are left out.
    /// </summary>
    public static Dictionary<string, string> Shown(World world)
    {
        var shown = new Dictionary<string, string>();
        var project = world.Objects.All<ProjectContext>().FirstOrDefault();
        if ((project?.SceneContainer ?? project?.Container)?.TryResolve<PlayerWallet>() is { } wallet)
        {
            shown["wallet shown: coins"] = $"{wallet.Money.CurrentValue}";
            shown["wallet shown: gems"] = $"{wallet.Gems.CurrentValue}";
        }
        var scene = world.Scenes.Active.Name;
        if (
            !ExtraScenes.Names.Contains(scene)
            && world.Objects.All<CPPlayer>().FirstOrDefault(ModeScript.IsPlayer) is { Finished: false } runner
            && CheckpointOf(runner) is { } id
        )
            shown[CheckpointShown + scene] = $"{id}";
        return shown;
    }

    /// <summary>The runner's checkpoint; null while it is being spawned and has none yet.</summary>
    private static int? CheckpointOf(CPPlayer runner)
    {
        try
        {
            return runner.CurrentCPID;
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }

    /// <summary>What a store holds of the player's progress, beside what the game showed in a scene.</summary>
    public static Keepsakes Read(PreferenceStore store, string scene, Dictionary<string, string> shown)
    {
        var kept = new Keepsakes(scene);
        foreach (var (name, value) in shown)
            kept.values[name] = value;
        foreach (var key in store.Keys)
        {
            if (
                Records.FirstOrDefault(record => key.StartsWith(record.FullName!, StringComparison.Ordinal))
                    is { } record
                && store.Get(key) is { } json
            )
                kept.Add($"{record.Name}{key[record.FullName!.Length..^"Data".Length]}", json);
        }
        return kept;
    }

    /// <summary>
    /// What was kept here and came back otherwise in a later launch, one line each. A checkpoint shown counts only when
    /// the later launch shows the same scene.
    /// </summary>
    public List<string> LostIn(Keepsakes later) =>
        [
            .. values
                .Where(kept => !kept.Key.StartsWith(CheckpointShown, StringComparison.Ordinal) || later.Scene == Scene)
                .Where(kept => later.values.GetValueOrDefault(kept.Key) != kept.Value)
                .Select(kept =>
                    $"{kept.Key} was {kept.Value}, came back {(later.values.GetValueOrDefault(kept.Key) ?? "missing")}"
                ),
        ];

    /// <summary>Each field of a stored record under its own name, lists sorted, since the order of pick-up says nothing.</summary>
    private void Add(string record, string json)
    {
        try
        {
            using var document = JsonDocument.Parse(json);
            foreach (var field in document.RootElement.EnumerateObject().Where(field => !Passing.Contains(field.Name)))
                values[$"{record}.{field.Name}"] =
                    field.Value.ValueKind is JsonValueKind.Array
                        ? $"[{string.Join(",", field.Value.EnumerateArray().Select(each => each.GetRawText()).Order())}]"
                        : field.Value.GetRawText();
        }
        catch (JsonException)
        {
            values[record] = json;
        }
    }
}
