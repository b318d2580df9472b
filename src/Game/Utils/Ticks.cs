namespace Game.Root;

/// <summary>Passes each frame on to what is not a component.</summary>
public sealed class Ticks : Component
{
    public static Ticks instance { get; private set; } = null!;

    public event Action? OnTick;

    protected override void OnCreate()
    {
        if (instance is { IsAlive: true })
            SceneObject.Destroy();
        else
            instance = this;
    }

    protected override void OnFrame() => OnTick?.Invoke();
}
