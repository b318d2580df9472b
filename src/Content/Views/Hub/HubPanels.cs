using Engine.UI;
using Game.Hub.Panels;

namespace Content.Views;

/// <summary>The hub's HUD and its pause panel.</summary>
internal static class HubPanels
{
    private const float Edge = 16f;
    private const float Tile = 96f;

    public static HubGamePanelView Hud()
    {
        var view = Frames.View("HubGamePanel");
        var wallet = view.Column("Wallet", Place.TopRight(220f, 104f, Edge, Edge), spacing: 10f);
        var coins = wallet.CurrencyPill("CoinsAmountText", Emblems.Coin, Place.Sized(210f, 46f), "AddCoinsButton");
        var gems = wallet.CurrencyPill("GemsAmountText", Emblems.Gem, Place.Sized(210f, 46f), "AddGemsButton");
        var side = view.Column("Buttons", Place.Right(Tile, 2f * Tile + 16f, Edge, 40f), spacing: 16f);
        var settings = side.TileButton("SettingsButton", Icons.Gear, "Settings", Place.Sized(Tile, Tile), Hue.Slate);
        var pause = view.RoundButton("PauseButton", Icons.Pause, Place.TopLeft(68f, 68f, Edge, Edge), Hue.Orange);
        return view.Add(
            new HubGamePanelView
            {
                PauseButton = pause,
                SettingsButton = settings,
                AddCoinsButton = coins.Add!,
                AddGemsButton = gems.Add!,
                coinsAmountText = coins.Amount,
                gemsAmountText = gems.Amount,
            }
        );
    }

    public static HubPauseView Pause()
    {
        var view = Frames.View("HubPausePanel");
        var panel = view.Panel("Panel", Surfaces.Track, Place.Center(420f, 320f));
        panel.Text("Title", "Paused", Place.Top(380f, 64f, y: 20f), TextStyle.Heading);
        var back = panel.Button("BackButton", "Back", Place.Center(300f, 76f, y: 20f), Hue.Green, Icons.Play);
        var settings = panel.Button(
            "SettingsButton",
            "Settings",
            Place.Bottom(300f, 76f, y: 30f),
            Hue.Slate,
            Icons.Gear
        );
        return view.Add(new HubPauseView { BackButton = back, SettingsButton = settings });
    }
}
