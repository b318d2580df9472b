/*
 * Holds the target, the trigger flags and the post, and runs one state object at a time. The
 * trigger handlers update the target and flags and then raise events, to which the current state
 * reacts by calling ChangeState. The states receive the frame and physics ticks, and the movements
 * they report are passed on to the animator and the sound. A target is let go when it leaves the
 * aggro volume, loses or finishes.
 */
using Engine.Navigation;
using Engine.Physics;
using Game.Parkour.Floors;
using Game.Parkour.Runners;
using Game.Root;
using Game.Root.Helpers;
using Game.Root.Runners;
using Game.Root.Skins;

namespace Game.Parkour.Enemies;

/// <summary>Waits at its post, chases a player who comes near, swings at them and walks home when they are gone.</summary>
public sealed class StalkerEnemy : Component
{
    internal Skin skin = null!;
    internal BaseAudioHandler audioHandler = null!;

    /// <summary>
    /// One instance per state, reused on every visit, so a state has to reset its own fields in
    /// Enter.
    /// </summary>
    private readonly Dictionary<Type, IStalkerState> stalkerStates = [];
    private readonly IVisualHandler visualHandler = new StalkerVisualHandler();
    private IStalkerState? currentState;

    public event Action? OnPlayerEnterAttack;
    public event Action? OnPlayerExitAttack;
    public event Action? OnPlayerEnterAggro;
    public event Action? OnPlayerExitAggro;

    public required NavigationAgent Agent { get; init; }

    /// <summary>Switched on only while a swing lands.</summary>
    public required SceneObject WeaponColliderObj { get; init; }
    public required ColliderHelper AggroTrigger { get; init; }
    public required ColliderHelper AttackTrigger { get; init; }

    /// <summary>How many seconds the target may stay out of the aggro volume before the stalker gives up.</summary>
    public required float SeekTime { get; init; }

    /// <summary>The seconds that one swing takes.</summary>
    public required float AttackTime { get; init; }

    /// <summary>The seconds from the start of a swing until it can hit.</summary>
    public required float WeponColliderDelay { get; init; }

    /// <summary>How briskly it turns back to the way it faced at its post.</summary>
    public required float RotationSpeed { get; init; }

    public Player? TargetPlayer { get; private set; }
    public bool HasPlayerInAttackTrigger { get; private set; }
    public bool HasPlayerInAggroTrigger { get; private set; }
    public FloorType CurrentFloor { get; private set; }
    public Vector3 StartPosition { get; private set; }
    public Quaternion StartRotation { get; private set; }

    public IStalkerState? CurrentState => currentState;

    /// <summary>
    /// Does nothing if the state is already current or the type is not registered.
    /// </summary>
    public void ChangeState(Type type)
    {
        if (currentState?.GetType() == type || !stalkerStates.TryGetValue(type, out var next))
            return;

        if (currentState is { } last)
        {
            // Exit runs while the state is still listened to, so anything it reports is heard.
            last.Exit();
            last.OnMovementChanged -= OnMovementChanged;
        }

        // Both the field and the subscription are set before Enter, because Enter reports a
        // movement and may itself change state: StalkerAggresiveState without a target goes
        // straight on to StalkerComeStartState.
        currentState = next;
        next.OnMovementChanged += OnMovementChanged;
        next.Enter();
    }

    /// <summary>
    /// Does not change state. A chasing stalker first waits out SeekTime, and a swinging one
    /// finishes its swing, enters the chase without a target and goes home from there.
    /// </summary>
    public void RemovePlayer()
    {
        if (TargetPlayer is null)
            return;

        ReleaseTarget(TargetPlayer);
        // ReleaseTarget leaves this flag alone. Left on, it would make StalkerAttackState swing
        // again at nobody.
        HasPlayerInAttackTrigger = false;
    }

    public void OnNewFloor(FloorType floor)
    {
        // Stored so that ProbeFloor reports a floor only when it changes.
        CurrentFloor = floor;
        audioHandler.HandleNewFloor(floor);
    }

