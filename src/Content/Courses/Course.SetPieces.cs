/*
 * Builds two obstacles that a pressure plate opens, and a ruin beside the way that falls as it is
 * passed. Door and Drawbridge follow one path: Begin opens a piece, decks and moving parts go onto
 * it, LayPlate ties a list of timed actions to a tripwire, and Take and End lay the route and its
 * exit. LayPlate takes the route's first step itself, so it must run before the caller's own Take
 * calls. Collapse takes no route step and only hands its actions to OnPassing. Delays count from
 * the moment of triggering, so actions overlap unless their delays keep them apart.
 */
using Content.Art;
using Content.Sounds;
using Engine.Rendering;
using Game.Parkour.Actions;
using Game.Parkour.Props;
using Game.Root;

namespace Content.Courses;

// Pieces that are run by course actions. What opens stays open, and what collapses is only scenery.
public sealed partial class Course
{
    /// <summary>From a pressure plate to what it opens: far enough for that to open before a runner is there.</summary>
    private const float PlateLead = 9f;

    /// <summary>
    /// LayPlate puts the plate here, and the gate and the bridge's hinge both stand PlateLead
    /// further on, at 3.5 + 9 = 12.5. A change here moves all of them together.
    /// </summary>
    private const float PlateAlong = 3.5f;
    private const float OpeningSeconds = 0.8f;
    private const float GateWidth = 6f;
    private const float GateHeight = 8.5f;
    private const float LeafHeight = 6.4f;
    private const float BridgeWidth = 5f;

    /// <summary>A gate whose leaves swing open when anyone steps on the plate before it.</summary>
    public Course Door(Decking? decking = null)
    {
        const float Width = GateWidth + 3f;
        const float Gate = PlateAlong + PlateLead;
        const float Length = Gate + 6f;
        Begin("Door");
        LayDeck(Width, Length, decking);
        var isCave = Palette.Landscape == Landscape.Cave;
        piece.Place(
            isCave ? Kit.MineFrame(Palette, GateWidth + 1f, GateHeight) : Kit.Gatehouse(Palette, GateWidth, GateHeight),
            new(0f, 0f, Gate)
        );

        var actions = new List<OmniActionBase>();
        // After the loop this holds the last leaf laid, which gives the single door sound its
        // place; the piece is only a starting value.
        var leaf = piece;
        foreach (var side in Enum.GetValues<Side>().Select(side => (int)side))
        {
            // Half the sum of gate and jamb widths puts the barrier's inner face at 3, the edge of
            // the opening, whatever the jamb. In a cave it spans 3 to 4.5 and ends at the deck's
            // edge; beside a gatehouse it spans 3 to 8.
            var jamb = isCave ? 1.5f : 5f;
            piece.AddBarrier(new(side * (GateWidth + jamb) / 2f, GateHeight / 2f, Gate), new(jamb, GateHeight, 1.6f));
            // The leaf's origin is its hinge, at the outer edge of the opening. Model and barrier
            // sit 1.5 inward of it, so one rotation swings both, and two leaves 3 wide meet in the
            // middle of the 6.
            leaf = piece.AddChild("Leaf", new(side * GateWidth / 2f, 0f, Gate + 0.6f));
            var middle = new Vector3(-side * GateWidth / 4f, LeafHeight / 2f, 0f);
            leaf.Mount(CourseModels.DoorLeaf(Palette, GateWidth / 2f, LeafHeight), middle);
            leaf.AddBarrier(middle, new(GateWidth / 2f, LeafHeight, 0.4f));
            actions.Add(
                new RotateOmniAction
                {
                    ObjectToRotate = leaf.Transform,
                    EndRotation = new(0f, side * 95f, 0f),
                    Duration = OpeningSeconds,
                }
            );

            var gear = piece.Mount(
                Kit.Gear(0.9f, Toy.Brass, 0.4f),
                new(side * (GateWidth / 2f + 0.7f), 3f, Gate - 1.05f)
            );
            // Disabled at first, so the gear stands still until the plate's action enables it. The
            // sign of the side makes the two gears turn opposite ways.
            gear.Add(
                new UpdateSpinner
                {
                    rotationAxis = Vector3.Forward,
                    speed = side * 120f,
                    Enabled = false,
                }
            );
            actions.Add(new EnableCompOmniAction { ObjectToEnableComponents = gear });
        }
        LayPlate(
            Width,
            [.. actions, new PlaySFXOmniAction { SFXToPlay = Sfx.Door, transformForSFXPosition = leaf.Transform }]
        );

        Take(StepTo(new(0f, 0f, Gate - 3f)), 0f);
        Take(StepTo(new(0f, 0f, Gate + 3.5f)), 0f);
        End(new(0f, 0f, Length), new(Width));
        return this;
    }

