/*
 * Assembles a stalker as one scene object: agent, sound source, enemy component and audio handler
 * on the root, with skin, weapon box and two trigger spheres as children. Warden and Digger differ
 * only in name and skin; Build makes the rest, so a change there reaches both. The StalkerEnemy is
 * added last, because its initializer runs first and creates the parts that it refers to.
 */
using Content.Art;
using Content.Characters;
using Content.Sounds;
using Engine.Audio;
using Engine.Navigation;
using Engine.Physics;
using Game.Parkour.Enemies;
using Game.Parkour.Props;
using Game.Root;
using Game.Root.Helpers;
using Game.Root.Skins;

namespace Content.Templates;

/// <summary>Builds the stalkers. Their origin is between their feet, and they need a navigation mesh to walk on.</summary>
public static class StalkerTemplates
{
    /// <summary>How near a player may come before a stalker wakes.</summary>
    public const float AggroRadius = 16f;

    private const float Height = 4.3f;
    private const float AttackRadius = 2.8f;
    private const float MalletBlast = 1.4f;

    /// <summary>Keeps the origin above the floor, so that a ray from it meets the floor.</summary>
    private const float Lift = 0.05f;

    /// <summary>The ground that the mallet comes down on: narrow enough to sidestep.</summary>
    private static readonly Bounds Strike = Bounds.Around(new(0f, 1.25f, 2.2f), new(2.2f, 2.5f, 3.6f));

    public static StalkerEnemy Warden() => Build("Warden", SkinTemplates.Warden());

    public static StalkerEnemy Digger() => Build("Digger", SkinTemplates.Digger());

    private static StalkerEnemy Build(string name, Skin skin)
    {
        var root = new SceneObject(name);
        // One source serves the audio handler as both its player source and its SFX source, so the
        // aggro and attack sounds share a component.
        var voice = root.Add(new SoundSource { Earshot = Earshot.Wide });
        return root.Add(
            new StalkerEnemy
            {
                Agent = root.Add(
                    new NavigationAgent
                    {
                        Speed = 8f,
                        Acceleration = 60f,
                        Height = Height,
                        BaseOffset = Lift,
                    }
                ),
                WeaponColliderObj = AddWeapon(root),
                AggroTrigger = AddVolume(root, "AggroTrigger", AggroRadius),
                AttackTrigger = AddVolume(root, "AttackTrigger", AttackRadius),
                SeekTime = 3f,
                AttackTime = 1f,
                WeponColliderDelay = 0.35f,
                RotationSpeed = 6f,
                skin = root.AddChild(skin),
                audioHandler = root.Add(
                    new StalkerAudioHandler
                    {
                        PlayerAudioSource = voice,
                        SFXAudioSource = voice,
                        AggroSFX = new(Sfx.StalkerAggro, 1f),
                        AttackSFX = new(Sfx.StalkerSwing, 1f),
                    }
                ),
            }
        );
    }

    private static ColliderHelper AddVolume(SceneObject root, string name, float radius)
    {
        // Centres the sphere at half height, 2.15 above the root, so its reach at the feet is
        // shorter than its radius: the attack sphere of 2.8 covers about 1.8 there, the aggro
        // sphere of 16 about 15.85.
        var volume = root.AddChild(name, Vector3.Up * Height / 2f);
        volume.Add(new SphereCollider { Radius = radius, IsTrigger = true });
        return volume.Add(new ColliderHelper());
    }

    private static SceneObject AddWeapon(SceneObject root)
    {
        // Hangs the box on the root and not on the skin, so it follows the stalker's position and
        // turn but no movement within the skin. It spans 1.1 to either side, 0 to 2.5 in height
        // and 0.4 to 4 along local z.
        var weapon = root.AddChild("Weapon", Strike.Center);
        weapon.Tag = Tags.TrapTag;
        weapon.Add(new BoxCollider { Size = Strike.Size, IsTrigger = true });
        weapon.Add(
            new PropData
            {
                ExplosionForce = MalletBlast,
                Effect = Effects.TrapHitSparks,
                SFX = Sfx.HitBlunt,
            }
        );
        return weapon;
    }
}
