using Engine.Animation;

namespace Game.Root.Helpers;

/// <summary>A developer's switch: J swaps a character's body for its ragdoll.</summary>
public sealed class TestSc : Component
{
    public required SceneObject Ragdoll { get; init; }
    public required SceneObject Body { get; init; }
    public Animator? RagdollAnimator { get; init; }
    public Animator? BodyAnimator { get; init; }

    protected override void OnFrame()
    {
        if (!Keyboard.WentDown(Key.J))
            return;

        Body.IsActive = false;
        Ragdoll.IsActive = true;
    }
}
