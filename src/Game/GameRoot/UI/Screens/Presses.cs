using Engine.UI;
using R3;

namespace Game.Root.UI;

public static class Presses
{
    private static readonly TimeSpan Throttle = TimeSpan.FromSeconds(0.3);

    /// <summary>Lets a press through and drops those of the next 0.3 s of real time, so a double click acts once.</summary>
    public static Observable<T> FirstPresses<T>(this Observable<T> input) => input.ThrottleFirst(Throttle);

    public static void Feeds(this Button button, Subject<Unit> input) => button.Feeds(input, Unit.Default);

    public static void Feeds<T>(this Button button, Subject<T> input, T value) =>
        button.Clicked += () => input.OnNext(value);
}
