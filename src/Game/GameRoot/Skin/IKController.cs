using Engine.Animation;

namespace Game.Root.Skins;

/// <summary>Passes on the moment at which the animator of its object takes goals for the hands.</summary>
public sealed class IKController : Component
{
    private const int BaseLayer = 0;

    public event Action<int>? OnIK;

    protected override void OnCreate() => SceneObject.Require<Animator>().Reaching += () => OnIK?.Invoke(BaseLayer);
}
