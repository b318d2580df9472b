/*
 * Drives one runner by feeding its input to a single current movement mode and passing that mode's
 * reports on to the visuals, collider and audio. Construct must run before any change of mode,
 * since it stores the input and builds the modes and the visual handler. ChangeMovement then swaps
 * modes and moves the event handlers across with Unbind and Bind, while OnPhysicsStep hands the
 * current mode its direction. Two flags shared with dying and respawning gate this: without alive
 * no mode changes, and without canMove no direction is passed on.
 */
using Engine.Effects;
using Engine.Physics;
using Game.Parkour.Cameras;
using Game.Parkour.Floors;
using Game.Parkour.Inputs;
using Game.Parkour.Movements;
using Game.Parkour.Ragdolls;
using Game.Root.Runners;
using R3;

namespace Game.Parkour.Runners;

/// <summary>The body of a course runner, human or bot. It feeds its input to one movement mode at a time.</summary>
public partial class Player : Component
{
    /// <summary>
    /// PlaceAt sets it to the new height, so after a respawn it does not hold the height of the
    /// place left behind.
    /// </summary>
    public float LastGroundedPosY;

    protected internal ColliderChangerBase colliderChanger = null!;
    protected internal BaseAudioHandler audioHandler = null!;
    protected internal RagdollSkin skin = null!;
    /// <summary>
    /// Null until the first ChangeMovement that succeeds; OnFrame and OnPhysicsStep do nothing till
    /// then.
    /// </summary>
    protected internal IParkourMovement? currentMovement;
    internal Transform feetTransform = null!;
    internal Transform bottomPullUpRayTransform = null!;
    internal Transform topperPullUpRayTransform = null!;

    protected IParkourInput input = null!;
    protected IParkourVisualHandler visualHandler = null!;
    /// <summary>
    /// Freeze clears it and Release sets it, in step with the collider and the kinematic body.
    /// </summary>
    protected bool canMove;
    protected bool alive;

    private readonly Dictionary<Type, IParkourMovement> movementsMap = [];

    // A runner changes its mode of movement at every jump and landing; made there from method groups, its handlers
    // were ten new delegates each time. Each mode's are made with the mode, the runner's own once.
    private readonly Dictionary<IParkourMovement, (Action Jump, Action Sit)> modeHandlers = [];
    /// <summary>
    /// Empty until the first Bind, which takes a null Changed as the sign that the three are still
    /// to be made.
    /// </summary>
    private (Action<MovementType> Changed, Action<float> Grounded, Action Respawn) ownHandlers;
    private ParkourCameraController? playerCamera;

    public event Action? OnFinish;
    public event Action? OnLoose;
    public event Action? OnRespawned;
    public event Action? OnGround;
    public event Action<SceneObject>? OnCollised;

    /// <summary>The point that the hands grip in a climb; zero for none.</summary>
    public ReactiveProperty<Vector3> PullUpPosReactive { get; } = new();

    public ParkouristAttributes ParkouristAttributes { get; set; } = new();
    public Transform PlayerTransform { get; set; } = null!;
    public Transform HeadTransform { get; set; } = null!;
    public Transform SlopeDetectorTransform { get; set; } = null!;
    public Transform HandsTransform { get; set; } = null!;
    public CapsuleCollider PlayerCollider { get; set; } = null!;
    public Body PlayerRigidBody { get; set; } = null!;
    public float RotSpeed { get; set; }
    public FloorType CurrentFloor { get; set; }
    public bool Finished { get; set; }

    public Vector3 FeetPos => feetTransform.Position;
    public Vector3 BottomPullUpRayPos => bottomPullUpRayTransform.Position;
    public Vector3 TopperPullUpRayPos => topperPullUpRayTransform.Position;
    public bool CanMove => canMove;
    public bool Alive => alive;
    /// <summary>
    /// A null mode passes this test too, so a runner that has not entered a mode yet counts as
    /// grounded.
    /// </summary>
    public bool IsGrounded => currentMovement is not { IsFalling: true };

    /// <summary>A bot steers in the world's axes and has the bots' movement modes.</summary>
    protected virtual bool IsBot => false;

    /// <summary>Readies the runner; its first respawn then places it and enters the ground mode.</summary>
    public void Construct(IParkourInput input, Template<Particles>? respawnVFX)
    {
        this.input = input;
        RespawnVFX = respawnVFX;
        CreateMovements();
        visualHandler = new ParkouristVisualHandler(this);
        visualHandler.OnNewSkinSetted(skin);
        canMove = alive = true;
        // Does nothing for a bot, whose renderers were not concealed.
        Reveal();
    }

    public RagdollSkin GetSkin() => skin;

    public void SetCamera(ParkourCameraController camera) => playerCamera = camera;

    public void SetVolume(float volume) => audioHandler.SetSFXVolume(volume);

    public void HandleNewFloor(FloorType floor)
    {
        CurrentFloor = floor;
        audioHandler.HandleNewFloor(floor);
    }

