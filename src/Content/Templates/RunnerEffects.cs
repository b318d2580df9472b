using Content.Art;
using Content.Sounds;
using Engine.Effects;
using Game.Parkour.Runners;

namespace Content.Templates;

/// <summary>The dust behind a running figure, the puff and thud of its landing and the chime of its return.</summary>
internal sealed class RunnerEffects(Player runner, Particles trail, Particles puff) : Component
{
    private const float LeastRunningSpeed = 7f;

    /// <summary>Anything gentler is a bump in the floor.</summary>
    private const float LeastLandingSpeed = 7f;

    private bool hasAppeared;
    private bool isRunning;
    private float fallSpeed;
    private float earlierFallSpeed;

    public static void AddTo(Player runner)
    {
        var feet = runner.feetTransform.SceneObject;
        feet.Add(
            new RunnerEffects(
                runner,
                feet.AddChild(Effects.RunningDust()),
                feet.AddChild(Effects.LandingDust().OnCue())
            )
        );
    }

    protected override void OnCreate()
    {
        runner.OnGround += OnLanded;
        runner.Placed += OnPlaced;
    }

    protected override void OnPhysicsStep()
    {
        var wasRunning = isRunning;
        var velocity = runner.PlayerRigidBody.Velocity;
        isRunning = runner.IsGrounded && velocity.Flat.Length() > LeastRunningSpeed;
        (earlierFallSpeed, fallSpeed) = (fallSpeed, -velocity.Y);
        if (isRunning && !wasRunning)
            trail.Play();
        else if (wasRunning && !isRunning)
            trail.Stop();
    }

    private void OnPlaced()
    {
        if (hasAppeared)
            runner.audioHandler.SFXAudioSource.PlayOnce(Sfx.Respawn);
        hasAppeared = true;
    }

    private void OnLanded()
    {
        // A fast fall is stopped by the floor a step before the runner feels it.
        if (MathF.Max(fallSpeed, earlierFallSpeed) < LeastLandingSpeed)
            return;

        puff.Play();
        runner.audioHandler.SFXAudioSource.PlayOnce(Sfx.Land);
    }
}
