using Engine.UI;

namespace Content.Views;

public enum Entrance
{
    Fade,
    Pop,
    Rise,
    Drop,
    FromLeft,
    FromRight,
}

/// <summary>Plays each time its object is activated. It is only a look, in real time: the view is open and clickable at once.</summary>
public sealed class OpeningMotion(Entrance entrance, float delay) : UiComponent
{
    private const float Seconds = 0.3f;
    private const float SlideDistance = 60f;
    private const float StartScale = 0.7f;
    private const float Overshoot = 1.9f;

    /// <summary>The frame in which a view is built may be long, and must not use up the motion.</summary>
    private const float LongestFrame = 0.05f;

    private float elapsed;

    protected override void OnEnabled() => Show(elapsed = -delay);

    protected override void OnAfterFrame()
    {
        if (elapsed < Seconds)
            Show(elapsed += MathF.Min(Time.RealDelta, LongestFrame));
    }

    private void Show(float time)
    {
        var left = 1f - Scalar.Clamp01(time / Seconds);
        var away = left * left * ((Overshoot + 1f) * left - Overshoot);
        var from = entrance switch
        {
            Entrance.Rise => -Vector2.UnitY,
            Entrance.Drop => Vector2.UnitY,
            Entrance.FromLeft => -Vector2.UnitX,
            Entrance.FromRight => Vector2.UnitX,
            _ => Vector2.Zero,
        };
        Rect.Flourish = Rect.Flourish with
        {
            Scale = entrance == Entrance.Pop ? float.Lerp(1f, StartScale, away) : 1f,
            Shift = from * SlideDistance * away,
            Alpha = Scalar.Clamp01((1f - left) * 3f),
        };
    }
}
