/*
 * Assembles the figures of the survivor mode in code and registers their builders under asset
 * keys. Both kinds of survivor go through Survivor, and both kinds of soldier start from Soldier,
 * so that human and bot share one body and differ in what is added afterwards: camera, name label,
 * sights or earshot. Builders wire the child objects and components into the main component's
 * fields and add that component to the root last, so it joins an object that is already furnished.
 * Tracer is handed to the soldiers as their bullet builder, and Laser is built by whoever calls
 * it.
 */
using Content.Art;
using Content.Characters;
using Engine.Audio;
using Engine.Cameras;
using Engine.Effects;
using Engine.Physics;
using Engine.Rendering;
using Engine.UI;
using Game.GRL.Doll;
using Game.GRL.Persons.Guardians;
using Game.GRL.Persons.Survivor;
using Game.Root;
using Game.Root.Runners;

namespace Content.Templates;

/// <summary>The survivors, the tin soldiers and the doll's beam. A figure's origin is the middle of its capsule.</summary>
public static class GreenRedTemplates
{
    /// <summary>
    /// Taken from the course runner because AddPostures sizes its standing, sitting and crawling
    /// capsules from the same two constants; a separate value here would make the capsule change
    /// size at the first change of posture.
    /// </summary>
    private const float Radius = RunnerTemplates.Radius;
    private const float Height = RunnerTemplates.Height;
    private const float JumpForce = 15f;
    private const float RotSpeed = 14f;

    /// <summary>Of its weight, which stops a coasting survivor in about half a second.</summary>
    private const float SurvivorFriction = 0.5f;

    /// <summary>
    /// Height of the guardian's camera target above the root's origin, which is the capsule's
    /// middle and not the ground.
    /// </summary>
    private const float EyeHeight = 1.1f;

    /// <summary>The distance from the camera within which a bot survivor fades, as course bots do.</summary>
    private const float BotNearFade = 8f;

    private static readonly Vector3 Feet = new(0f, -1.49f, 0f);
    private static readonly Vector3 NameLabel = new(0f, 2.4f, 0f);

    /// <summary>Over the right shoulder, so that the soldier stands at the left of the picture.</summary>
    private static readonly Vector3 Shoulder = new(2.1f, 1.5f, -5.2f);

    /// <summary>Degrees down from the horizon, at which the field fills the guardian's picture.</summary>
    private const float FirstPitch = 9f;

    /// <summary>The red glint of the sights, which shows while the soldier aims.</summary>
    private static readonly Mesh ScopeGlint = new MeshBuilder()
        .Paint(Toy.Danger)
        .At(0f, 0.12f, 0f)
        .Sphere(0.09f, 8, 4)
        .Build();

    /// <summary>
    /// Hands over the methods themselves, not finished figures, so nothing is built until a
    /// template is asked for.
    /// </summary>
    public static void Register(World world)
    {
        world.Assets.AddTemplate(AssetsKeys.Player, HumanSurvivor);
        world.Assets.AddTemplate(AssetsKeys.AIPlayer, Bot);
        world.Assets.AddTemplate(AssetsKeys.Guardian, PlayerGuardian);
        world.Assets.AddTemplate(AssetsKeys.AIGuardian, BotGuardian);
    }

    /// <summary>A tracer's streak, which the soldiers' instant shots leave unused for now.</summary>
    public static Bullet Tracer()
    {
        var root = new SceneObject("Bullet");
        var trail = root.Add(new Trail { Width = 0.12f, Color = Toy.Yellow.WithAlpha(0.8f) });
        return root.Add(new Bullet { trailRenderer = trail });
    }

    /// <summary>
    /// The line starts disabled, so a new beam is not drawn until its line is enabled.
    /// </summary>
    public static Laser Laser()
    {
        var root = new SceneObject("Laser");
        var line = root.Add(
            new Line
            {
                Width = 0.22f,
                Color = Toy.Danger.WithAlpha(0.85f),
                Enabled = false,
            }
        );
        return root.Add(new Laser { lineRenderer = line });
    }

    /// <summary>
    /// The label is made before the bot because the lambda puts it in the bot's nickNameText, and
    /// is attached afterwards because the root does not exist until Survivor has run. It starts
    /// inactive, so no name shows until something activates it.
    /// </summary>
    private static AIPlayer Bot()
    {
        var label = new SceneObject("Nickname").Add(
            new WorldLabel
            {
                FontSize = 0.4f,
                FacesCamera = true,
                MaxDistance = 30f,
                GivesWay = true,
            }
        );
        label.Transform.LocalPosition = NameLabel;
        label.SceneObject.IsActive = false;
        var bot = Survivor(
            "AIPlayer",
            (transform, body) =>
                new AIPlayer
                {
                    PlayerTransform = transform,
                    PlayerRigidBody = body,
                    JumpForce = JumpForce,
                    RotSpeed = RotSpeed,
                    nickNameText = label,
                    nearFade = BotNearFade,
                },
            hasCamera: false
        );
        bot.SceneObject.AddChild(label.SceneObject);
        return bot;
    }

    private static Player HumanSurvivor() =>
        Survivor(
            "Player",
            (transform, body) =>
                new Player
                {
                    PlayerTransform = transform,
                    PlayerRigidBody = body,
                    JumpForce = JumpForce,
                    RotSpeed = RotSpeed,
                },
            hasCamera: true
        );

