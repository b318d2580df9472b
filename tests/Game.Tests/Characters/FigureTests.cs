/*
 * Checks the characters' animation, clothing, ragdoll and drawing on a headless host. The first
 * test runs small scripts of triggers, values, waits and state checks against each template's
 * animator. The others work on skins directly: they dress and recolour mannequins, throw a runner
 * with an explosion and stand it up again, and measure the memory allocated while a figure runs.
 * Time passes only through the host, so an animator call takes effect in the frames run after it.
 */
using Content.Characters;
using Engine.Animation;
using Engine.Physics;
using Engine.Rendering;
using Game.Root.Skins;

namespace Game.Tests;

public sealed class FigureTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    // A script's words: "Name!" fires a trigger, "Name=2" sets a value, a number waits, "?State" checks the state.
    [Theory]
    [InlineData("Runner", "Jump! 0.05 IsFalling=1 ?Jump 0.7 ?Fall IsFalling=0 0.05 ?Land 0.5 ?Ground")]
    [InlineData("Runner", "Jump! 0.05 ?Jump 1 ?Ground")]
    [InlineData("Runner", "Fall! IsFalling=1 0.04 ?Drop IsFalling=0 0.04 ?Ground")]
    [InlineData("Runner", "Fall! Jump! Climb! IsClimbing=1 0.5 ?Ladder IsClimbing=0 0.05 ?Ground")]
    [InlineData("Runner", "Jump! IsFalling=1 0.3 IsFalling=0 PullUp! 0.3 ?PullUp 0.5 ?Ground")]
    [InlineData("Runner", "Fall! IsFalling=1 0.5 IsFalling=0 IsSitting=1 0.1 ?Sit IsSitting=0 0.1 ?Ground")]
    [InlineData("Runner", "Speed=0.7 Jump! Win! WinNumber=6 5 ?SpinningTop")]
    [InlineData("Survivor", "IsSitting=1 IsCrawling=1 0.1 ?Crawl IsCrawling=0 0.1 ?Sit Loose! 3 IsSitting=0 1 ?Defeat")]
    [InlineData("Survivor", "Jumping=1 0.6 ?Fall Jumping=0 0.6 ?Ground Win! 0.1 Win! WinNumber=2 0.1 ?Somersault")]
    [InlineData(
        "Guardian",
        "Shoot! 0.1 ?Shoot 1 ?Ground IsAim=1 0.3 ?Aim Shoot! 0.1 ?Shoot 1 ?Aim IsAim=0 0.1 ?Ground"
    )]
    [InlineData("Warden", "IsMoving=1 0.1 ?Stomp IsMoving=0 Attack! 1 Attack! 0.5 ?Swing 0.7 ?Watch")]
    [InlineData("Preview", "ShowReact! ReactNumber=8 0.1 ?Twirl WinReact! ReactNumber=6 0.1 ?SpinningTop 3 ?Idle")]
    public void A_character_plays_what_its_handler_asks_for_and_nothing_stale(string character, string script)
    {
        // Characters are found by the name of their template method, so renaming one in
        // SkinTemplates breaks these cases at run time and not at compile time.
        var template = typeof(SkinTemplates).GetMethod(character)!.CreateDelegate<Template<Skin>>();
        var animator = template.Instantiate().SkinAnimator;

        // The order of the tests matters, as a number is whatever is left over. "Jump! 0.05 ?Jump"
        // fires the trigger, runs the host for 0.05 seconds and then expects the state Jump. Flags
        // such as IsFalling are set as the numbers 1 and 0.
        foreach (var word in script.Split(' '))
        {
            if (word is ['?', .. var state])
                Assert.Equal(state, animator.State.Name);
            else if (word is [.. var trigger, '!'])
                animator.SetTrigger(trigger);
            else if (word.Split('=') is [var name, var value])
                animator.SetFloat(name, float.Parse(value));
            else
                host.Run(float.Parse(word));
        }
        Assert.Empty(host.Log.Errors);
    }

    [Fact]
    public void A_skin_records_what_it_wears_and_recolours_only_itself()
    {
        var (skin, other) = (SkinTemplates.Mannequin(), SkinTemplates.Mannequin());
        // Both mannequins get this same array, so recolouring one in place would show on the
        // other.
        Material[] shared = [Material.Plain, Material.Plain];
        var shirt = new SkinPart
        {
            PartType = SkinPartType.Body,
            ItemID = 4,
            PartMesh = BareBody.Legs,
            PartMaterials = shared,
        };
        skin.SetSkinPart(shirt);
        other.SetSkinPart(shirt);

        skin.SetSkinColorToPart(SkinPartType.Body, Color.Black, 1);
        // A part without materials keeps those already on the body, so the black set at index 1
        // survives the change to item 5.
        skin.SetSkinPart(shirt with { ItemID = 5, PartMaterials = null });
        skin.SetSkinPart(shirt with { PartType = SkinPartType.Face });

        // The face part carried item 4, yet FaceID stays -1 and the face keeps its own patch
        // instead of the mesh in the part.
        Assert.Equal((5, -1, -1), (skin.BodyID, skin.FaceID, skin.PantsID));
        Assert.Equal([Color.White, Color.Black], skin.bodyMeshRenderer!.Materials.Select(material => material.Color));
        Assert.Equal(Color.White, other.bodyMeshRenderer!.Materials[1].Color);
        Assert.Same(BareBody.FacePatch, skin.faceMeshRenderer!.Mesh);
    }

    [Fact]
    public void A_blasted_runner_comes_to_rest_in_one_piece_and_stands_up_again()
    {
        host.World.Physics.Gravity = Vector3.Down * 40f;
        // The box is 2 high and centred 1 below the origin, so the floor's surface is at y 0.
        new SceneObject("Floor").Spawn().Add(new BoxCollider { Size = new(200, 2, 200), Center = Vector3.Down });
        var skin = TemplateExtensions.Instantiate(SkinTemplates.Runner, Vector3.Up * 1.5f);
        var (animator, bones) = (skin.SkinAnimator, skin.SkinAnimator.Skeleton);
        // Taken before the jump, as the pose that the runner must return to.
        var standingHead = bones[Bones.Head].Position;
        animator.SetTrigger("Jump");
        host.Run(0.1f);

        // Fired just before the ragdoll takes over; the state check at the end fails if this
        // trigger is left over and plays after the runner has stood up.
        animator.SetTrigger("Fall");
        skin.RagdollHandler.EnableRagdoll();
        skin.RagdollHandler.GiveExplForceToBody(900f, new(0f, 1f, 1f), 6f);
        host.Run(4f);

        Assert.InRange(bones[Bones.Head].Position.Y, 0f, 0.9f);
        // The blast is given at z 1, so the body must have been thrown the other way, towards
        // negative z.
        Assert.InRange(bones[Bones.Hips].Position.Z, -20f, -1f);
        Assert.All(skin.SceneObject.GetAllInChildren<Body>(), part => Assert.InRange(part.Velocity.Length(), 0f, 0.5f));
        // The bones must still sit at their rest offsets from their parents within 0.1, which
        // fails if a joint has pulled apart.
        for (var bone = Bones.Chest; bone < Figure.Rig.Count; bone++)
            Assert.InRange(Vector3.Distance(bones[bone].LocalPosition, Figure.Rig.RestOffset(bone)), 0f, 0.1f);

        skin.RagdollHandler.DisableRagdoll();
        // Compared before another frame runs: switching the ragdoll off must itself restore the
        // standing pose.
        Assert.Equal(standingHead, bones[Bones.Head].Position);
        host.Run(0.05f);
        Assert.Equal("Ground", animator.State.Name);
        Assert.Empty(host.Log.Errors);
    }

    [Fact]
    public void A_running_figure_is_posed_and_drawn_without_allocating()
    {
        var skin = TemplateExtensions.Instantiate(SkinTemplates.Runner);
        // Converted from the string once, outside the measured stretch, and reused for both jumps.
        AnimatorParameter jump = "Jump";
        skin.SkinAnimator.SetFloat("Speed", 0.6f);
        var list = new DrawList();

        long BytesOfAJump()
        {
            // This counter only grows and covers the current thread alone, so the difference is
            // what the 90 frames allocated here, whether or not a collection ran.
            var before = GC.GetAllocatedBytesForCurrentThread();
            skin.SkinAnimator.SetTrigger(jump);
            for (var frame = 0; frame < 90; frame++)
            {
                host.Step();
                list.Begin(Viewpoint.Looking(Vector3.Back * 8f, default), new());
                list.AddTree(skin.SceneObject);
            }
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first jump is a warm-up whose result is dropped: one-time costs such as filling
        // caches and growing lists fall here, and the second must allocate nothing.
        BytesOfAJump();
        Assert.Equal(0, BytesOfAJump());
    }
}
