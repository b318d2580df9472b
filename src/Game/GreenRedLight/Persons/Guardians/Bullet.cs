using Engine.Effects;

namespace Game.GRL.Persons.Guardians;

/// <summary>A tracer's trail. Shots are instant rays, so nothing fires one yet.</summary>
public sealed class Bullet : Component
{
    internal Trail trailRenderer = null!;

    public void Realese()
    {
        trailRenderer.Clear();
        trailRenderer.IsEmitting = true;
        trailRenderer.Clear();
    }

    public void EndUsing() => trailRenderer.IsEmitting = false;

    protected override void OnCreate() => trailRenderer.IsEmitting = false;
}
