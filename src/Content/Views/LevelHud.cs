using Engine.UI;
using Game.EscapeLvl.UI.GamePanel;
using Game.EscapeLvl.UI.TestPanel;
using Game.Modes.Levels;
using Game.ParkourLvl.UI.GamePanel;

namespace Content.Views;

/// <summary>What stays on screen while a checkpoint level is run, and its last pop-up.</summary>
internal static class LevelHud
{
    private const float Edge = 16f;
    private const float Tile = 96f;

    public static ParkourLvlGamePanelViewBase Parkour() =>
        Build(
            "ParkourGamePanel",
            parts => new NewParkourLvlGamePanelView
            {
                PauseButton = parts.Pause,
                cpProgressText = parts.Cp,
                timerText = parts.Timer,
            }
        );

    public static GamePanelViewBase Escape() =>
        Build(
            "EscapeGamePanel",
            parts => new NewEscapePanelView
            {
                PauseButton = parts.Pause,
                cpProgressText = parts.Cp,
                timerText = parts.Timer,
            }
        );

    /// <summary>A testers' corner button that wipes the mine's run and the settings.</summary>
    public static TesterPanelViewBase TesterPanel()
    {
        var view = Frames.View("EscapeTesterPanel");
        var reset = view.Button("ResetProgressBtn", "Reset", Place.BottomLeft(200f, 64f, Edge, Edge), Hue.Red);
        return view.Add(new TesterPanelView { ResetProgressBtn = reset });
    }

    /// <summary>Lays the full HUD out once; each level's view takes every part of it.</summary>
    private static T Build<T>(string name, Func<HudParts, T> make)
        where T : Component, ILevelGamePanelView
    {
        var view = Frames.View(name);
        var (timer, bar, cp) = view.RunPanel();

        var (coins, gems) = view.Wallet();

        var side = view.Column("Buttons", Place.Right(Tile, 2f * Tile + 16f, Edge, 40f), spacing: 16f);
        var pause = side.TileButton("PauseButton", Icons.Pause, "Pause", Place.Sized(Tile, Tile), Hue.Slate);
        var settings = side.TileButton("SettingsButton", Icons.Gear, "Settings", Place.Sized(Tile, Tile), Hue.Slate);
        // The shop sits under the clock, clear of the wallet and the skip offer on the right.
        var store = view.Row("Store", Place.TopLeft(2f * Tile + 16f, Tile, Edge, 2f * Edge + 104f), spacing: 16f);
        var shop = store.TileButton("ShopButton", Icons.Shop, "Shop", Place.Sized(Tile, Tile), Hue.Yellow);
        var skins = store.TileButton("SkinsButton", Icons.Shirt, "Skins", Place.Sized(Tile, Tile), Hue.Pink);
        var skip = view.SkipButton();
        var hud = make(new HudParts(pause, cp, timer));
        hud.SetFullParts(
            new FullHudParts(settings, skip, shop, skins, bar, (coins.Add!, coins.Amount), (gems.Add!, gems.Amount))
        );
        return view.Add(hud);
    }

    private sealed record HudParts(Button Pause, Label Cp, Label Timer);
}