    protected override void OnCreate()
    {
        (StartPosition, StartRotation) = (Transform.Position, Transform.Rotation);
        // The skin must be assigned before this, since the first state reports a movement as it is
        // entered.
        visualHandler.OnNewSkinSetted(skin);
        WeaponColliderObj.IsActive = false;
        // The states read the agent's height and offset as they are built, so Agent must be set by
        // now.
        CreateStalkerStates();
        // The post was recorded before this lift, so the stalker walks home to the unlifted
        // position.
        Transform.Position += Vector3.Up;
        Agent.Enabled = false;
    }

    protected override void OnStart()
    {
        AggroTrigger.OnTriggerEnterEvent += HandleAggroTriggerEnter;
        AggroTrigger.OnTriggerExitEvent += HandleAggroTriggerExit;
        AttackTrigger.OnTriggerEnterEvent += HandleAttackTriggerEnter;
        AttackTrigger.OnTriggerExitEvent += HandleAttackTriggerExit;
        ChangeState(typeof(StalkerIdleState));
        Agent.Enabled = true;
        // Puts the agent where the lifted body stands once it is enabled.
        Agent.Warp(Transform.Position);
    }

    protected override void OnFrame() => currentState?.FrameTick();

    protected override void OnPhysicsStep() => currentState?.PhysicsTick();

    private void CreateStalkerStates()
    {
        stalkerStates[typeof(StalkerIdleState)] = new StalkerIdleState(this);
        stalkerStates[typeof(StalkerAggresiveState)] = new StalkerAggresiveState(this);
        stalkerStates[typeof(StalkerComeStartState)] = new StalkerComeStartState(this);
        stalkerStates[typeof(StalkerAttackState)] = new StalkerAttackState(this);
    }

    private void OnMovementChanged(MovementType movementType)
    {
        visualHandler.HandleNewMovement(movementType);
        audioHandler.HandleNewMovement(movementType);
    }

    private void HandleAggroTriggerEnter(Collider other)
    {
        // The first player to enter stays the target; others are ignored until it is released.
        if (
            TargetPlayer is not null
            || other.Tag != Tags.PlayerTag
            || other.SceneObject.Get<Player>() is not { } player
        )
            return;

        HasPlayerInAggroTrigger = true;
        // Set before the event, because WakeUp leads to StalkerAggresiveState.Enter, which reads
        // the target at once.
        TargetPlayer = player;
        player.OnLoose += RemovePlayer;
        player.OnFinish += OnPlayerFinished;
        OnPlayerEnterAggro?.Invoke();
    }

    private void HandleAggroTriggerExit(Collider other)
    {
        if (TargetPlayer is null || other.Tag != Tags.PlayerTag || other.SceneObject != TargetPlayer.SceneObject)
            return;

        // The state stays as it is: the chase counts up to SeekTime, and a player who enters
        // before then becomes the target and resets the count.
        ReleaseTarget(TargetPlayer);
        OnPlayerExitAggro?.Invoke();
    }

    private void HandleAttackTriggerEnter(Collider other)
    {
        if (other.Tag != Tags.PlayerTag)
            return;

        // The flag is kept in every state, but the event starts a swing only during a chase, when
        // StalkerAggresiveState listens to it.
        HasPlayerInAttackTrigger = true;
        OnPlayerEnterAttack?.Invoke();
    }

    private void HandleAttackTriggerExit(Collider other)
    {
        if (other.Tag != Tags.PlayerTag)
            return;

        HasPlayerInAttackTrigger = false;
        OnPlayerExitAttack?.Invoke();
    }

    private void OnPlayerFinished()
    {
        // Goes home at once, even in mid swing, without waiting for SeekTime.
        ChangeState(typeof(StalkerComeStartState));
        RemovePlayer();
    }

    private void ReleaseTarget(Player target)
    {
        // A former target left subscribed could send the stalker home while it chases someone
        // else.
        target.OnLoose -= RemovePlayer;
        target.OnFinish -= OnPlayerFinished;
        TargetPlayer = null;
        HasPlayerInAggroTrigger = false;
    }
}
