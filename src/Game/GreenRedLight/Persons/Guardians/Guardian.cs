/*
 * Connects a guardian's input to its movement, camera and visuals, and tracks the survivors it was
 * told to destroy. Construct must come first, as it creates the movement and the visual handler
 * and subscribes to the input; until then OnFrame does nothing. OnStart and OnEnd then only open
 * and close shooting. A target enters the map through DestroyPlayer and leaves it once it has won
 * or lost.
 */
using Engine.Effects;
using Engine.Physics;
using Game.GRL.Persons.Survivor;
using Game.Root.Runners;
using Game.Root.Skins;
using R3;

namespace Game.GRL.Persons.Guardians;

/// <summary>The sniper who shoots caught survivors: the player's, with a limited number of shots.</summary>
public class Guardian : Component
{
    /// <summary>Milliseconds between the press and the zoom.</summary>
    private const int AimZoomDelay = 330;

    internal GuardianCamera? GuardianCamera;
    internal SceneObject? BoneRotateObject;
    internal Template<Particles> BloodParticlePrefab = null!;
    internal Transform feetTransform = null!;

    // The tracer's template, the muzzle that it would leave and a turning rate: shots are instant rays, and the sights
    // turn the body, so nothing reads these yet.
    internal Template<Bullet>? BulletPrefab;
    internal Transform? MuzzleTransform;
    internal float RotSpeed;

    protected IGuardianInput? input;
    protected IGuardianMovement? movement;
    protected IGuardianVisualHandler visualHandler = null!;
    private bool isAiming;

    /// <summary>Run whenever one of its destructions is complete.</summary>
    public Action? OnDestroyPlayer;

    /// <summary>Run when it shoots a survivor that was no target.</summary>
    public Action? OnLoose;

    public GuardianAttributes guardianAttributes { get; private set; } = new();
    public required Body GuardianRigidBody { get; init; }
    public required Transform GuardianTransform { get; init; }
    public required Skin Skin { get; init; }
    public Dictionary<int, Player> PlayersToDestroyMap { get; } = [];
    public ReactiveProperty<int> bulletsCount { get; private set; } = new(0);
    public int BulletsCount => bulletsCount.Value;
    public Subject<Unit> OnAimStart { get; private set; } = new();
    public Subject<Unit> OnAimEnd { get; private set; } = new();
    public Vector3 FeetPos => feetTransform.Position;
    public bool IsAiming => isAiming;
    public IGuardianMovement? Movement => movement;
    internal IGuardianVisualHandler VisualHandler => visualHandler;

    public void Construct(IGuardianInput input)
    {
        PlayersToDestroyMap.Clear();
        this.input = input;
        movement = new GuardianMovement();
        movement.Init(this);
        // The counter and both aim subjects are replaced here, so subscribe to them after
        // Construct; earlier subscriptions stay with the old objects.
        bulletsCount = new(0);
        OnAimStart = new();
        OnAimEnd = new();
        visualHandler = new GuardianVisualHandler(this);
        input.OnStartAimInput += OnAimStartInput;
        input.OnEndAimInput += OnAimEndInput;
        input.OnJumpInput += movement.Jump;
        if (GuardianCamera is not null)
            input.SetNewRotation += GuardianCamera.SetNewRot;
        movement.OnMovementChanged += visualHandler.HandleNewMovement;
    }

    public void SetAttributes(GuardianAttributes attributes)
    {
        guardianAttributes = attributes;
        // Must follow Construct, which sets the count back to 0.
        bulletsCount.Value = attributes.StartBulletsAmount;
    }

    public new virtual void OnStart()
    {
        // Shooting is subscribed here and not in Construct, so a press before the start fires
        // nothing.
        if (input is not null && movement is not null)
            input.OnShootInput += movement.MakeShoot;
    }

    public virtual void OnEnd()
    {
        if (input is not null && movement is not null)
            input.OnShootInput -= movement.MakeShoot;
    }

