using Content.Views;
using Engine.Injection;
using Engine.Physics;
using Engine.Rendering;
using Engine.UI;
using Game.GRL.Inputs;
using Game.Root.Player.Wallet;
using GreenRedBot = Game.GRL.Persons.Survivor.AIPlayer;
using GreenRedRunner = Game.GRL.Persons.Survivor.Player;
using Runner = Game.Parkour.Runners.Player;

namespace Playtest;

/// <summary>
/// Watches one launch of the game for the states that a player could not get out of, and for what should never
/// happen at all. Each check has a name; a failed check is told once per launch.
/// </summary>
internal sealed class SoundnessWatch
{
    public const string ErrorLogged = "error-logged";
    public const string Exception = "exception";
    public const string NotFinite = "not-finite";
    public const string StuckLoading = "stuck-loading";
    public const string NoWayOn = "no-way-on";
    public const string NoRunner = "no-runner";
    public const string PopUpStuck = "popup-stuck";
    public const string FrozenTime = "frozen-time";
    public const string FellOut = "fell-out";
    public const string Overdrawn = "overdrawn";
    public const string NotKept = "not-kept";

    /// <summary>What each check stands for, in the words of the command's help.</summary>
    public static readonly IReadOnlyDictionary<string, string> Meanings = new Dictionary<string, string>
    {
        [ErrorLogged] = "a line was logged as an error",
        [Exception] = "an exception escaped a frame",
        [NotFinite] = "a body's place or velocity, or the camera's place, turn or field of view, is not finite",
        [StuckLoading] = $"a scene change, with its loading screen, lasted over {LongestLoad} s",
        [NoWayOn] = $"for {LongestWithNoWayOn} s, no runner was at the keys and no control could be clicked",
        [NoRunner] = $"for {LongestWithNoRunner} s, no runner was at the keys, in a scene that has one",
        [PopUpStuck] = $"pop-ups or pages covered the middle of the game for {LongestPopUp} s",
        [FrozenTime] = $"the time scale stayed at 0 for {LongestFreeze} s",
        [FellOut] = $"the runner at the keys stayed below a height of {LowestHeight} for {LongestFall} s",
        [Overdrawn] = "the wallet held fewer than no coins or gems",
        [NotKept] =
            "a relaunch on the same data folder, at a random moment or at the end, did not bring back "
            + "a checkpoint, the coins taken, the wallet, a mode's record or the outfits",
    };

    private const float LongestLoad = 20f;
    private const float LongestWithNoWayOn = 60f;
    private const float LongestWithNoRunner = 300f;
    private const float LongestPopUp = 180f;
    private const float LongestFreeze = 180f;
    private const float LowestHeight = -100f;
    private const float LongestFall = 10f;
    private const string LoadingScreen = "LevelsLoadingScreen";

    /// <summary>The screens that show over a game and are not pop-ups: the loading screen and the toasts.</summary>
    private static readonly int[] Passing = [DrawLayers.Loading, DrawLayers.Toast];

    private readonly HeadlessHost host;
    private readonly bool hasRunner;
    private readonly Action<string, string> fail;
    private readonly HashSet<string> failed = [];
    private float loadingSince = float.NaN;
    private float noWayOnSince = float.NaN;
    private float noRunnerSince = float.NaN;
    private float frozenSince = float.NaN;
    private float coveredSince = float.NaN;
    private float fallingSince = float.NaN;
    private int errorsSeen;
    private int warningsSeen;

    /// <summary>Watches a host, whose scene has a runner or not; a failure is told with its check's name and what was seen.</summary>
    public SoundnessWatch(HeadlessHost host, bool hasRunner, Action<string, string> fail)
    {
        (this.host, this.hasRunner, this.fail) = (host, hasRunner, fail);
        host.World.Scenes.Loaded += _ => SceneLoads++;
    }

    public int SceneLoads { get; private set; }

    public int Errors => errorsSeen;

