using Engine.UI;

namespace Content.Views;

/// <summary>Keeps a rectangle turning or throbbing, in real time and only for the eye.</summary>
public sealed class IdleMotion : UiComponent
{
    private const float ThrobsPerSecond = 1.1f;

    public float DegreesPerSecond { get; init; }

    /// <summary>The share by which it swells and shrinks.</summary>
    public float Throb { get; init; }

    protected override void OnAfterFrame() =>
        Rect.Flourish = Rect.Flourish with
        {
            Roll = (float)(Time.RealSeconds * DegreesPerSecond % 360),
            Scale = 1f + Throb * (float)Math.Sin(Time.RealSeconds * ThrobsPerSecond * Math.Tau),
        };
}
