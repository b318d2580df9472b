using Engine.UI;

namespace Content.Views;

/// <summary>Motion for any widget. A button's own feedback sets its scale, so pop or throb a rectangle around it.</summary>
public static class Motions
{
    public static UiRect Opens(this UiRect rect, Entrance entrance, float delay = 0f) =>
        rect.With(new OpeningMotion(entrance, delay));

    public static UiRect Throbs(this UiRect rect, float share = 0.04f) => rect.With(new IdleMotion { Throb = share });
}
