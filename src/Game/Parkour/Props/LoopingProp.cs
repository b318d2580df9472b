using Engine.Tweening;

namespace Game.Parkour.Props;

/// <summary>A prop moved by one endless tween, which rests while the prop is switched off.</summary>
public abstract class LoopingProp : Component
{
    internal Ease ease = Ease.Linear;

    private Tween? tween;

    protected abstract Tween MakeOnePass();

    protected override void OnStart() => tween = MakeOnePass().Looping(LoopMode.Restart);

    protected override void OnEnabled() => tween?.Play();

    protected override void OnDisabled() => tween?.Pause();
}
