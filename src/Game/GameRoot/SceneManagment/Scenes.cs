/*
 * Gathers the scene names used for loading and comparison, and reads the active scene's name; each
 * constant must match its scene's name exactly.
 */
namespace Game.Root;

public static class Scenes
{
    public const string Boot = "BootScene";
    public const string Hub = "HUB";
    public const string Dummy = "Dummy";
    public const string GamePlay = "GameScene";
    public const string EscapeLevel = "ESCAPE Korvane Game";
    public const string ParkourLevel = "Parkour";
    public const string GlassBridge = "Glass Bridge";
    public const string FallingFloor = "Falling Floor";
    public const string Vexhold = "Vexhold Korvane Game";
    public const string Demo = "DemoMenu";

    /// <summary>
    /// Asked anew at each read, so it follows scene changes.
    /// </summary>
    public static string Current => World.Current.Scenes.Active.Name;
}
