/*
 * Builds the HUDs of the hub and the mini games, the pause dialog and the waiting banner. Hud and
 * MiniGameHud get the same frame from HudFrame and differ in the view's name and in the component
 * that receives the parts. HudFrame returns those parts in a HudParts record, with the wallet
 * coming from the extension in HudPieces. A new HUD element therefore has to go through the record
 * and be set in both methods.
 */
using Engine.UI;
using Game.Hub.Panels;
using Game.MiniGames.Panels;

namespace Content.Views;

/// <summary>The panels of the hub and of the mini games, which share one HUD.</summary>
internal static class HubPanels
{
    private const float Edge = 16f;
    private const float Tile = 96f;
    /// <summary>
    /// Shared by both pause choices; two of them and the spacing of 14 need a height of 166 in the
    /// dialog's body.
    /// </summary>
    private static readonly Place Choice = Place.Sized(320f, 76f);

    public static HubGamePanelView Hud()
    {
        var hud = HudFrame("HubGamePanel");
        return hud.View.Add(
            new HubGamePanelView
            {
                PauseButton = hud.Pause,
                SettingsButton = hud.Settings,
                ShopButton = hud.Shop,
                SkinsButton = hud.Skins,
                AddCoinsButton = hud.AddCoins,
                AddGemsButton = hud.AddGems,
                coinsAmountText = hud.Coins,
                gemsAmountText = hud.Gems,
            }
        );
    }

    public static MiniGamesGamePanel MiniGameHud()
    {
        var hud = HudFrame("MiniGamesGamePanel");
        return hud.View.Add(
            new MiniGamesGamePanel
            {
                PauseButton = hud.Pause,
                SettingsButton = hud.Settings,
                ShopButton = hud.Shop,
                SkinsButton = hud.Skins,
                AddCoinsButton = hud.AddCoins,
                AddGemsButton = hud.AddGems,
                coinsAmountText = hud.Coins,
                gemsAmountText = hud.Gems,
            }
        );
    }

    public static HubPauseView Pause()
    {
        var view = Frames.View("HubPausePanel", DrawLayers.Dialogs);
        var dialog = view.Dialog("Paused", 560f, 300f, Hue.Blue);
        var choices = dialog.Body.Column("Choices", Place.Fill(), spacing: 14f);
        var back = choices.Button("BackButton", "Go on", Choice, Hue.Green, Icons.Play);
        var settings = choices.Button("SettingsButton", "Settings", Choice, Hue.Slate, Icons.Gear);
        return view.Add(new HubPauseView { BackButton = back, SettingsButton = settings });
    }

    /// <summary>The count of a room that fills, then the countdown, in big letters over the top of the screen.</summary>
    public static WaitingStartView Waiting()
    {
        var view = Frames.View("WaitingForStartPanel");
        var band = view.Panel("Band", Surfaces.Track, Place.Top(760f, 110f, y: 90f));
        var label = band.Text("Text", "Waiting for players", Place.Fill(), TextStyle.Title);
        return view.Add(new WaitingStartView { textTMP = label });
    }

    private static HudParts HudFrame(string name)
    {
        var view = Frames.View(name);
        var (coins, gems) = view.Wallet();
        // Three tiles of 96 and two gaps of 16 make the height of 320; a fourth tile would need
        // another 112.
        var side = view.Column("Buttons", Place.Right(Tile, 3f * Tile + 32f, Edge, 40f), spacing: 16f);
        var settings = side.TileButton("SettingsButton", Icons.Gear, "Settings", Place.Sized(Tile, Tile), Hue.Slate);
        var shop = side.TileButton("ShopButton", Icons.Shop, "Shop", Place.Sized(Tile, Tile), Hue.Yellow);
        var skins = side.TileButton("SkinsButton", Icons.Shirt, "Skins", Place.Sized(Tile, Tile), Hue.Pink);
        var pause = view.RoundButton("PauseButton", Icons.Pause, Place.TopLeft(68f, 68f, Edge, Edge), Hue.Orange);
        // The arguments go by position, and six buttons in a row share a type, so a swapped pair
        // would compile and wire the wrong action. Add is taken as not null because Wallet gives
        // each pill a name for its add button.
        return new(view, pause, settings, shop, skins, coins.Add!, gems.Add!, coins.Amount, gems.Amount);
    }

    private sealed record HudParts(
        UiRect View,
        Button Pause,
        Button Settings,
        Button Shop,
        Button Skins,
        Button AddCoins,
        Button AddGems,
        Label Coins,
        Label Gems
    );
}