    /// <summary>Each warning that the log has had, with how often.</summary>
    public Dictionary<string, int> Warnings { get; } = [];

    /// <summary>How long screens on top have covered the middle of the game, in seconds.</summary>
    public float CoveredSeconds { get; private set; }

    /// <summary>The name of the pop-up or page over the middle of the game, if any.</summary>
    public string? ScreenOnTop { get; private set; }

    /// <summary>Tells that a frame threw.</summary>
    public void Threw(System.Exception fault, float now) => Fail(Exception, fault.ToString(), now);

    /// <summary>Looks at the game as it stands, at a moment in seconds of the host's frames.</summary>
    public void Look(float now)
    {
        LookAtLog(now);
        LookAtNumbers(now);
        LookAtWallet(now);

        var isLoading = host.World.Scenes.IsLoading || UiProbe.Find(LoadingScreen) is not null;
        Track(ref loadingSince, isLoading, now, LongestLoad, StuckLoading, () => host.World.Scenes.Active.Name);
        if (isLoading)
        {
            // A load is watched on its own; what shows meanwhile says nothing.
            (noWayOnSince, noRunnerSince, frozenSince, coveredSince) = (float.NaN, float.NaN, float.NaN, float.NaN);
            (ScreenOnTop, CoveredSeconds) = (null, 0f);
            return;
        }

        var atTheKeys = IsAnyRunnerAtTheKeys();
        var canClick = !atTheKeys && UiProbe.Clickables().Count > 0;
        Track(ref noWayOnSince, !atTheKeys && !canClick, now, LongestWithNoWayOn, NoWayOn, Describe);
        Track(ref noRunnerSince, hasRunner && !atTheKeys, now, LongestWithNoRunner, NoRunner, Describe);
        Track(ref frozenSince, Time.Scale == 0f, now, LongestFreeze, FrozenTime, Describe);
        var fallen = Players().FirstOrDefault(player => player.Position.Y < LowestHeight);
        Track(
            ref fallingSince,
            fallen is not null,
            now,
            LongestFall,
            FellOut,
            () => $"{fallen?.SceneObject.Name} at {fallen?.Position}"
        );
        LookAtScreens(now);
    }

    private void LookAtLog(float now)
    {
        var errors = host.Log.Errors;
        for (; errorsSeen < errors.Count; errorsSeen++)
            Fail(ErrorLogged, errors[errorsSeen], now);
        var warnings = host.Log.Warnings;
        for (; warningsSeen < warnings.Count; warningsSeen++)
            Warnings[warnings[warningsSeen]] = Warnings.GetValueOrDefault(warnings[warningsSeen]) + 1;
    }

    private void LookAtNumbers(float now)
    {
        foreach (var body in host.World.Objects.All<Body>())
        {
            if (!IsFinite(body.Transform.Position) || !IsFinite(body.Velocity))
                Fail(NotFinite, $"{body.SceneObject.Name} at {body.Transform.Position}, moving {body.Velocity}", now);
        }
        if (Camera.Main is { } camera)
        {
            var turn = camera.Transform.Rotation;
            if (
                !IsFinite(camera.Transform.Position)
                || !IsFinite(new Vector4(turn.X, turn.Y, turn.Z, turn.W))
                || !float.IsFinite(camera.FieldOfView)
            )
                Fail(NotFinite, $"the camera at {camera.Transform.Position}, turned {turn}", now);
        }
    }

    private void LookAtWallet(float now)
    {
        var project = host.World.Objects.All<ProjectContext>().FirstOrDefault();
        if (
            (project?.SceneContainer ?? project?.Container)?.TryResolve<PlayerWallet>() is { } wallet
            && (wallet.Money.CurrentValue < 0 || wallet.Gems.CurrentValue < 0)
        )
            Fail(Overdrawn, $"{wallet.Money.CurrentValue} coins, {wallet.Gems.CurrentValue} gems", now);
    }

