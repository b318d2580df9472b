/*
 * Runs one input state at a time and passes its requests on as the input's own events. Construct
 * must come first: it makes the handlers and the states that ChangeState looks up by type. From
 * then on each physics step advances the idle jump timer and updates the current state, whose
 * steering GetDirection returns.
 */
using Game.Parkour.Bots.WayPoints;
using Game.Parkour.Runners;
using Game.Root.Runners;

namespace Game.Parkour.Bots.Input;

/// <summary>What the inputs of all bots share: the state machine, the place on the route and the idle jumps.</summary>
public abstract class BotInputBase : Component, IBotInput
{
    protected BotSettings settings = null!;
    protected Dictionary<Type, IBotInputState> inputStatesDict = [];
    protected IBotInputState? currentInputState;

    private Player runner = null!;

    // Made once: a method group turned into a handler at every change of state would be a new delegate each time.
    private Action respawn = null!;
    private Action sit = null!;
    private Action jump = null!;
    private float rndJumpTime;
    private float rndJumpDelay;

    public event Action? OnRespawnInput;
    public event Action? OnJumpInput;
    public event Action? OnSitInput;

    public WayPoint? PreviousWayPoint { get; set; }
    public WayPoint? CurrentWayPoint { get; set; }
    public MovementType CurrentWPMovement { get; set; }
    public MovementType CurrentMovementType { get; set; }
    public Vector2 InputOffset { get; set; }
    public Vector3 WPOffset { get; set; }
    public bool IgnoreWPDelay { get; set; }

    public IBotInputState? CurrentState => currentInputState;

    protected virtual bool JumpsAtRandom => true;

    public abstract void Init();

    public virtual void HandleNewMovementType(MovementType movementType)
    {
        currentInputState?.OnBotMovementType(movementType);
        CurrentMovementType = movementType;
    }

    public virtual void SetWayPoint(Leg newWP) => (CurrentWayPoint, CurrentWPMovement) = newWP;

    /// <summary>
    /// Without a current waypoint this gives the default Leg.
    /// </summary>
    public virtual Leg GetNextWaypoint() => CurrentWayPoint?.GetNext(runner) ?? default;

    public virtual void ChangeState(Type type)
    {
        // A type with no entry leaves the current state running, its handlers still attached.
        if (!inputStatesDict.TryGetValue(type, out var next))
            return;

        // The handlers come off before Exit, so a request raised while leaving goes nowhere.
        // Changing to the state already running exits and enters it again.
        if (currentInputState is { } last)
        {
            last.OnRespawnInput -= respawn;
            last.OnSitInput -= sit;
            last.OnJumpInput -= jump;
            last.Exit();
        }

        currentInputState = next;
        // Attached before Enter, so a jump requested there gets through; currentInputState is set
        // by then too, so Enter may change state itself.
        next.OnRespawnInput += respawn;
        next.OnSitInput += sit;
        next.OnJumpInput += jump;
        next.Enter();
    }

    public virtual Vector2 GetDirection() => currentInputState?.GetInputDirection() ?? Vector2.Zero;

    public virtual Vector2 GetRotationDirection() => Vector2.Zero;

    protected void Construct(BotSettings settings, Player runner)
    {
        this.settings = settings;
        this.runner = runner;
        (respawn, sit, jump) = (Respawn, Sit, Jump);
        CurrentMovementType = MovementType.Stay;
        DrawJumpDelay();
        // Last, because the states take settings and runner in their constructors.
        CreateStates();
    }

    protected virtual void CreateStates() =>
        inputStatesDict = new()
        {
            [typeof(PlaythroughInputState)] = CreatePlayState(),
            [typeof(WaitForWPInputState)] = new WaitForWPInputState(this, settings, runner),
            [typeof(LookAroundInputState)] = new LookAroundInputState(this, settings, runner),
            [typeof(WaitForDelayInputState)] = new WaitForDelayInputState(this, settings, runner),
            [typeof(CPLookAroundInputState)] = new CPLookAroundInputState(this, settings, runner),
            [typeof(StopInputState)] = new StopInputState(),
        };

    /// <summary>The state that the others return to; it is kept under the key of <see cref="PlaythroughInputState"/>.</summary>
    protected abstract IBotInputState CreatePlayState();

    protected virtual void Jump() => OnJumpInput?.Invoke();

    protected virtual void Sit() => OnSitInput?.Invoke();

    protected virtual void Respawn() => OnRespawnInput?.Invoke();

    protected override void OnPhysicsStep()
    {
        // The timer grows only while JumpsAtRandom is true, as && skips the addition otherwise.
        // With a drawn delay of 12, the step that takes the sum past 12 jumps.
        if (JumpsAtRandom && (rndJumpTime += Time.Delta) > rndJumpDelay)
        {
            // Raised directly, so an override of Jump does not see idle jumps.
            OnJumpInput?.Invoke();
            rndJumpTime = 0f;
            DrawJumpDelay();
        }
        currentInputState?.OnUpdate();
    }

    private void DrawJumpDelay() => rndJumpDelay = World.Rng.Range(settings.MinRndJumpDelay, settings.MaxRndJumpDelay);
}
