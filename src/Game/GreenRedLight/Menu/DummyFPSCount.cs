using Engine.UI;

namespace Game.GRL.Menu;

/// <summary>Shows the frame rate, smoothed so that one long frame moves it by a tenth.</summary>
public sealed class DummyFPSCount : Component
{
    private const float Smoothing = 0.1f;

    internal Label fpsText = null!;

    private float deltaTime;

    public static string Shown(float smoothedFrameTime) =>
        smoothedFrameTime > 0f ? ((int)MathF.Floor(1f / smoothedFrameTime)).ToString() : "0";

    protected override void OnFrame()
    {
        deltaTime += (Time.RealDelta - deltaTime) * Smoothing;
        fpsText.Text = Shown(deltaTime);
    }
}