    /// <summary>A raised bridge that comes down over a gap when anyone steps on the plate before it.</summary>
    public Course Drawbridge(float span = 10f, Decking? decking = null)
    {
        const float Width = BridgeWidth + 2f;
        const float Hinge = PlateAlong + PlateLead;
        Begin("Drawbridge");
        LayDeck(Width, Hinge, decking);
        LayDeck(Width, CliffTop, decking, from: new(0f, 0f, Hinge + span));
        Gantry(piece.AddChild("Winch", new(0f, 0f, Hinge - 1f)), Width + 3f, GantryHeight);

        var bridge = piece.AddChild("Bridge", new(0f, 0f, Hinge));
        var top = Vector3.Forward * (span / 2f);
        bridge.Mount(Kit.Platform(Palette, BridgeWidth, span, Decking.Wood, Underside.None, 0.6f), top);
        // The bridge's origin is the near edge of the gap and its boards reach the whole span from
        // there, so this angle lifts the far end, and the plate's rotation lowers model and floor
        // together.
        bridge.Transform.LocalEulerAngles = new(-70f, 0f, 0f);

        // It is ground only once it lies flat: until then nobody may climb it.
        var boards = bridge.AddFloor(Decking.Wood, top, new(BridgeWidth, 0.6f, span));
        boards.Layer = Layers.Default;
        var dust = piece.AddChild(Effects.Rubble().OnCue());
        // Layer and tag both change 0.8 × 0.8 = 0.64 seconds after the plate is stepped on, late
        // in a turn of 0.8 seconds. Keep the two delays equal: the route goes by the tag alone.
        LayPlate(
            Width,
            [
                new RotateOmniAction { ObjectToRotate = bridge.Transform, Duration = OpeningSeconds },
                new PlaySFXOmniAction { SFXToPlay = Sfx.Door, transformForSFXPosition = bridge.Transform },
                new VFXTakeOmniAction { VFXToPlay = dust, SpawnPointTransform = bridge.Transform },
                new LayerSwapOmniAction
                {
                    ObjectToSwap = boards,
                    LayerName = Layers.Ground,
                    Delay = OpeningSeconds * 0.8f,
                },
                new TagSwapOmniAction
                {
                    ObjectToSwap = boards,
                    TagName = Tags.GroundTag,
                    Delay = OpeningSeconds * 0.8f,
                },
            ]
        );

        Take(StepTo(new(0f, 0f, Hinge - 2f)), 0f);
        // The delegate reads the tag each time it is called, so the step over the gap follows the
        // swap made during play, not the state while the course is being built.
        Take(StepTo(new(0f, 0f, Hinge + span + Landing)) with { IsOpen = () => boards.Tag == Tags.GroundTag }, 0f);
        End(new(0f, 0f, Hinge + span + CliffTop), new(Width));
        return this;
    }

