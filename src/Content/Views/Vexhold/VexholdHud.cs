/*
 * Builds the panel shown during a run: the view's own helpers make the timer, checkpoint bar,
 * wallet and skip button, a side column holds two tiles, and the controls they return are handed
 * over as properties of one VexholdGamePanelView.
 */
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

        var (timer, bar, cp) = view.RunPanel();

        var (coins, gems) = view.Wallet();

        // The height is two tiles and the gap between them, 2 * 96 + 16 = 208, so another button
        // needs a taller column.
        var side = view.Column("Buttons", Place.Right(Tile, 2f * Tile + 16f, Edge, 40f), spacing: 16f);
        var settings = side.TileButton("SettingsButton", Icons.Gear, "Settings", Place.Sized(Tile, Tile), Hue.Slate);
        var skins = side.TileButton("SkinsButton", Icons.Shirt, "Skins", Place.Sized(Tile, Tile), Hue.Pink);

        var skip = view.SkipButton();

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
