using Engine.UI;

namespace Content.Views;

/// <summary>The parts that every running HUD shares: the clock with the checkpoint bar, the wallet and the skip offer.</summary>
internal static class HudPieces
{
    public const float Edge = 16f;

    // Above the house ad's strip at the foot of the screen.
    private const float SkipBottom = Frames.Margin + 16f;

    extension(UiRect view)
    {
        /// <summary>The clock over the checkpoint bar and its "Cp" label, at the top left.</summary>
        public (Label Timer, Slider Bar, Label Cp) RunPanel()
        {
            var run = view.Panel("Run", Surfaces.Track, Place.TopLeft(360f, 104f, Edge, Edge));
            run.Picture("ClockIcon", Icons.Clock.In(Hue.Yellow), Place.TopLeft(40f, 40f, 14f, 10f));
            var timer = run.Text("TimerText", "00:00", Place.TopLeft(296f, 44f, 60f, 8f), TextStyle.Heading.Left);
            var bar = run.ProgressBar("CpProgressBar", Place.BottomLeft(236f, 28f, 14f, 14f), Hue.Green);
            var cp = run.Text("CpProgressText", "Cp 0/0", Place.BottomRight(96f, 32f, -10f, 12f), TextStyle.Caption);
            return (timer, bar, cp);
        }

        /// <summary>
        /// The offer to skip a stage, at the middle of the foot: the corners below belong to the thumbs' controls on a
        /// touch screen.
        /// </summary>
        public Button SkipButton() =>
            view.Button("SkipStageButton", "Skip", Place.Bottom(200f, 76f, y: SkipBottom), Hue.Orange, Emblems.Ad);

        /// <summary>The coins and gems with their add buttons, at the top right.</summary>
        public (CurrencyPill Coins, CurrencyPill Gems) Wallet()
        {
            var wallet = view.Column("Wallet", Place.TopRight(220f, 104f, Edge, Edge), spacing: 10f);
            var coins = wallet.CurrencyPill("CoinsAmountText", Emblems.Coin, Place.Sized(210f, 46f), "AddCoinsButton");
            var gems = wallet.CurrencyPill("GemsAmountText", Emblems.Gem, Place.Sized(210f, 46f), "AddGemsButton");
            return (coins, gems);
        }
    }
}
