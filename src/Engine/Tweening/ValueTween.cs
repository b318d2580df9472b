namespace Engine.Tweening;

/// <summary>A tween that reads something once, as it starts, and shows each moment from that.</summary>
internal sealed class ValueTween<T>(ILifetime owner, float seconds, Func<T> readStart, Action<T, float> show)
    : Tween(owner, seconds, Ease.QuadOut)
{
    private T start = default!;
    private bool hasStarted;

    private protected override void Show(float progress)
    {
        if (!hasStarted)
            (start, hasStarted) = (readStart(), true);
        show(start, progress);
    }
}
