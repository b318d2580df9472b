using Content.Art;
using Content.Characters.Wardrobe;
using Engine.Animation;
using Engine.Effects;
using Engine.Rendering;
using Game.Parkour.Ragdolls;
using Game.Root.Skins;

namespace Content.Characters;

/// <summary>Builds the characters' skins. A skin's origin is the middle of its height, where a runner's root is.</summary>
public static class SkinTemplates
{
    private const float StalkerScale = 1.3f;

    /// <summary>A bare figure that only stands, for icons.</summary>
    public static Skin Mannequin() => Clothe(Plain(new AnimatorGraph(new AnimatorState(GroundClips.Idle))));

    /// <summary>The bare figure of a course runner or bot. Its limp parts are on the layer "Ragdoll".</summary>
    public static RagdollSkin Runner()
    {
        var (animator, relay) = Animated(AnimatorGraphs.Runner);
        var root = animator.Transform.Root.SceneObject;
        var ragdoll = root.Add(FigureRagdoll.Fit(animator));
        return Grounded(
            Clothe(
                root.Add(
                    new RagdollSkin
                    {
                        SkinAnimator = animator,
                        IKController = relay,
                        RagdollHandler = ragdoll,
                    }
                )
            )
        );
    }

    /// <summary>The bare figure of the shop.</summary>
    public static Skin Preview() => Clothe(Plain(AnimatorGraphs.Preview));

    /// <summary>The bare figure of a green-red light survivor.</summary>
    public static Skin Survivor()
    {
        var skin = Grounded(Clothe(Plain(AnimatorGraphs.Survivor)));
        // Its handler picks no dance, so each is born with one.
        skin.SkinAnimator.SetInt("WinNumber", World.Rng.Range(0, WinDances.All.Count));
        return skin;
    }

    /// <summary>The tin soldier, with an object "Muzzle" at the end of its gun.</summary>
    public static Skin Guardian()
    {
        var skin = Grounded(Plain(AnimatorGraphs.Guardian, GuardianClips.Guard));
        var skeleton = skin.SkinAnimator.Skeleton;
        skeleton.Model.SceneObject.Add(new SkinnedModel(skeleton) { Gloss = 0.6f }).AddPart("Soldier", TinSoldier.Mesh);
        var muzzle = skeleton[Bones.RightHand]
            .SceneObject.AddChild("Muzzle", TinSoldier.Muzzle - Figure.Rig[Bones.RightHand].Position);
        muzzle.Transform.LocalRotation = Quaternion.Euler(90f, 0f, 0f);
        return skin;
    }

    /// <summary>The stalker of the fortress. Its origin is between its feet.</summary>
    public static Skin Warden() => Stalker(StalkerModel.Warden);

    /// <summary>The stalker of the crystal mine. Its origin is between its feet.</summary>
    public static Skin Digger() => Stalker(StalkerModel.Digger);

    private static Skin Stalker(StalkerModel model)
    {
        var skin = Grounded(Plain(AnimatorGraphs.Stalker, StalkerClips.Watch));
        var skeleton = skin.SkinAnimator.Skeleton;
        skeleton.Model.LocalPosition = Vector3.Zero;
        skeleton.Model.LocalScale = new(StalkerScale);
        model.Dress(skeleton);
        return skin;
    }

    private static Skin Plain(AnimatorGraph graph, Clip? firstPose = null)
    {
        var (animator, relay) = Animated(graph);
        animator.Skeleton.Strike(firstPose ?? GroundClips.Idle);
        return animator.Transform.Root.SceneObject.Add(new Skin { SkinAnimator = animator, IKController = relay });
    }

    private static (Animator, IKController) Animated(AnimatorGraph graph)
    {
        var model = new SceneObject("Skin").AddChild("Model", Vector3.Down * (Figure.Height / 2f));
        var skeleton = new Skeleton(Figure.Rig, model);
        var animator = new Animator(skeleton, graph) { LeftHand = new(Figure.Arm(-1)), RightHand = new(Figure.Arm(1)) };
        return (model.Add(animator), model.Add(new IKController()));
    }

    private static T Grounded<T>(T skin)
        where T : Skin
    {
        var floors = LayerMask.Of("Ground", "AntiRespawn", "BotIgnore");
        skin.SkinAnimator.Skeleton[Bones.Hips].SceneObject.Add(new RoundShadow(floors));
        return skin;
    }

    private static T Clothe<T>(T skin)
        where T : Skin
    {
        var model = skin.SkinAnimator.SceneObject.Add(new SkinnedModel(skin.SkinAnimator.Skeleton));
        skin.feetMeshRenderer = model.AddPart("Feet", BareBody.Feet, BareBody.Skin);
        skin.legsMeshRenderer = model.AddPart("Legs", BareBody.Legs, BareBody.Skin, BareBody.Shorts);
        skin.bodyMeshRenderer = model.AddPart("Body", BareBody.Torso, BareBody.Skin);
        skin.armsMeshRenderer = model.AddPart("Arms");
        skin.handsMeshRenderer = model.AddPart("Hands", BareBody.Hands, BareBody.Skin);
        skin.headMeshRenderer = model.AddPart("Skull", BareBody.Head, BareBody.Skin);
        skin.faceMeshRenderer = model.AddPart(
            "Face",
            BareBody.FacePatch,
            new Material { Texture = Faces.Default, IsPrinted = true }
        );
        skin.faceMeshRenderer.PrintedOn = skin.headMeshRenderer;
        skin.faceAccsMeshRenderer = model.AddPart("FaceAccs");
        skin.headAccsMeshRenderer = model.AddPart("HeadAccs");
        skin.backMeshRenderer = model.AddPart("Back");
        skin.SkinDeathParticles = skin.SceneObject.AddChild(Effects.DeathBurst().OnCue());
        return skin;
    }
}
