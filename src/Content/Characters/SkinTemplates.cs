using Content.Art;
using Engine.Animation;
using Engine.Rendering;
using Game.Root.Skins;

namespace Content.Characters;

/// <summary>Builds bare figures. A skin's origin is the middle of its height, where a runner's root is.</summary>
public static class SkinTemplates
{
    /// <summary>A figure that only stands, for icons.</summary>
    public static Skin Mannequin() => Plain(new AnimatorGraph(new AnimatorState(GroundClips.Idle)));

    public static Skin Plain(AnimatorGraph graph)
    {
        var animator = Animated(graph);
        return Clothe(
            new Skin { SkinAnimator = animator, IKController = animator.SceneObject.Add(new IKController()) }
        );
    }

    private static Animator Animated(AnimatorGraph graph)
    {
        var model = new SceneObject("Skin").AddChild("Model", Vector3.Down * (Figure.Height / 2f));
        var skeleton = new Skeleton(Figure.Rig, model);
        skeleton.Strike(GroundClips.Idle);
        return model.Add(
            new Animator(skeleton, graph) { LeftHand = new(Figure.Arm(-1)), RightHand = new(Figure.Arm(1)) }
        );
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
            new Material { Texture = DefaultFace.Picture, IsPrinted = true }
        );
        skin.faceMeshRenderer.PrintedOn = skin.headMeshRenderer;
        skin.faceAccsMeshRenderer = model.AddPart("FaceAccs");
        skin.headAccsMeshRenderer = model.AddPart("HeadAccs");
        skin.backMeshRenderer = model.AddPart("Back");
        var root = model.Transform.Root.SceneObject;
        skin.SkinDeathParticles = root.AddChild(Effects.DeathBurst().OnCue());
        return root.Add(skin);
    }
}
