using System.Text.Json;
using Engine.Injection;
using Engine.Storage;
using Game.EscapeLvl.Saves;
using Game.Hub.Saves;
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

    private readonly SortedDictionary<string, string> values = new(StringComparer.Ordinal);

    private Keepsakes() { }

    public int Count => values.Count;

    /// <summary>The wallet that a world's game shows; null when it has none yet, as before its boot.</summary>
    public static (int Coins, int Gems)? Wallet(World world) =>
        world.Objects.All<ProjectContext>().FirstOrDefault() is { } project
        && (project.SceneContainer ?? project.Container).TryResolve<PlayerWallet>() is { } wallet
            ? (wallet.Money.CurrentValue, wallet.Gems.CurrentValue)
            : null;

    /// <summary>What a store holds of the player's progress, and the wallet that the game showed.</summary>
    public static Keepsakes Read(PreferenceStore store, (int Coins, int Gems)? wallet)
    {
        var kept = new Keepsakes();
        if (wallet is var (coins, gems))
        {
            kept.values["wallet shown: coins"] = $"{coins}";
            kept.values["wallet shown: gems"] = $"{gems}";
        }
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

    /// <summary>What was kept here and came back otherwise in a later launch, one line each.</summary>
    public List<string> LostIn(Keepsakes later) =>
        [
            .. values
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
