/*
 * Photographs characters standing, hanging from a ledge and thrown as ragdolls, on a ground block
 * that stays for the whole exhibit. Sides shoots one character from four angles, while Ledge and
 * Ragdolls start runners one after another and let time pass between them, so that one picture
 * shows several stages of a movement. Sides and Ledge hide what they built, and Ragdolls comes
 * last because it changes the world's gravity and clears nothing away.
 */
using Content.Characters;
using Engine.Animation;
using Engine.Physics;
using Engine.Rendering;
using Game.Root.Skins;

namespace Playtest;

/// <summary>The characters from several sides, the figure's distant form, its grip on a ledge and its ragdoll.</summary>
internal sealed class FigureExhibit : IExhibit
{
    public string Name => "figure";

    public void Show(Photographer photographer)
    {
        // The block is 1 high with its middle at -0.5, so the ground's surface lies at y = 0.
        Block(new(0f, -0.5f, 0f), new(80f, 1f, 40f), Color.Hex(0xF2E2C4));
        Sides(photographer, "sides", SkinTemplates.Mannequin, 2f);
        // A detail distance of 0 puts the camera beyond it from anywhere, which brings out the
        // distant form.
        Sides(photographer, "distant", SkinTemplates.Mannequin, 2f, detailDistance: 0f);
        Sides(photographer, "guardian", SkinTemplates.Guardian, 2.4f);
        Sides(photographer, "warden", SkinTemplates.Warden, 4.8f);
        Sides(photographer, "digger", SkinTemplates.Digger, 4.8f);
        Ledge(photographer);
        Ragdolls(photographer);
    }

    /// <summary>Runners that began their pull-ups one after another, the last on the left.</summary>
    private static void Ledge(Photographer photographer)
    {
        const float Top = 2.2f;
        // The wall's top lies at 2.2 and its front face at z = 0.6, the depth at which the hands
        // grip.
        var wall = Block(new(0f, Top / 2f, 2.6f), new(14f, Top, 4f), Color.Hex(0x7FB2F0));
        (float Rise, float Ahead, int Frames)[] moments =
        [
            (Top, 0.6f, 8),
            (Top - 0.3f, 0f, 9),
            (0.6f, 0f, 4),
            (0f, 0f, 7),
        ];
        foreach (var (i, moment) in moments.Index())
        {
            // Runners are children of the wall, so hiding the wall after the shot hides them too.
            // Their positions are set in world space.
            var skin = wall.AddChild(SkinTemplates.Runner());
            var grip = new Vector3(4.5f - i * 3f, Top + 0.1f, 0.6f);
            skin.Transform.Position = new(grip.X, Figure.Height / 2f + moment.Rise, moment.Ahead);
            skin.SkinAnimator.SetTrigger("PullUp");
            // The goals are set again on each IK pass, with full weight, so the hands hold the
            // ledge while the clip moves the body.
            skin.IKController.OnIK += _ =>
            {
                Grip(skin.SkinAnimator.LeftHand, grip + Vector3.Left);
                Grip(skin.SkinAnimator.RightHand, grip + Vector3.Right);
            };
            photographer.Host.Step(moment.Frames);
        }
        photographer.Aim(new(7f, 7f, -9f), new(0.5f, 2.2f, 0f), 38f);
        photographer.Shoot("ledge");
        wall.IsActive = false;

        static void Grip(HandGoal hand, Vector3 at) =>
            (hand.Position, hand.PositionWeight, hand.RotationWeight) = (at, 1f, 1f);
    }

    /// <summary>Runners that were blasted one after another, the last on the left.</summary>
    private static void Ragdolls(Photographer photographer)
    {
        World.Current.Physics.Gravity = Vector3.Down * 40f;
        // Each wait also ages the runners blasted before it, so the first has flown for 167 frames
        // at the shot and the last for 5.
        int[] frames = [120, 14, 12, 8, 8, 5];
        foreach (var (i, wait) in frames.Index())
        {
            var at = new Vector3(8f - i * 3.4f, 2.5f, 0f);
            var skin = TemplateExtensions.Instantiate(SkinTemplates.Runner, at, Quaternion.Euler(0f, 180f, 0f));
            // The running pose is struck before the ragdoll takes over, so that the body starts
            // from mid-stride.
            skin.SkinAnimator.Skeleton.Strike(GroundClips.Run, 0.3f);
            skin.RagdollHandler.EnableRagdoll();
            // The blast starts a little below the body and on the camera's side, which throws it
            // up and away from the camera.
            skin.RagdollHandler.GiveExplForceToBody(900f, at + new Vector3(0.2f, -0.6f, -0.6f), 6f);
            photographer.Host.Step(wait);
        }
        photographer.Aim(new(-1.5f, 8f, -18f), new(-1.5f, 1.5f, 3f), 32f);
        photographer.Shoot("ragdoll");
    }

    /// <summary>
    /// Gives the block a collider of the same size as its mesh, on the ground layer, so that
    /// ragdolls can land on it.
    /// </summary>
    private static SceneObject Block(Vector3 middle, Vector3 size, Color color)
    {
        var block = new SceneObject("Block") { Layer = "Ground", Transform = { Position = middle } };
        block.Add(new MeshRenderer(new MeshBuilder().Paint(color).Box(size, 0.1f).Build()));
        block.Add(new BoxCollider { Size = size });
        return block.Spawn();
    }

    private static void Sides(
        Photographer photographer,
        string name,
        Template<Skin> template,
        float gap,
        float detailDistance = 30f
    )
    {
        float[] yaws = [180f, 215f, 270f, 20f];
        var row = new SceneObject(name).Spawn();
        foreach (var (i, yaw) in yaws.Index())
        {
            var skin = row.AddChild(template());
            // Spreads the four figures evenly about zero, at -3, -1, 1 and 3 for a gap of 2, and
            // takes off the animator's offset within the skin.
            skin.Transform.Position = Vector3.Right * ((i - 1.5f) * gap) - skin.SkinAnimator.Transform.LocalPosition;
            skin.Transform.EulerAngles = new(0f, yaw, 0f);
            skin.SkinAnimator.SceneObject.Require<SkinnedModel>().DetailDistance = detailDistance;
        }
        photographer.Host.Step();
        // Camera and target scale with the gap, so a large character with a wide gap fills the
        // picture as a small one does.
        photographer.Aim(new Vector3(0f, 1.6f, -7f) * gap, Vector3.Up * (0.75f * gap), 20f);
        photographer.Shoot(name);
        row.IsActive = false;
    }
}
