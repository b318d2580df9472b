using Engine.UI;
using Game.Vexhold.UI.GamePanel;

namespace Content.Views;

/// <summary>What stays on screen while the main mode's course is run.</summary>
internal static class VexholdHud
{
    private const float Edge = 16f;
    private const float Tile = 96f;

    public static VexholdGamePanelView Build()
    {
        var view = Frames.View("VexholdGamePanel");

        var run = view.Panel("Run", Surfaces.Track, Place.TopLeft(360f, 104f, Edge, Edge));
        run.Picture("ClockIcon", Icons.Clock.In(Hue.Yellow), Place.TopLeft(40f, 40f, 14f, 10f));
        var timer = run.Text("TimerText", "00:00", Place.TopLeft(296f, 44f, 60f, 8f), TextStyle.Heading.Left);
        var bar = run.ProgressBar("CpProgressBar", Place.BottomLeft(236f, 28f, 14f, 14f), Hue.Green);
        var cp = run.Text("CpProgressText", "Cp 0/0", Place.BottomRight(96f, 32f, -10f, 12f), TextStyle.Caption);

        var wallet = view.Column("Wallet", Place.TopRight(220f, 104f, Edge, Edge), spacing: 10f);
        var coins = wallet.CurrencyPill("CoinsAmountText", Emblems.Coin, Place.Sized(210f, 46f), "AddCoinsButton");
        var gems = wallet.CurrencyPill("GemsAmountText", Emblems.Gem, Place.Sized(210f, 46f), "AddGemsButton");

        var side = view.Column("Buttons", Place.Right(Tile, 2f * Tile + 16f, Edge, 40f), spacing: 16f);
        var settings = side.TileButton("SettingsButton", Icons.Gear, "Settings", Place.Sized(Tile, Tile), Hue.Slate);
        var skins = side.TileButton("SkinsButton", Icons.Shirt, "Skins", Place.Sized(Tile, Tile), Hue.Pink);

        var skip = view.Button(
            "SkipStageButton",
            "Skip",
            Place.BottomRight(200f, 76f, Edge, Edge + 120f),
            Hue.Orange,
            Emblems.Ad
        );

        return view.Add(
            new VexholdGamePanelView
            {
                SettingsButton = settings,
                SkinsButton = skins,
                AddCoinsButton = coins.Add!,
                AddGemsButton = gems.Add!,
                SkipStageButton = skip,
                cpProgressBar = bar,
                coinsAmountText = coins.Amount,
                gemsAmountText = gems.Amount,
                cpProgressText = cp,
                timerText = timer,
            }
        );
    }
}