    private void LookAtScreens(float now)
    {
        ScreenOnTop = FindScreenOnTop();
        Track(
            ref coveredSince,
            ScreenOnTop is not null,
            now,
            LongestPopUp,
            PopUpStuck,
            () => $"{ScreenOnTop}; {Describe()}"
        );
        CoveredSeconds = float.IsNaN(coveredSince) ? 0f : now - coveredSince;
    }

    /// <summary>
    /// The screen that a click in the middle of the window lands on, when that is a pop-up or a page over the game:
    /// the outermost rectangle under its canvas.
    /// </summary>
    private string? FindScreenOnTop()
    {
        if (UiProbe.HitAt(Screen.Size / 2f) is not { } hit)
            return null;

        var (screen, layer) = (hit.Transform, (int?)null);
        for (var at = hit.Transform; at is not null; at = at.Parent)
        {
            layer ??= at.SceneObject.Get<UiRect>()?.DrawLayer;
            if (at.Parent?.SceneObject.Get<Canvas>() is not null)
                screen = at;
        }
        return layer is >= DrawLayers.ShopFrame and var value && !Passing.Contains(value)
            ? screen.SceneObject.Name
            : null;
    }

    /// <summary>Keeps the moment from which a condition has held, and fails the check once it has held too long.</summary>
    private void Track(ref float since, bool holds, float now, float longest, string check, Func<string> seen)
    {
        if (!holds)
            since = float.NaN;
        else if (float.IsNaN(since))
            since = now;
        else if (now - since > longest)
        {
            Fail(check, seen(), now);
            since = float.NaN;
        }
    }

    private void Fail(string check, string seen, float now)
    {
        if (failed.Add(check))
            fail(check, $"at {TimeSpan.FromSeconds(now):hh\\:mm\\:ss} in \"{host.World.Scenes.Active.Name}\": {seen}");
    }

    /// <summary>The scene, the runner at the keys, the screens on top and what a click reaches.</summary>
    public override string ToString()
    {
        var runner = host.World.Objects.All<Runner>().FirstOrDefault(ModeScript.IsPlayer);
        var at = runner is null ? "no runner" : $"runner at {runner.Transform.Position:0.0}";
        return $"\"{host.World.Scenes.Active.Name}\", {at}, at the keys {IsAnyRunnerAtTheKeys()}, "
            + $"on top {ScreenOnTop ?? "nothing"}; {Describe()}";
    }

    private bool IsAnyRunnerAtTheKeys()
    {
        var objects = host.World.Objects;
        return objects.All<Runner>().Any(runner => ModeScript.IsPlayer(runner) && runner.CanMove)
            || objects
                .All<GreenRedRunner>()
                .Any(runner => runner is not GreenRedBot && runner is { CanMove: true, Alive: true })
            || objects.All<PCGuardianInput>().Any(guardian => guardian.IsRunning);
    }

    /// <summary>The runners that the keys steer, of every mode.</summary>
    private IEnumerable<Transform> Players()
    {
        var objects = host.World.Objects;
        var runners = objects.All<Runner>().Where(ModeScript.IsPlayer).Select(runner => runner.Transform);
        var survivors = objects.All<GreenRedRunner>().Where(runner => runner is not GreenRedBot);
        return runners.Concat(survivors.Select(runner => runner.Transform));
    }

    /// <summary>What a player would see: the scene, the time scale and the controls that a click reaches.</summary>
    private static string Describe()
    {
        var controls = UiProbe.Clickables().Select(each => each.Control.SceneObject.Name).Distinct().Take(8);
        return $"time scale {Time.Scale}; clickable: {string.Join(", ", controls)}";
    }

    private static bool IsFinite(Vector3 value) => IsFinite(new Vector4(value, 0f));

    private static bool IsFinite(Vector4 value) =>
        float.IsFinite(value.X) && float.IsFinite(value.Y) && float.IsFinite(value.Z) && float.IsFinite(value.W);
}
