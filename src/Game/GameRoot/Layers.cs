/*
 * Keeps the layer names in one place and builds the masks from them, so that a name is spelled
 * only once.
 */
namespace Game.Root;

public static class Layers
{
    public const string Ground = "Ground";
    public const string Player = "Player";
    public const string Bot = "Bot";
    public const string IgnoreRaycast = "Ignore Raycast";
    public const string AntiRespawn = "AntiRespawn";
    public const string BotIgnore = "BotIgnore";
    public const string PlayerIgnore = "PlayerIgnore";
    public const string Default = "Default";

    public static readonly LayerMask PlayerLayer = LayerMask.Of(Player);
    /// <summary>
    /// Covers the bots as well, unlike PlayerLayer, which holds the player alone.
    /// </summary>
    public static readonly LayerMask PlayersLayer = LayerMask.Of(Player, Bot);
    public static readonly LayerMask PlayerIgnoreLayer = LayerMask.Of(PlayerIgnore);
    /// <summary>
    /// A single layer converted from its name, not a mask like the fields above.
    /// </summary>
    public static readonly Layer AntiRespawnLayer = AntiRespawn;
}
