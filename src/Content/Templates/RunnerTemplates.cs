using Content.Characters;
using Content.Sounds;
using Engine.Animation;
using Engine.Audio;
using Engine.Physics;
using Engine.UI;
using Game.Parkour.Runners;
using Game.Root;
using Game.Root.Runners;

namespace Content.Templates;

/// <summary>Builds a course runner round any mode's own runner class. Its origin is the middle of its capsule.</summary>
public static class RunnerTemplates
{
    public const float Radius = 0.6f;
    public const float Height = Figure.Height;

    private const float SittingHeight = 2.3f;
    private const float CrawlingHeight = 1.2f;
    private const float RotSpeed = 14f;

    private static readonly Vector3 Feet = new(0f, -1.49f, 0f);
    private static readonly Vector3 Head = new(0f, 1.3f, 0f);
    private static readonly Vector3 LedgeProbeTop = new(0f, 1.5f, 0.3f);
    private static readonly Vector3 LedgeProbeBottom = new(0f, -1.15f, 0.3f);
    private static readonly Vector3 SlopeDetector = new(0f, -1.2f, 0f);
    private static readonly Vector3 NameLabel = new(0f, 2.4f, 0f);

    /// <summary>The band of a name's em on the screen, in canvas units: 32 is its height from the camera's usual 12 away.</summary>
    private const float BotLabelSmallestEm = 16f;
    private const float BotLabelLargestEm = 32f;

    /// <summary>Units from the camera; a bot that comes nearer than some way behind the player fades, not to hide it.</summary>
    private const float BotNearFade = 8f;

    /// <summary>A fresh copy of the tuning that the courses are laid to.</summary>
    public static ParkouristAttributes Attributes() =>
        new()
        {
            MaxFallingDistance = 15f,
            DeadExplosionRadius = 6f,
            DeadExplosionForce = 900f,
            RespawnDelay = 1.2f,
            DefaultSpeed = 10f,
            MaxAccelForce = 100f,
            SittingSpeed = 5f,
            CrawlingSpeed = 3f,
            LadderClimbSpeed = 6f,
            JumpForce = 15f,
            CoyoteTime = 0.12f,
            MovementInertia = 20f,
            JumpInStartDelay = 0.02f,
            JumpInTime = 0.3f,
            SecondJumpInTime = 0.3f,
            EndJumpInTime = 0.04f,
            PullUpStartDelay = 0.08f,
            PullUpTime = 0.8f,
            SecondPullUpTime = 0.5f,
            EndPullUpTime = 0.08f,
            MaxPullUpAngle = 10f,
            MaxSlopeAngle = 45,
            SlopeSlideSpeed = 5f,
            SlopeDetectDistance = 1f,
        };

    public static T Player<T>(T runner)
        where T : Player
    {
        Build(runner, Layers.Player, earshot: null).SceneObject.Tag = Tags.PlayerTag;
        return runner;
    }

    /// <summary>The function makes the bot's class round its name label.</summary>
    public static T Bot<T>(Func<WorldLabel, T> make)
        where T : Player
    {
        var name = new WorldLabel
        {
            FontSize = 0.55f,
            FacesCamera = true,
            MaxDistance = 45f,
            GivesWay = true,
            SmallestEm = BotLabelSmallestEm,
            LargestEm = BotLabelLargestEm,
        };
        var label = new SceneObject("Nickname").Add(name);
        label.Transform.LocalPosition = NameLabel;
        var bot = Build(make(label), Layers.Bot, Earshot.Close);
        bot.SceneObject.AddChild(label);
        // A bot between the camera and the player fades, and its name with it, not to cover the player.
        var body = bot.skin.SkinAnimator.SceneObject.Get<SkinnedModel>()!;
        body.NearDistance = BotNearFade;
        name.FadesWith = body;
        return bot;
    }

    /// <summary>Gives an object a runner's voice; no earshot means that it is heard alike everywhere.</summary>
    public static PlayerAudioHandler AddSounds(SceneObject root, Earshot? earshot) =>
        root.Add(
            new PlayerAudioHandler
            {
                PlayerAudioSource = root.Add(new SoundSource { Earshot = earshot }),
                SFXAudioSource = root.Add(new SoundSource { Earshot = earshot }),
                jumpClip = Sfx.Jump,
                looseClip = Sfx.Defeat,
                ladderClimbClip = Sfx.LadderLoop,
                winClip = Sfx.Win,
            }
        );

    /// <summary>Lets a figure's capsule shrink as it sits and crawls.</summary>
    public static CapsuleColliderChanger AddPostures(CapsuleCollider capsule) =>
        capsule.SceneObject.Add(
            new CapsuleColliderChanger(capsule)
            {
                StayColliderValues = Posture(Height),
                SitColliderValues = Posture(SittingHeight),
                CrawlColliderValues = Posture(CrawlingHeight),
            }
        );

    private static CapsuleColliderValues Posture(float height) =>
        new(Vector3.Down * (Height - height) / 2f, Radius, height);

    private static T Build<T>(T runner, Layer layer, Earshot? earshot)
        where T : Player
    {
        var root = new SceneObject(runner.GetType().Name) { Layer = layer };
        runner.ParkouristAttributes = Attributes();
        runner.RotSpeed = RotSpeed;
        runner.PlayerTransform = root.Transform;
        runner.PlayerRigidBody = root.Add(new Body());
        runner.PlayerCollider = root.Add(new CapsuleCollider { Radius = Radius, Height = Height });
        runner.colliderChanger = AddPostures(runner.PlayerCollider);
        runner.audioHandler = AddSounds(root, earshot);
        runner.skin = root.AddChild(SkinTemplates.Runner());
        runner.HeadTransform = root.AddChild("HeadMarker", Head).Transform;
        runner.HandsTransform = root.AddChild("HandsMarker").Transform;
        runner.SlopeDetectorTransform = root.AddChild("SlopeDetector", SlopeDetector).Transform;
        runner.feetTransform = root.AddChild("FeetMarker", Feet).Transform;
        runner.topperPullUpRayTransform = root.AddChild("LedgeProbeTop", LedgeProbeTop).Transform;
        runner.bottomPullUpRayTransform = root.AddChild("LedgeProbeBottom", LedgeProbeBottom).Transform;
        root.Add(new ClimbingGrip(runner));
        RunnerEffects.AddTo(runner);
        return root.Add(runner);
    }
}
