using Engine.Physics;

namespace Game.Root.Runners;

/// <summary>Hears of contacts on behalf of an object; each report is optional.</summary>
public interface ICollisionHandler
{
    void OnCollisionBegan(Contact contact) { }
    void OnCollisionLasted(Contact contact) { }
    void OnCollisionEnded(Contact contact) { }
    void OnTriggerEntered(Collider other) { }
    void OnTriggerLasted(Collider other) { }
    void OnTriggerExited(Collider other) { }
    void OnParticleHit(SceneObject particles) { }
}
