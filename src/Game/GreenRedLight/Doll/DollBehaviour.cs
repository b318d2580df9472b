/*
 * Turns the doll by the game's periods and ties a laser to each caught survivor. Init subscribes
 * to the controller and to the red-light check; a green period turns the doll back, and OnFrame
 * turns it round again shortly before that period ends. A reported move creates a laser, which
 * goes when that player wins or loses. OnDestroy drops the subscriptions that Init made.
 */
using Engine.Animation;
using Game.GRL.Persons.Survivor;
using Game.GRL.RedLight;
using Game.Root.Skins;
using R3;

namespace Game.GRL.Doll;

/// <summary>The doll at the end of the field: it turns to the survivors before red and marks each caught one.</summary>
public sealed class DollBehaviour : Component
{
    private static readonly AnimatorParameter Rotation = "Rotate";

    internal Skin skin = null!;
    internal Template<Laser> laserPrefab = null!;
    internal Transform laserOriginTransform = null!;

    /// <summary>Seconds of green left when the doll turns round.</summary>
    internal float timeBeforeRotate;

    // What the doll's turn once went by; the animator's "Rotate" turns it now, so nothing reads these.
    internal Transform? transformForRotate;

    /// <summary>Seconds.</summary>
    internal float animationDuration;

    /// <summary>
    /// Keyed by player id. The handler is stored because unsubscribing later needs the same
    /// delegate.
    /// </summary>
    private readonly Dictionary<int, (Laser Laser, Player Player, Action Handler)> playerLasers = [];
    private readonly CompositeDisposable disposables = [];
    private GRLGameController? gameController;
    private RedLightBehaviour? redLightBehaviour;
    private bool isRotated;

    /// <summary>Whether the doll faces the survivors.</summary>
    public bool IsRotated => isRotated;

    /// <summary>
    /// Entries outlast their lasers, so only lasers still alive are counted.
    /// </summary>
    public int LaserCount => playerLasers.Values.Count(entry => entry.Laser.IsAlive);

    public void Init(GRLGameController gameController, RedLightBehaviour redLightBehaviour)
    {
        (this.gameController, this.redLightBehaviour) = (gameController, redLightBehaviour);
        gameController.OnPeriodChanged.Subscribe(HandlePeriod).AddTo(disposables);
        gameController.OnStart.Subscribe(_ => isRotated = false).AddTo(disposables);
        redLightBehaviour.OnPlayerMoved += OnPlayerCaught;
        // Counting as turned keeps OnFrame idle until the start event or a green period clears the
        // flag.
        isRotated = true;
    }

    public void HandlePeriod(PeriodType period)
    {
        if (period == PeriodType.Green)
            TurnBack();
    }

    protected override void OnFrame()
    {
        // With timeBeforeRotate at 1.5, the doll still waits at 1.5 s left and turns at 1.4 s; the
        // flag then keeps it from turning again on the next frame.
        if (
            gameController is { CurrentPeriod: PeriodType.Green }
            && !isRotated
            && timeBeforeRotate > gameController.PeriodTimeRemained
        )
        {
            isRotated = true;
            skin.SkinAnimator.SetBool(Rotation, true);
        }
    }

    protected override void OnDestroy()
    {
        // Null when Init has not run.
        if (redLightBehaviour is not null)
            redLightBehaviour.OnPlayerMoved -= OnPlayerCaught;
        disposables.Dispose();
    }

    private void TurnBack()
    {
        isRotated = false;
        skin.SkinAnimator.SetBool(Rotation, false);
    }

    private void OnPlayerCaught(Player player)
    {
        // A player reported again keeps the first laser.
        if (playerLasers.ContainsKey(player.Id))
            return;

        var laser = laserPrefab.Instantiate();
        laser.Init(laserOriginTransform, player.PlayerTransform);
        var id = player.Id;
        Action end = () => EndLaser(id);
        playerLasers[id] = (laser, player, end);
        player.OnLooseEvent += end;
        player.OnWinEvent += end;
    }

    private void EndLaser(int id)
    {
        if (!playerLasers.TryGetValue(id, out var entry))
            return;

        // Winning and losing share this handler, so both are released and whichever comes first
        // ends the laser.
        entry.Player.OnLooseEvent -= entry.Handler;
        entry.Player.OnWinEvent -= entry.Handler;
        if (entry.Laser.IsAlive)
            entry.Laser.SceneObject.Destroy();
    }
}