    /// <summary>
    /// The make function runs once the transform and body exist, since it needs both, and gives the
    /// fields peculiar to its class; the shared ones are filled in here. The flag hasCamera decides
    /// two things: with it the survivor gets a camera and a voice heard alike everywhere, without
    /// it survivorCamera is left unset and the voice has the Close earshot.
    /// </summary>
    private static T Survivor<T>(string name, Func<Transform, Body, T> make, bool hasCamera)
        where T : Player
    {
        var root = new SceneObject(name) { Layer = Layers.Player, Tag = Tags.PlayerTag };
        var capsule = root.Add(new CapsuleCollider { Radius = Radius, Height = Height });
        var body = root.Add(new Body { Friction = SurvivorFriction });
        var survivor = make(root.Transform, body);
        survivor.feetTransform = root.AddChild("FeetMarker", Feet).Transform;
        survivor.colliderChanger = RunnerTemplates.AddPostures(capsule);
        survivor.audioHandler = RunnerTemplates.AddSounds(root, hasCamera ? null : Earshot.Close);
        if (hasCamera)
            survivor.survivorCamera = Camera(root);
        return root.Add(survivor);
    }

    /// <summary>
    /// The rig aims 3.5 above the survivor's origin and its span reaches 3.1 back down, to 0.4
    /// above the origin, where the chest is. Change the aim height and the span must change with
    /// it, or the point kept in sight moves off the chest.
    /// </summary>
    private static PlayerCamera Camera(SceneObject survivor)
    {
        var view = survivor.AddChild("SurvivorCamera");
        view.Add(new VirtualCamera());
        // High behind the survivor and aimed well above it, so that the doll and the towers show over the crowd and
        // under the period HUD at the top of the picture.
        var rig = view.Add(
            new FreeLookRig
            {
                Follow = survivor.Transform,
                AimOffset = Vector3.Up * 3.5f,
                MiddleOrbit = new(6.5f, 11f),
                // Down from the aim to the survivor's chest, which must stay in sight.
                SubjectSpan = Vector3.Down * 3.1f,
            }
        );
        return view.Add(new PlayerCamera(rig));
    }

    private static Guardian PlayerGuardian()
    {
        var (root, body, skin) = Soldier("Guardian");
        // The lens hangs from this target, so tilting the target swings the lens round the eye
        // point. At the first pitch of 9 degrees the shoulder offset puts the lens about 2.3 above
        // the target, or 3.4 above the root's origin.
        var camTarget = root.AddChild("CamTarget", Vector3.Up * EyeHeight).Transform;
        camTarget.LocalEulerAngles = new(FirstPitch, 0f, 0f);
        var lens = camTarget
            .SceneObject.AddChild("VirtualCamera", Shoulder)
            .Add(new VirtualCamera { FieldOfView = 60f });
        var camera = root.Add(
            new GuardianCamera
            {
                virtualCamera = lens,
                camTarget = camTarget,
                player = root.Transform,
                playerYOffset = 0f,
                aimSensitivity = 0.35f,
                normalSensitivity = 6.5f,
                rotLerp = 20f,
            }
        );
        // The glint is a child of the muzzle, so it moves with the right hand. It starts inactive
        // and is passed on as BoneRotateObject, through which the guardian can reach it.
        var sight = Muzzle(skin).SceneObject;
        var glint = sight.AddChild("Scope");
        glint.Add(new MeshRenderer(ScopeGlint, Finishes.Glowing));
        glint.IsActive = false;
        // Turns the chest bone by the same target that carries the lens, so the soldier's upper
        // body and the picture share one aim.
        root.Add(
            new BoneRotator
            {
                boneTransform = skin.SkinAnimator.Skeleton[Bones.Chest],
                lookTransform = camTarget,
                lockAxisY = true,
            }
        );
        var guardian = new Guardian
        {
            GuardianRigidBody = body,
            GuardianTransform = root.Transform,
            Skin = skin,
            GuardianCamera = camera,
            BoneRotateObject = glint,
            BloodParticlePrefab = Effects.PaintSplash,
            feetTransform = root.AddChild("FeetMarker", Feet).Transform,
            BulletPrefab = Tracer,
            MuzzleTransform = sight.Transform,
            RotSpeed = RotSpeed,
        };
        return root.Add(guardian);
    }

    /// <summary>
    /// Has no camera target to aim by, so the skin's transform gives the direction of sight, and it
    /// goes without the lens, glint and chest rotator of the player's guardian.
    /// </summary>
    private static AIGuardian BotGuardian()
    {
        var (root, body, skin) = Soldier("AIGuardian");
        return root.Add(
            new AIGuardian
            {
                GuardianRigidBody = body,
                GuardianTransform = root.Transform,
                Skin = skin,
                BloodParticlePrefab = Effects.PaintSplash,
                feetTransform = root.AddChild("FeetMarker", Feet).Transform,
                sightDirectionTransform = skin.Transform,
                BulletPrefab = Tracer,
                MuzzleTransform = Muzzle(skin),
                RotSpeed = RotSpeed,
            }
        );
    }

    /// <summary>
    /// The guardian skin must carry an object named Muzzle that can be found from the right hand's
    /// bone; if Find returns null, reading Transform throws while the soldier is being built.
    /// </summary>
    private static Transform Muzzle(Game.Root.Skins.Skin skin) =>
        skin.SkinAnimator.Skeleton[Bones.RightHand].SceneObject.Find("Muzzle")!.Transform;

    /// <summary>
    /// Returns the three pieces that both guardians still have to wire up. The root is on the
    /// IgnoreRaycast layer, unlike the survivors, which are on Player.
    /// </summary>
    private static (SceneObject Root, Body Body, Game.Root.Skins.Skin Skin) Soldier(string name)
    {
        var root = new SceneObject(name) { Layer = Layers.IgnoreRaycast };
        root.Add(new CapsuleCollider { Radius = Radius, Height = Height });
        var body = root.Add(new Body { Friction = SurvivorFriction });
        var skin = root.AddChild(SkinTemplates.Guardian());
        return (root, body, skin);
    }
}
