namespace Engine.Tweening;

public abstract partial class Tween
{
    /// <summary>Takes a number from what it is when the tween starts to a target.</summary>
    public static Tween Value(ILifetime owner, Func<float> get, Action<float> set, float target, float seconds) =>
        new ValueTween<float>(owner, seconds, get, (start, t) => set(float.Lerp(start, target, t)));

    /// <summary>Takes a vector from what it is when the tween starts to a target.</summary>
    public static Tween Value(ILifetime owner, Func<Vector2> get, Action<Vector2> set, Vector2 target, float seconds) =>
        new ValueTween<Vector2>(
            owner,
            seconds,
            get,
            (start, t) => set(t == 1f ? target : start + (target - start) * t)
        );

    /// <summary>Takes a vector from what it is when the tween starts to a target.</summary>
    public static Tween Value(ILifetime owner, Func<Vector3> get, Action<Vector3> set, Vector3 target, float seconds) =>
        new ValueTween<Vector3>(
            owner,
            seconds,
            get,
            (start, t) => set(t == 1f ? target : start + (target - start) * t)
        );

    /// <summary>Takes a rotation the short way from what it is when the tween starts to a target.</summary>
    public static Tween Value(
        ILifetime owner,
        Func<Quaternion> get,
        Action<Quaternion> set,
        Quaternion target,
        float seconds
    ) =>
        new ValueTween<Quaternion>(
            owner,
            seconds,
            get,
            (start, t) => set(Quaternion.Normalize(Quaternion.Slerp(start, target, t)))
        );

    /// <summary>Takes a colour from what it is when the tween starts to a target.</summary>
    public static Tween Value(ILifetime owner, Func<Color> get, Action<Color> set, Color target, float seconds) =>
        new ValueTween<Color>(owner, seconds, get, (start, t) => set(t >= 1f ? target : start.LerpTo(target, t)));

    /// <summary>Moves a point at an even speed along a smooth curve, from where it is through the given points.</summary>
    public static Tween Path(
        ILifetime owner,
        Func<Vector3> get,
        Action<Vector3> set,
        IReadOnlyList<Vector3> points,
        float seconds
    ) => new ValueTween<SmoothPath>(owner, seconds, () => new SmoothPath(get(), points), (path, t) => set(path.At(t)));
}