    public virtual void DestroyPlayer(Player player)
    {
        // Handed over twice, when the game time runs out, a target stays one target.
        if (PlayersToDestroyMap.ContainsKey(player.Id))
            return;

        visualHandler.HandlePlayerTarget(player);
        PlayersToDestroyMap[player.Id] = player;
        var id = player.Id;
        Action finish = null!;
        // Whichever of the two events comes first removes the handler from both, so a target is
        // finished once. The variable is declared beforehand because the lambda refers to itself.
        finish = () =>
        {
            player.OnWinEvent -= finish;
            player.OnLooseEvent -= finish;
            FinishTarget(id);
        };
        player.OnWinEvent += finish;
        player.OnLooseEvent += finish;
    }

    public bool IsPlayerToDes(int id) => PlayersToDestroyMap.ContainsKey(id);

    public virtual void OnShooted() => bulletsCount.Value -= 1;

    public virtual void OnPlayerHitted(Player player)
    {
        // Both are read before the kill, since a win or loss event raised during it would take the
        // player off the map and make a rightful target look like a wrong one.
        var wasTarget = IsPlayerToDes(player.Id);
        var wasAlive = player.Alive;
        // The wrong shot is judged before the kill, which may end the game as if every survivor were done with.
        if (!wasTarget && wasAlive)
            OnLoose?.Invoke();
        player.Kill();
    }

    protected void SpawnBlood(Vector3 point) => BloodParticlePrefab.Spawn(point, Quaternion.Identity);

    protected override void OnFrame()
    {
        if (movement is null || input is null)
            return;

        visualHandler.UpdateSpeed(movement.Dir);
        movement.OnTick();
        movement.Move(input.GetDirection());
        // The view moves before the new drag is added, so a drag shows from the next frame on.
        GuardianCamera?.UpdateCam();
        GuardianCamera?.Rotate(input.GetRotationDirection());
    }

    protected override void OnDestroy()
    {
        OnAimStart.Dispose();
        OnAimEnd.Dispose();
        bulletsCount.Dispose();
    }

    internal void Shot(Vector3 point, Player? hit)
    {
        // A shot that met no player leaves no blood and changes nothing here.
        if (hit is null)
            return;

        SpawnBlood(point);
        OnPlayerHitted(hit);
    }

    private void FinishTarget(int id)
    {
        if (!PlayersToDestroyMap.ContainsKey(id))
            return;

        visualHandler.EndPlayerTarget(id);
        // Runs before the removal, so a listener still finds this target in the map.
        OnDestroyPlayer?.Invoke();
        PlayersToDestroyMap.Remove(id);
    }

    private void OnAimStartInput() => StartAiming().Forget();

    private async Task StartAiming()
    {
        if (isAiming)
            return;

        visualHandler.HandleNewMovement(MovementType.Aim);
        GuardianCamera?.SetAimSensitivity();
        // Set before the wait, so a second press during the 0.33 s is ignored.
        isAiming = true;
        await Wait.Seconds(AimZoomDelay / 1000f, this);
        // If the aim has ended during the wait, the zoom must not start, as nothing would end it
        // afterwards.
        if (!isAiming || movement is null)
            return;

        OnAimStart.OnNext(Unit.Default);
        movement.StartAim();
    }

    private void OnAimEndInput()
    {
        // The movement receives EndAim as a callback and decides when to run it. Until then
        // isAiming stays true and new presses are ignored.
        if (isAiming)
            movement?.LeaveAimWhenCan(EndAim);
    }

    private void EndAim()
    {
        movement?.EndAim();
        OnAimEnd.OnNext(Unit.Default);
        GuardianCamera?.SetNormalSensitivity();
        visualHandler.HandleNewMovement(MovementType.Stay);
        // Cleared last, so subscribers of OnAimEnd still see IsAiming as true.
        isAiming = false;
    }
}
