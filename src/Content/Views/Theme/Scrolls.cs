/*
 * Builds a scroll area as a viewport with a bar beside it. The three public methods differ only in
 * axis and layout: each makes a named child and passes it to Scroll, which returns the view that
 * sits on the viewport, not the area that holds both.
 */
using Engine.UI;

namespace Content.Views;

/// <summary>Scroll areas with a bar. Items go under the view's <see cref="ScrollView.Content"/>.</summary>
public static class Scrolls
{
    private const float BarWidth = 10f;
    /// <summary>
    /// The bar's 10 plus a gap of 4, so the viewport gives up 14 on the bar's side.
    /// </summary>
    private const float BarRoom = BarWidth + 4f;

    /// <summary>Keeps shadows and the selection frame from being cut at the view's edge.</summary>
    private const float Padding = 8f;

    extension(UiRect parent)
    {
        public ScrollView ScrollColumn(string name, Place place, float spacing = 12f) =>
            Scroll(parent.Child(name, place), UiAxis.Vertical, new ColumnLayout { Spacing = spacing });

        public ScrollView ScrollRow(string name, Place place, float spacing = 12f) =>
            Scroll(parent.Child(name, place), UiAxis.Horizontal, new RowLayout { Spacing = spacing });

        public ScrollView ScrollGrid(string name, Place place, Vector2 cellSize, float spacing = 12f) =>
            Scroll(
                parent.Child(name, place),
                UiAxis.Vertical,
                new GridLayout { CellSize = cellSize, Spacing = spacing }
            );
    }

    private static ScrollView Scroll(UiRect area, UiAxis axis, LayoutGroup layout)
    {
        // The content strip starts with no thickness along the scroll axis, so its length has to
        // come from the layout, which is why FitsContent is forced on below.
        var (window, strip, side) =
            axis == UiAxis.Vertical
                ? (Place.Inset(right: BarRoom), Place.TopBand(0f), Place.RightBand(BarWidth, margin: Padding))
                : (Place.Inset(bottom: BarRoom), Place.LeftBand(0f), Place.BottomBand(BarWidth, margin: Padding));
        (layout.FitsContent, layout.Padding) = (true, new(Padding));
        var viewport = area.Child("Viewport", window);
        var view = viewport.Add(
            new ScrollView { Axis = axis, Content = viewport.Child("Content", strip).With(layout) }
        );

        var bar = area.Panel("Bar", Surfaces.Flat(Hue.Ink.WithAlpha(0.25f), PanelSprite.Round), side);
        var thumb = bar.Panel("Thumb", Surfaces.Outlined(Hue.Yellow.Light, PanelSprite.Round, 2f), Place.Fill(-1f));
        // Comes last because it ties together the finished view and thumb.
        bar.Add(new ScrollBar { View = view, Thumb = thumb });
        return view;
    }
}
