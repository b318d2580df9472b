/*
 * Sets up a bot in the yard of the runner fixture and gives tests short ways to lay its route. A
 * test changes the settings and builds waypoints and obstacles first, then calls StartOn, which
 * spawns the bot; the bot, its mind and its position can't be read before that. From then on the
 * host's frames drive it.
 */
using Content.Art;
using Content.Templates;
using Engine.Navigation;
using Game.Parkour.Bots;
using Game.Parkour.Bots.Input;
using Game.Parkour.Bots.WayPoints;
using Game.Parkour.Outfits;
using Game.Root;
using Game.Root.Runners;
using Game.Root.Skins;
using Game.Tests.Runners;

namespace Game.Tests.Bots;

/// <summary>A bot in a yard that, unless a test says otherwise, never dawdles, veers or jumps for fun.</summary>
public abstract class BotFixture : RunnerFixture
{
    protected BotSettings Settings { get; } =
        new()
        {
            RotationLerp = 8f,
            LookAroundEnterPercent = 0,
            MaxJumpRotOffset = 0,
            MinRndJumpDelay = 999f,
            MaxRndJumpDelay = 999f,
            MaxWaitChangeDirectionDelay = 0.2f,
            MaxDelayedChangeDirectionDelay = 0.2f,
        };

    protected BotPlayer Bot { get; private set; } = null!;
    protected BotInput Mind => Bot.AiInput;
    protected Vector3 Position => Bot.Transform.Position;
    protected int Respawns { get; private set; }

    /// <summary>
    /// Takes z first because routes run along it; x and y are mostly zero.
    /// </summary>
    protected T Place<T>(T wayPoint, float z, float x = 0f, float y = 0f)
        where T : WayPoint => Yard.Root.AddChild("WayPoint", new(x, y, z)).Add(wayPoint);

    /// <summary>
    /// A waypoint needs its successor when it is made, so a route is written from its end backwards
    /// or nested.
    /// </summary>
    protected ExitFieldWayPoint Point(float z, WayPoint? next = null, MovementType movement = MovementType.Run) =>
        Place(new ExitFieldWayPoint { NextPoint = next, ExitMovementType = movement }, z);

    /// <summary>
    /// Call it after the boxes are placed, since the mesh is made from the ground as it stands.
    /// </summary>
    protected void BakeFloors() => Yard.Root.Add(new NavigationMesh { Layers = LayerMask.Of(Layers.Ground) });

    /// <summary>Starts the bot on a waypoint, with its checkpoint four units before that.</summary>
    protected void StartOn(WayPoint first, int steps = 0)
    {
        var manager = new WaypointManager { cpWaypoints = [new CheckPointNextWaypoint { nextWayPoint = first }] };
        var checkPoint = Yard.CheckPoint(1, first.PointPosition + Vector3.Back * 4f);
        var assembler = new BotAssembler(Settings, manager, new(), new BareSkins(), Effects.RespawnPuff);
        Bot = assembler.Spawn(
            () => RunnerTemplates.Bot(label => new BotPlayer { nickNameText = label }),
            checkPoint,
            steps
        );
        // Subscribed after the spawn, so the first placing isn't counted.
        Bot.OnRespawn += () => Respawns++;
    }

    protected void RunTo(WayPoint wayPoint, float maxSeconds = 10f) =>
        Host.RunUntil(() => Vector3.Distance(Position, wayPoint.PointPosition) < 2.6f, maxSeconds);

    private sealed class BareSkins : IBotsSkinMaker
    {
        public Task Init() => Task.CompletedTask;

        public void MakeSkin(Skin skin) { }
    }
}
