using Engine.Physics;

namespace Engine;

public abstract partial class Component
{
    /// <summary>Runs after the step in which a solid of this object, or of its body, came to touch another.</summary>
    protected virtual void OnCollisionBegan(Contact contact) { }

    /// <summary>Runs after the step in which two solids parted, with their last contact.</summary>
    protected virtual void OnCollisionEnded(Contact contact) { }

    /// <summary>Runs after the step in which a collider came to overlap one of this object, one being a trigger.</summary>
    protected virtual void OnTriggerEntered(Collider other) { }

    /// <summary>Runs after the step in which such an overlap ended, unless a collider was switched off.</summary>
    protected virtual void OnTriggerExited(Collider other) { }

    /// <summary>Runs when a particle of another object hits a collider of this one.</summary>
    protected virtual void OnParticleHit(SceneObject particles) { }

    internal void Receive(in ContactEvent news)
    {
        try
        {
            // csharpier-ignore
            switch (news.Kind)
            {
                case ContactKind.CollisionBegan: OnCollisionBegan(news.Contact); break;
                case ContactKind.CollisionEnded: OnCollisionEnded(news.Contact); break;
                case ContactKind.TriggerEntered: OnTriggerEntered(news.Contact.Other); break;
                case ContactKind.TriggerExited: OnTriggerExited(news.Contact.Other); break;
                case ContactKind.ParticleHit: OnParticleHit(news.Particles!); break;
            }
        }
        catch (Exception fault)
        {
            Log.Error($"{GetType().Name} on \"{SceneObject.Name}\" failed in its {news.Kind} hook: {fault}");
        }
    }
}
