/*
 * Connects a survivor's input, its current movement and what shows them: visuals, collider and
 * sound. The physics step polls the input and passes the direction to the movement, while jumps
 * and sits go from the input's events straight to it. Movements report postures to
 * OnMovementChanged, which shows them while the survivor is alive. ChangeMovement swaps one
 * movement for another from movementsMap, keyed by type. Kill and OnFinish both clear Alive, after
 * which neither has any effect.
 */
using Engine.Injection;
using Engine.Physics;
using Game.Root;
using Game.Root.Runners;
using Game.Root.Skins;

namespace Game.GRL.Persons.Survivor;

/// <summary>A survivor: a body that runs, jumps, sits and crawls to the finish, and says when it starts to move.</summary>
public class Player : Component
{
    internal Transform feetTransform = null!;
    internal PlayerCamera? survivorCamera;
    internal ColliderChangerBase colliderChanger = null!;
    internal BaseAudioHandler audioHandler = null!;

    protected readonly Dictionary<Type, ISurvivorMovement> movementsMap = [];
    protected ISurvivorInput? input;
    protected ISurvivorMovement? movement;
    protected IVisualHandler? visualHandler;
    /// <summary>
    /// False until OnStart, and again after OnEnd, Kill or OnFinish; while false, the input is not
    /// polled for a direction.
    /// </summary>
    private bool canMove;

    public event Action? OnWinEvent;
    public event Action? OnLooseEvent;

    /// <summary>Run each time the body starts to move; the red-light rule adds to it and clears it.</summary>
    public Action? OnStartMoving;

    public int Id { get; set; }
    public SurvivorAttributes survivorAttributes { get; private set; } = new();
    public required Transform PlayerTransform { get; init; }
    public required Body PlayerRigidBody { get; init; }
    public required float JumpForce { get; init; }
    public required float RotSpeed { get; init; }
    public Skin? Skin { get; private set; }
    public bool Alive { get; private set; } = true;
    public bool CanMove => canMove;
    public bool IsMoving => movement?.IsMoving ?? false;
    public Vector3 FeetPos => feetTransform.Position;
    public ISurvivorMovement? CurrentMovement => movement;

    [Inject]
    public void Construct(ISurvivorInput input)
    {
        this.input = input;
        movementsMap[typeof(SurvivorMovement)] = new SurvivorMovement(this);
        movementsMap[typeof(SittingMovement)] = new SittingMovement(this);
        movementsMap[typeof(CrawlingMovement)] = new CrawlingMovement(this);
        visualHandler = new VisualHandler();
        // Comes last: Attach needs the input, and Entry reports a posture at once, which reaches
        // the collider changer and the audio handler without a null check, so both must be set by
        // then.
        ChangeMovement(typeof(SurvivorMovement));
    }

    public void SetID(int id) => Id = id;

    public void ChangeMovement(Type movementType)
    {
        // Dead and finished are final: the keys no longer sit or stand a survivor that is out.
        if (!Alive || movement?.GetType() == movementType || !movementsMap.TryGetValue(movementType, out var next))
            return;

        // The old movement must let go first, or one press of a key would act on both.
        if (movement is not null)
            Detach(movement);
        movement = next;
        Attach(movement);
        // Entry follows Attach so that its first posture report reaches OnMovementChanged.
        movement.Entry();
    }

    public virtual void SetAttributes(SurvivorAttributes attributes) => survivorAttributes = attributes;

    /// <summary>
    /// Hides the base member instead of overriding it, so a call through a Component reference does
    /// not come here.
    /// </summary>
    public new virtual void OnStart() => canMove = true;

    public virtual void OnEnd()
    {
        canMove = false;
        // A survivor that is out keeps the pose it went out in.
        if (Alive)
            OnMovementChanged(MovementType.Stay);
    }

    public virtual void SetSkin(Skin skin)
    {
        skin.Transform.SetParent(PlayerTransform, keepWorldPose: false);
        skin.Transform.LocalPosition = Vector3.Zero;
        skin.Transform.LocalRotation = Quaternion.Identity;
        Skin = skin;
        visualHandler?.OnNewSkinSetted(skin);
    }

    public virtual void Kill()
    {
        if (!Alive)
            return;

        // Alive is still true while the handlers of OnLooseEvent run, and turns false after them;
        // OnFinish does it the other way round.
        ShowMovement(MovementType.Loose);
        OnLooseEvent?.Invoke();
        Alive = false;
        canMove = false;
    }

    public virtual void OnFinish()
    {
        if (!Alive)
            return;

        // Cleared first, so the handlers of OnWinEvent see a survivor that is already out, and a
        // later Kill does nothing.
        Alive = false;
        canMove = false;
        OnWinEvent?.Invoke();
        visualHandler?.UpdateSpeed(0f);
        // Called directly, since OnMovementChanged drops reports once Alive is false.
        ShowMovement(MovementType.Win);
        if (movement is not null && input is not null)
            input.OnJumpInput -= movement.Jump;
    }

    public virtual void OnAimTarget() { }

    /// <summary>
    /// Reads the field at each call, so a rule added after the movement was attached is still run.
    /// </summary>
    public void StartMoving() => OnStartMoving?.Invoke();

    protected void Attach(ISurvivorMovement next)
    {
        next.OnMovementChanged += OnMovementChanged;
        next.OnStartMoving += StartMoving;
        if (input is null)
            return;

        input.OnJumpInput += next.Jump;
        input.OnSitInput += next.Sit;
    }

    /// <summary>
    /// Must run while input is still the one that Attach used, or the old input keeps its handlers.
    /// AIPlayer.OnAimTarget swaps its input between the two calls.
    /// </summary>
    protected void Detach(ISurvivorMovement last)
    {
        last.OnMovementChanged -= OnMovementChanged;
        last.OnStartMoving -= StartMoving;
        if (input is null)
            return;

        input.OnJumpInput -= last.Jump;
        input.OnSitInput -= last.Sit;
    }

    protected override void OnPhysicsStep()
    {
        if (movement is null)
            return;

        // A body that may not move is shown standing, whatever its last steering was.
        var speed = canMove ? movement.DirMagnitude : 0f;
        // DirMagnitude comes from the last Move, as this step's Move is made below, so the speed
        // shown trails by one step.
        visualHandler?.UpdateSpeed(speed);
        audioHandler.UpdateSpeed(speed);
        if (canMove && input is not null)
            movement.Move(input.GetDirection());
    }

    protected override void OnFrame()
    {
        movement?.OnUpdate();
        if (input is not null)
            survivorCamera?.Rotate(input.GetRotationDirection());
    }

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Tag == Tags.FinishTag)
            OnFinish();
    }

    protected override void OnDisabled()
    {
        if (movement is null)
            return;

        // Removing a handler that is no longer there does nothing, so this may follow OnFinish,
        // which has already taken the jump off.
        movement.OnStartMoving -= StartMoving;
        if (input is not null)
            input.OnJumpInput -= movement.Jump;
    }

    private void OnMovementChanged(MovementType type)
    {
        // Dead and finished are final postures.
        if (Alive)
            ShowMovement(type);
    }

    private void ShowMovement(MovementType type)
    {
        visualHandler?.HandleNewMovement(type);
        colliderChanger.HandleNewMovement(type);
        audioHandler.HandleNewMovement(type);
    }
}
