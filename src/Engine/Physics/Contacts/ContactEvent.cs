namespace Engine.Physics;

/// <summary>The contact hooks of a component, each named as its method without "On".</summary>
internal enum ContactKind
{
    CollisionBegan,
    CollisionEnded,
    TriggerEntered,
    TriggerExited,
    ParticleHit,
}

/// <summary>News for the running components on a collider's object and on its body's.</summary>
internal readonly record struct ContactEvent(
    ContactKind Kind,
    Collider Receiver,
    Contact Contact,
    SceneObject? Particles = null
)
{
    public void Send()
    {
        var bodyObject = Receiver.Body?.SceneObject;
        SendTo(Receiver.SceneObject);
        if (bodyObject is not null && bodyObject != Receiver.SceneObject)
            SendTo(bodyObject);
    }

    private void SendTo(SceneObject target)
    {
        for (int i = 0, count = target.Components.Count; i < count; i++)
        {
            if (target.Components[i].IsRunning)
                target.Components[i].Receive(this);
        }
    }
}
