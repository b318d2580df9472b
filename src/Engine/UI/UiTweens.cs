using Engine.Tweening;

namespace Engine.UI;

/// <summary>Tweens of the UI; the element owns them.</summary>
public static class UiTweens
{
    /// <summary>Fades one image or label to an alpha.</summary>
    public static Tween TweenFade(this Graphic graphic, float target, float seconds) =>
        Tween.Value(graphic, () => graphic.Alpha, value => graphic.Alpha = value, target, seconds);

    /// <summary>Fades a rectangle and all below it to an alpha.</summary>
    public static Tween TweenFade(this UiRect rect, float target, float seconds) =>
        Tween.Value(rect, () => rect.Alpha, value => rect.Alpha = value, target, seconds);

    /// <summary>Takes an image or label to a colour.</summary>
    public static Tween TweenColor(this Graphic graphic, Color target, float seconds) =>
        Tween.Value(graphic, () => graphic.Color, value => graphic.Color = value, target, seconds);

    /// <summary>Fills or empties an image to a share.</summary>
    public static Tween TweenFill(this Image image, float target, float seconds) =>
        Tween.Value(image, () => image.FillAmount, value => image.FillAmount = value, target, seconds);

    /// <summary>Takes a slider or progress bar to a value.</summary>
    public static Tween TweenValue(this Slider slider, float target, float seconds) =>
        Tween.Value(slider, () => slider.Value, value => slider.Value = value, target, seconds);
}
