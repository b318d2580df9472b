/*
 * Lays out the result dialog from top to bottom (ribbon, stars, time, three counted rows, restart
 * button) and hands its controls to a VexoResultPanelView. Row makes the three alike rows; the
 * texts and empty stars set here are only starting values. The filled star and the two colours go
 * along as data.
 */
using Engine.UI;
using Game.Vexhold.UI.ResultPanel;

namespace Content.Views;

/// <summary>The main mode's result: the time, what was found, the skips and up to three stars.</summary>
internal static class VexholdResult
{
    private const float RowHeight = 64f;

    private static readonly Hue Blank = new(Color.White, Color.Hex(0xD0D0D0), Color.Hex(0xA0A0A0));

    public static VexoResultPanelView Build()
    {
        var view = Frames.View("VexholdResultPanel", DrawLayers.Dialogs);
        view.Backdrop(darkness: 0.55f);
        var frame = view.Sheet("Frame", Place.Center(760f, 600f), Hue.Cream).Opens(Entrance.Pop);
        frame.Ribbon("Title", "Course cleared!", Place.Top(460f, 84f, y: -34f), Hue.Green);
        var stars = frame.Stars("Stars", 3, Place.Top(420f, 130f, y: 60f), isArched: true);
        foreach (var star in stars)
            star.Sprite = Emblems.EmptyStar;

        // The stars end at 60 + 130 = 190 and the button takes up 30 + 84 = 114 from the bottom,
        // so the insets of 206 and 130 each leave 16 free.
        var body = frame.Column("Rows", Place.Inset(56f, 206f, 56f, 130f), spacing: 10f);
        var time = body.Text("TimeText", "Time: 00 min 00 sec", Place.Sized(640f, 48f), TextStyle.Heading);
        var (coinsText, coinsSlider, coinsFill) = Row(body, "Coins", Emblems.Coin);
        var (skinsText, skinsSlider, skinsFill) = Row(body, "Skins", Icons.Shirt.In(Hue.Pink));
        // Only the text and fill of this row reach the panel; its bar stays local.
        var (skipsText, skipsBar, skipsFill) = Row(body, "Skips", Icons.Skip.In(Hue.Orange));
        // Full, since only its colour tells: green without skips.
        skipsBar.Value = 1f;

        var restart = frame.Button(
            "RestartButton",
            "Run again",
            Place.Bottom(340f, 84f, y: 30f),
            Hue.Green,
            Icons.Replay
        );
        return view.Add(
            new VexoResultPanelView
            {
                restartButton = restart,
                timeText = time,
                skinsText = skinsText,
                coinsText = coinsText,
                skipsText = skipsText,
                coinsSlider = coinsSlider,
                skinsSlider = skinsSlider,
                coinsFillImage = coinsFill,
                skinsFillImage = skinsFill,
                skipsFillImage = skipsFill,
                starsImages = stars,
                starSprite = Emblems.Star,
                normalColor = Hue.Green.Main,
                notNormalColor = Hue.Orange.Main,
            }
        );
    }

    /// <summary>
    /// In a row 640 wide the bar runs from 74 to 474 and the text starts at 640 - 150 = 490, which
    /// leaves 16 between them.
    /// </summary>
    private static (Label Text, Slider Bar, Image Fill) Row(UiRect rows, string name, Sprite icon)
    {
        var row = rows.Child(name, Place.Sized(640f, RowHeight));
        row.Picture("Icon", icon, Place.Left(RowHeight - 8f, RowHeight - 8f));
        // White, so that the tint alone says whether the row is complete.
        var bar = row.ProgressBar($"{name}Bar", Place.Left(400f, 34f, RowHeight + 10f), Blank);
        // The panel recolours the fill through its Image, so the bar must have a fill that carries
        // one.
        var fill = bar.Fill!.SceneObject.Get<Image>()!;
        var text = row.Text($"{name}Text", "0/0", Place.Right(150f, RowHeight), TextStyle.Heading);
        return (text, bar, fill);
    }
}
