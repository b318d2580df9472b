using Content.Courses;
using Game.Parkour.Bots;
using Game.Parkour.Money;
using Game.Parkour.Runners;

namespace Playtest;

/// <summary>The autopilot at the controls of the player on the loaded scene's course.</summary>
internal sealed class Pilot
{
    private readonly HeadlessHost host;
    private readonly RouteFollower follower;
    private readonly CourseLayout layout;

    private Pilot(HeadlessHost host, CourseLayout layout, Player runner)
    {
        (this.host, this.layout, Runner) = (host, layout, runner);
        follower = new RouteFollower(layout.Route, runner, new Hands(host));
        CoinsTotal = layout.Coins.SceneObject.GetAllInChildren<MoneyObject>().Count();
    }

    public Player Runner { get; }

    /// <summary>The player's checkpoint, on a course that has them.</summary>
    public int CheckPointId => (Runner as CPPlayer)?.CurrentCPID ?? 0;

    /// <summary>The checkpoints of the course; none where it has no flags.</summary>
    public int CheckPointsTotal => layout.CheckPoints.Length;
    public int CoinsTotal { get; }
    public int Deaths => follower.Deaths;
    public bool IsDone => follower.IsDone;

    public override string ToString() => follower.ToString();

    public int Coins => CoinsTotal - CoinsLeft.Count();

    public IEnumerable<Vector3> CoinsLeft =>
        layout
            .Coins.SceneObject.GetAllInChildren<MoneyObject>()
            .Where(coin => coin.SceneObject.IsActive)
            .Select(coin => coin.Transform.Position);

    /// <summary>Takes the controls, or says why it cannot.</summary>
    public static Pilot? Board(HeadlessHost host, out string? refusal)
    {
        var layout = host.World.Scenes.Active.Root.GetInChildren<CourseLayout>();
        var runner = host.World.Objects.All<Player>().FirstOrDefault(ModeScript.IsPlayer);
        refusal = layout is null || runner is null ? "has no course with a player to follow" : null;
        return refusal is null ? new Pilot(host, layout!, runner!) : null;
    }

    /// <summary>Plays one frame.</summary>
    public void Step()
    {
        Act();
        host.Step();
    }

    /// <summary>Takes the route up again from the runner's checkpoint, as after a relaunch that put it there.</summary>
    public void Resume() => follower.StartOver(Time.Seconds);

    /// <summary>Lets go of every key and of the mouse, which the next frame of play takes up again.</summary>
    public void LetGo() => follower.LetGo();

    /// <summary>Decides what to hold in the coming frame, without running it.</summary>
    public void Act() => follower.Act(Time.Seconds);
}