    /// <summary>A tower, or the given model, on a rock ahead and to one side, which topples as the player passes the cursor.</summary>
    public Course Collapse(Side side, float ahead = 20f, float aside = 12f, Model? model = null)
    {
        const float Warning = 0.7f;
        const float Fall = 2.2f;
        var site = Anchor("Collapse", new((int)side * aside, -2f, ahead));
        var rock = site.Mount(Kit.Disc(Palette, 3.6f, under: Underside.Rock));
        // The ruin is a child of its own so that it can turn about its foot and sink while the
        // site stays put, as the fixed point for rubble and sound. The shake works on the model
        // inside it, apart from the turn.
        var ruin = site.AddChild("Ruin");
        var look = ruin.Mount(
            model
                ?? (
                    Palette.Landscape == Landscape.Cave
                        ? Kit.Stalagmite(Palette, 2.6f, 13f, 0)
                        : Kit.Tower(Palette, 2.6f, 11f)
                )
        );
        // Shaking fills the first 0.7 seconds, and the turn runs from 0.7 to 2.9. At 1.1 the rock
        // is hung under the ruin, just as the ruin starts to sink, so that both go down together.
        // The sinking would last until 5.5, but the ruin is destroyed at 0.7 + 3.3 = 4 seconds,
        // still on its way down.
        return OnPassing(
            new Play2DSFXOmniAction { SFXToPlay = Sfx.Rumble },
            new ShakeOmniAction
            {
                ObjectToShake = look.Transform,
                Strength = new(0.3f, 0.1f, 0.3f),
                Vibrato = 18,
                FadeOut = false,
                Duration = Warning,
            },
            new SpawnObjOmniAction
            {
                PrefabToSpawn = () => Effects.Rubble().SceneObject,
                SpawnPointTransform = site.Transform,
                Delay = Warning,
            },
            new PlaySFXOmniAction
            {
                SFXToPlay = Sfx.Crumble,
                transformForSFXPosition = site.Transform,
                Delay = Warning,
            },
            new RotateOmniAction
            {
                ObjectToRotate = ruin.Transform,
                EndRotation = new(15f, 0f, (int)side * -65f),
                Delay = Warning,
                Duration = Fall,
            },
            new SetParentOmniAction
            {
                ObjectToSetParent = rock.Transform,
                Parent = ruin.Transform,
                Delay = Warning + 0.4f,
            },
            new MoveOmniAction
            {
                ObjectToMove = ruin.Transform,
                EndPosition = site.Transform.Position + Vector3.Down * 45f,
                Delay = Warning + 0.4f,
                Duration = 2f * Fall,
            },
            new DestroyOmniTrigger
            {
                ObjectToDestroy = ruin,
                DestroyVFX = Effects.Rubble,
                Delay = Warning + 1.5f * Fall,
            }
        );
    }

    /// <summary>A plate across the piece that sinks and lights up under the first runner, bot or player.</summary>
    private void LayPlate(float width, OmniActionBase[] actions)
    {
        var at = new Vector3(0f, 0f, PlateAlong);
        var plate = piece.Mount(CourseModels.Plate(width - 1.4f), at);
        var renderer = plate.Require<MeshRenderer>();
        renderer.Materials = [CourseModels.Waiting];
        // The wire is wider than both plate and deck: for a door 9 wide, the plate is 7.6 and the
        // wire 11, so a runner who passes beside the plate still sets it off.
        Tripwire(
            piece,
            at,
            width + 2f,
            isBotToo: true,
            [
                new LocalMoveOmniAction
                {
                    ObjectToMove = plate.Transform,
                    EndPosition = at + Vector3.Down * 0.12f,
                    Duration = 0.1f,
                },
                new MaterialSwapOmniAction { RendererToSwap = renderer, Materials = [CourseModels.Lit] },
                new PlaySFXOmniAction { SFXToPlay = Sfx.Lever, transformForSFXPosition = plate.Transform },
                .. actions,
            ]
        );
        Take(StepTo(new(0f, 0f, Landing)), width);
    }
}