    public virtual void ChangeMovement(Type movementType)
    {
        // A dead runner keeps its mode, so a respawn must set alive before it calls PlaceAt. A
        // type missing from the map, such as CrawlParkourMovement for a bot, is ignored, and
        // asking for the current mode does not enter it again.
        if (!alive || !movementsMap.TryGetValue(movementType, out var next) || next == currentMovement)
            return;

        if (currentMovement is { } previous)
        {
            // Unbound before Exit, so nothing the old mode reports while leaving reaches the
            // runner.
            Unbind(previous);
            previous.Exit();
        }
        currentMovement = next;
        // Bound before Entry, so a movement type reported on entering is heard, with
        // currentMovement already the new mode.
        Bind(next);
        next.Entry();
    }

    public virtual void Stop()
    {
        // Read before the change, because IsGrounded asks the current mode and ChangeMovement
        // replaces it.
        var wasFalling = !IsGrounded;
        visualHandler.UpdateSpeed(0f);
        ChangeMovement(typeof(StopParkourMovement));
        // Stopped in the very step of a landing: neither mode would report it.
        if (wasFalling && IsGrounded)
            OnMovementChanged(MovementType.Stay);
    }

    public void ShowWin()
    {
        Freeze();
        visualHandler.UpdateSpeed(0f);
        OnMovementChanged(MovementType.Win);
    }

    /// <summary>
    /// Takes the current mode's reports as well as direct calls on death, release, stop and win. A
    /// finish held back by needToWaitStayFinish completes only on Stay, and after the three
    /// handlers, because its listeners may freeze the runner.
    /// </summary>
    protected virtual void OnMovementChanged(MovementType movementType)
    {
        visualHandler.HandleNewMovement(movementType);
        colliderChanger.HandleNewMovement(movementType);
        audioHandler.HandleNewMovement(movementType);
        if (movementType == MovementType.Stay && needToWaitStayFinish)
            OnFinished();
    }

    /// <summary>
    /// Runs for a frozen or dead runner too; only Move waits for canMove.
    /// </summary>
    protected override void OnFrame() => currentMovement?.OnUpdate();

    protected override void OnAfterFrame()
    {
        // The camera is handed over before the input, and the look of the runner may be awaited in between.
        if (playerCamera is null || input is null)
            return;

        playerCamera.Rotate(input.GetRotationDirection());
        playerCamera.UpdateCam();
    }

    protected override void OnPhysicsStep()
    {
        if (currentMovement is null)
            return;

        // A frozen human shows speed 0 whatever its mode says, while a bot shows its mode's
        // DirMagnitude even when frozen.
        var speed = canMove || IsBot ? currentMovement.DirMagnitude : 0f;
        visualHandler.UpdateSpeed(speed);
        audioHandler.UpdateSpeed(speed);
        if (canMove)
            currentMovement.Move(input.GetDirection());
    }

    protected override void OnDestroy()
    {
        // An input that outlives the runner would otherwise go on calling it.
        if (currentMovement is not null)
            Unbind(currentMovement);
        OnFinish = OnLoose = null;
        OnCollised = null;
        PullUpPosReactive.Dispose();
    }

    private void CreateMovements()
    {
        Add<ParkourMovement>(IsBot ? new ParkourBotMovement(this) : new ParkourMovement(this));
        Add<StopParkourMovement>(new StopParkourMovement(this, IsBot ? Surfaces.OfBots : Surfaces.OfPlayer));
        Add<SitParkourMovement>(IsBot ? new SitBotMovement(this) : new SitParkourMovement(this));
        Add<PullUpParkourMovement>(IsBot ? new PullUpBotMovement(this) : new PullUpParkourMovement(this));
        Add<JumpInParkourMovement>(IsBot ? new JumpInBotMovement(this) : new JumpInParkourMovement(this));
        Add<LadderParkourMovement>(IsBot ? new LadderBotMovement(this) : new LadderParkourMovement(this));
        if (IsBot)
            return;

        Add<CrawlParkourMovement>(new CrawlParkourMovement(this));
        Add<TestParkourMovement>(new TestParkourMovement(this));

        // The key is the type that callers ask for, not the mode's own: a bot's ParkourBotMovement
        // lies under ParkourMovement, so one ChangeMovement call serves humans and bots.
        void Add<TKey>(IParkourMovement mode)
        {
            movementsMap[typeof(TKey)] = mode;
            modeHandlers[mode] = (mode.Jump, mode.Sit);
        }
    }

    private void Bind(IParkourMovement mode)
    {
        // Respawn and OnMovementChanged are virtual, so these delegates run a subclass's override,
        // such as SPPlayer's Respawn.
        if (ownHandlers.Changed is null)
            ownHandlers = (OnMovementChanged, OnGrounded, Respawn);
        var (jump, sit) = modeHandlers[mode];
        mode.OnMovementChanged += ownHandlers.Changed;
        mode.OnGroundedAfterFall += ownHandlers.Grounded;
        input.OnJumpInput += jump;
        input.OnSitInput += sit;
        input.OnRespawnInput += ownHandlers.Respawn;
    }

    private void Unbind(IParkourMovement mode)
    {
        // Mirrors Bind line for line. A handler added there and not removed here would let one key
        // press drive both the old mode and the new.
        var (jump, sit) = modeHandlers[mode];
        mode.OnMovementChanged -= ownHandlers.Changed;
        mode.OnGroundedAfterFall -= ownHandlers.Grounded;
        input.OnJumpInput -= jump;
        input.OnSitInput -= sit;
        input.OnRespawnInput -= ownHandlers.Respawn;
    }
}
