/*
 * Builds the glass bridge level as a course of pen, bridge and last platform, then hands it to the
 * game through a references component and an installer. Register stores Build under the scene's
 * key. Build makes the list of waypoints, LayPanes fills it as a callback of the course's stepping
 * stones, and Build then adds more beyond the bridge. The list has to be complete before it is
 * copied into the bots' field, since a waypoint added later would not reach that field.
 */
using Content.Art;
using Content.Courses;
using Content.Sounds;
using Content.Templates;
using Content.Views;
using Engine.Rendering;
using Game.GlassBridge;
using Game.Parkour.Actions;
using Game.Parkour.Bots.WayPoints;
using Game.Parkour.Rewards;
using Game.Parkour.Shop;
using Game.Root;

namespace Content.Levels;

/// <summary>"Glass Bridge": two lanes of panes between two peaks. In each row one pane holds and the other shatters.</summary>
public static class GlassBridgeScene
{
    public const int Rows = 10;

    private const float PaneSize = 3.2f;
    /// <summary>
    /// From the start of one row to the start of the next, so with panes 3.2 long a gap of 1 is
    /// left to jump.
    /// </summary>
    private const float PanePitch = 4.2f;
    /// <summary>
    /// How far each lane's middle lies from the bridge's. The panes' inner edges are then 1 from
    /// the middle, which leaves 2 between the lanes, and the glass is 8.4 across in all.
    /// </summary>
    private const float LaneSpread = 2.6f;
    private const float PaneThickness = 0.3f;
    private const float PenLength = 14f;

    /// <summary>The pen's way out, a little wider than the two lanes.</summary>
    private const float WayOut = 2f * LaneSpread + PaneSize + 1f;

    public static void Register(World world) => world.Scenes.Add(Scenes.GlassBridge, Build);

    private static void Build(SceneObject root)
    {
        var start = MiniGameParts.Begin(
            root,
            Palettes.Peaks,
            Music.GlassBridge,
            PenLength,
            // Mid-pen, so that the camera behind a runner stands clear of the flag on the pad.
            spawnsAlong: 0f,
            [new(-4f, 0f, 1f), new(4f, 0f, 1f), new(0f, 0f, 3.5f), new(-2f, 0f, -1f), new(2f, 0f, -1f)],
            WayOut
        );

        var panes = new List<WayPoint>();
        // The bridge is 42.5 long: the last pane ends at 0.5 + 9 * 4.2 + 3.2 = 41.5, so the hop to
        // the platform is 1, the same as between rows.
        var layout = start
            .Course.SteppingStones(Rows * PanePitch + 0.5f, bridge => LayPanes(bridge, panes))
            .Platform(MiniGameParts.PenWidth, 8f)
            .Finish();
        // Rows on firm ground lead the bots off the bridge and over the line, each within a jump's search of the last.
        var landing = layout.Route[^1].Laid;
        // Levels 10, 11 and 12 carry on from the last pane row, 9. The second number is how far
        // the row lies back toward the start from the last point of the route.
        foreach (var (row, back) in (ReadOnlySpan<(int, float)>)[(Rows, 18f), (Rows + 1, 10f), (Rows + 2, 0f)])
        {
            foreach (var side in (float[])[-1f, 1f])
            {
                var at = landing + new Vector3(side * LaneSpread, 0f, -back);
                panes.Add(
                    root.AddChild("Beyond the bridge", at).Add(new WayPoint { Level = row, MaxPointOffsetX = 0.5f })
                );
            }
        }

        // The search distance comes to 12.4. The longest hop between the rows beyond the bridge is
        // 10 along and 5.2 across to the other lane, about 11.3, so widening those rows means
        // checking this sum again.
        var field = root.AddChild("Panes field")
            .Add(
                new WayPointsFieldNotNullNearest
                {
                    wayPoints = [.. panes],
                    levelsCountToCheck = 1,
                    maxFindDistance = PanePitch + 2f + 2f * LaneSpread + 1f,
                }
            );
        field.Sort();

        var references = root.Add(
            new GlassBridgeLvlSceneReferences
            {
                LvlSettings = MiniGameParts.Settings<GlassBridgeLvlSettings>("GlassBridge") with
                {
                    MinBotFinishDelay = 0.8f,
                    MaxBotFinishDelay = 1.6f,
                },
                ResultRewardsContainer = MiniGameParts.Coins(root.AddChild("Rewards"), 60),
                SceneCanvas = start.Canvas,
                SpawnPoints = start.SpawnPoints,
                FirstWPField = start.Strolls,
                GameWPFieldNearest = field,
                LevelBackGroundMusic = Music.GlassBridge,
                RespawnVFX = Effects.RespawnPuff,
                StartOmniActioner = start.Gate,
            }
        );
        root.Add(new GlassBridgeLvlInstaller { sceneReferences = references });
    }

    /// <summary>Two panes a row; which of them holds is drawn each time the scene is built. Gives the ones that hold.</summary>
    private static List<Vector3> LayPanes(SceneObject bridge, List<WayPoint> panes)
    {
        var holding = new List<Vector3>();
        for (var row = 0; row < Rows; row++)
        {
            // The upper bound is left out, so this draws 0 or 1, the lane that holds.
            var safe = World.Rng.Range(0, 2);
            for (var lane = 0; lane < 2; lane++)
            {
                // Lane 0 gives -2.6 and lane 1 gives 2.6. Row 0 has its middle at 2.1, half a pane
                // past the first gap of 0.5.
                var at = new Vector3((lane * 2 - 1) * LaneSpread, 0f, 0.5f + PaneSize / 2f + row * PanePitch);
                var pane = Pane(bridge, at, row, lane == safe ? "Pane" : "Cracked pane");
                // Pane returns the waypoint, which is a child of the pane, so its parent is the
                // object that has to break.
                if (lane != safe)
                    Cracks(pane.Transform.Parent!.SceneObject);
                else
                    holding.Add(at);
                // Both lanes get a waypoint, while only the panes that hold are returned to the
                // course.
                panes.Add(pane);
            }
        }
        return holding;
    }

    private static WayPoint Pane(SceneObject parent, Vector3 top, int row, string name)
    {
        var pane = parent.AddChild(name, top);
        pane.AddFloor(Decking.Metal, Vector3.Zero, new(PaneSize, PaneThickness, PaneSize));
        // The floor's top is at the object's origin, and the glass is mounted one thickness below
        // it.
        pane.Mount(Kit.GlassPane(PaneSize, PaneSize), Vector3.Down * PaneThickness);
        return pane.AddChild("Waypoint")
            .Add(
                new WayPoint
                {
                    Level = row,
                    MaxPointOffsetX = 0.5f,
                    MaxPointOffsetZ = 0.3f,
                }
            );
    }

    /// <summary>Whoever lands on it, player or bot, goes through in a burst of glass.</summary>
    private static void Cracks(SceneObject pane) =>
        pane.AddTrigger("Crack", Vector3.Up * 0.6f, new(PaneSize - 0.2f, 1.2f, PaneSize - 0.2f))
            .Add(
                new OmniTrigger
                {
                    isTrigger = true,
                    isBotToo = true,
                    Actions =
                    [
                        new PlaySFXOmniAction
                        {
                            SFXToPlay = Sfx.GlassShatter,
                            transformForSFXPosition = pane.Transform,
                        },
                        new DestroyOmniTrigger { ObjectToDestroy = pane, DestroyVFX = Effects.GlassShards },
                    ],
                }
            );
}
