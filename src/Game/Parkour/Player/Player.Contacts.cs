/*
 * Decides what touching something does to the player: traps kill, platforms carry it as their
 * child, and the finish ends the run. Traps can be felt by trigger, collision or particle, and all
 * three lead to OnTrapHitted. Contacts are ignored once the player is dead, except for leaving a
 * platform.
 */
using Engine.Effects;
using Engine.Physics;
using Game.Parkour.Movements;
using Game.Parkour.Props;
using Game.Root;

namespace Game.Parkour.Runners;

// Traps, moving platforms and the finish.
public partial class Player
{
    /// <summary>The finish was touched in the air, and counts on landing.</summary>
    private bool needToWaitStayFinish;

    internal void LeavePlatform()
    {
        PlayerTransform.SetParent(null);
        // Drops any scale that being a platform's child has left behind.
        PlayerTransform.LocalScale = Vector3.One;
    }

    protected override void OnTriggerEntered(Collider other) => TouchTagged(other);

    protected override void OnTriggerExited(Collider other)
    {
        // On stepping from platform A straight to B, B becomes the parent before A's trigger is
        // left, and that exit must not detach the player from B.
        if (other.Tag == Tags.MovingPlatformTag && PlayerTransform.Parent == other.Transform)
            LeavePlatform();
    }

    protected override void OnCollisionBegan(Contact contact)
    {
        if (!alive)
            return;

        if (contact.Other.Tag == Tags.TrapTag)
            OnTrapHitted(contact.Other.SceneObject, contact.Point, contact.Normal);
        OnCollised?.Invoke(contact.Other.SceneObject);
    }

    protected override void OnParticleHit(SceneObject particles)
    {
        if (alive && particles.Tag == Tags.TrapTag)
            HitFrom(particles, particles.Transform.Position);
    }

    protected void TouchTagged(Collider other)
    {
        if (!alive)
            return;

        if (other.Tag == Tags.TrapTag)
            HitFrom(other.SceneObject, other.Bounds.Center);
        else if (other.Tag == Tags.MovingPlatformTag)
            PlayerTransform.SetParent(other.Transform);
        else if (other.Tag == Tags.FinishTag)
            TouchFinish();
    }

    protected virtual void OnTrapHitted(SceneObject trapObject, Vector3 point, Vector3 normal)
    {
        // A trap without PropData still kills, with the skin's own particles, no sound and a force
        // of 1.
        var prop = trapObject.Get<PropData>();
        var effect = prop?.Effect?.Spawn(point) ?? skin.SkinDeathParticles;
        effect?.SceneObject.IsActive = true;
        if (prop is not null)
            audioHandler.SFXAudioSource.PlayOnce(prop.SFX, prop.SFXVolume);
        visualHandler.HandleHit(point, normal, effect);
        Kill(point, prop?.ExplosionForce ?? 1f);
    }

    protected virtual void OnFinished()
    {
        needToWaitStayFinish = false;
        Finished = true;
        OnFinish?.Invoke();
    }

    private void HitFrom(SceneObject trap, Vector3 source)
    {
        // Triggers and particles bring no contact point, so the spot on the collider nearest the
        // source stands in for it.
        var point = PlayerCollider.ClosestPoint(source);
        OnTrapHitted(trap, point, (PlayerTransform.Position - point).Normalized.Flat);
    }

    private void TouchFinish()
    {
        // A winner belongs on top of the ledge, not halfway through its edge.
        (currentMovement as LedgeMovement)?.SkipToTop();
        if (IsGrounded)
            OnFinished();
        else
            needToWaitStayFinish = true;
        // Steering ends in both cases, even while the finish still waits for the landing.
        Stop();
    }
}
