using Content.Art;
using Content.Courses;
using Content.Sounds;
using Content.Templates;
using Content.Views;
using Engine.Physics;
using Game.FallingFloor;
using Game.FallingFloor.Bots;
using Game.GlassBridge.Bots.Input;
using Game.MiniGames;
using Game.Parkour.Actions;
using Game.Parkour.Bots.WayPoints;
using Game.Parkour.Points;
using Game.Root;

namespace Content.Levels;

/// <summary>What both mini games build alike: their runners and panels, the start pen, its gate and its spawn points.</summary>
public static class MiniGameParts
{
    private const float SpawnHeight = 1.55f;
    private const float GateHeight = 3f;

    public static void RegisterAssets(World world)
    {
        var assets = world.Assets;
        assets.AddTemplate(AssetsKeys.GlassBridgePlayer, () => RunnerTemplates.Player(new MiniGamePlayer()));
        assets.AddTemplate(AssetsKeys.FallingFloorPlayer, () => RunnerTemplates.Player(new FallingFloorPlayer()));
        assets.AddTemplate(
            AssetsKeys.GlassBridgeBot,
            () =>
                RunnerTemplates.Bot(label => new GlassBridgeBotPlayer
                {
                    nickNameText = label,
                    leaveVFX = Effects.RespawnPuff,
                })
        );
        assets.AddTemplate(
            AssetsKeys.FallingFloorBot,
            () =>
                RunnerTemplates.Bot(label => new FallingFloorBot
                {
                    nickNameText = label,
                    leaveVFX = Effects.RespawnPuff,
                })
        );
        assets.AddTemplate(AssetsKeys.MiniGamesGamePanel, HubPanels.MiniGameHud);
        assets.AddTemplate(AssetsKeys.WaitingForStartPanel, HubPanels.Waiting);
    }

    /// <summary>Spawn points in a row across a pen, facing +z, each with room for so many runners.</summary>
    public static SpawnPoint[] SpawnPoints(SceneObject parent, Vector3 middle, int points, int places, float spacing)
    {
        var spawns = new SpawnPoint[points];
        for (var index = 0; index < points; index++)
        {
            var x = (index - (points - 1) / 2f) * spacing;
            var point = parent.AddChild($"Spawn point {index + 1}", middle + new Vector3(x, SpawnHeight, 0f));
            spawns[index] = point.Add(
                new SpawnPoint
                {
                    MaxPlayersAmountAtPoint = places,
                    SpawnRndOffsetX = spacing / 3f,
                    SpawnRndOffsetZ = 1.2f,
                    activateParticles = Effects.RespawnPuff,
                    vfxSpawnPoint = point.Transform,
                    activateAudioClip = Sfx.Checkpoint,
                }
            );
        }
        return spawns;
    }

    /// <summary>Where the bots stroll while the room fills: each leads on to another of the field.</summary>
    public static WayPointsField Strolls(SceneObject parent, IEnumerable<Vector3> points)
    {
        var holder = parent.AddChild("Stroll waypoints");
        WayPoint[] members =
        [
            .. points.Select(point =>
                holder.AddChild("Stroll", point).Add(new WayPoint { MaxPointOffsetX = 1f, MaxPointOffsetZ = 1f })
            ),
        ];
        return holder.Add(new WayPointsField { wayPoints = members });
    }

    /// <summary>A bar across the way out of the pen; the actioner returned takes it away when the race starts.</summary>
    public static OmniActioner Gate(SceneObject parent, Vector3 foot, float width)
    {
        var gate = parent.AddChild("Start gate", foot);
        gate.AddBarrier(Vector3.Up * (GateHeight / 2f), new(width, GateHeight, 0.6f));
        gate.Mount(Kit.Block(new(width, 0.4f, 0.4f), Toy.Red), Vector3.Up * (GateHeight - 0.6f));
        gate.Mount(Kit.Block(new(width, 0.4f, 0.4f), Toy.Red), Vector3.Up * 1.2f);
        return parent.Add(new OmniActioner { Actions = [new DisableObjOmniAction { ObjectToDisable = gate }] });
    }
}
