namespace Engine.Tweening;

/// <summary>Moves the world's tweens on, in the order in which they were made.</summary>
internal sealed class TweenRunner
{
    private readonly List<Tween> tweens = [];

    public RandomSource ShakeRandom { get; } = new(1);

    public void Add(Tween tween) => tweens.Add(tween);

    public void PhysicsStep() => Advance(TweenTiming.PhysicsStep, Time.Step);

    public void Frame()
    {
        Advance(TweenTiming.Frame, Time.Delta);
        Advance(TweenTiming.RealTime, Time.RealDelta);
        tweens.RemoveAll(static tween => tween.IsLeg || !tween.IsActive);
    }

    private void Advance(TweenTiming timing, float seconds)
    {
        // A tween made by a callback waits for the next round.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            var tween = tweens[i];
            if (tween.Timing != timing || tween.IsLeg || !tween.IsPlaying)
                continue;

            try
            {
                tween.Advance(seconds);
            }
            catch (Exception fault)
            {
                tween.Kill();
                Log.Error($"A tween failed and was stopped: {fault}");
            }
        }
    }
}
