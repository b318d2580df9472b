/*
 * Plays a runner through a small course with simulated keys and photographs it in strips of eight.
 * Furnish lays out a ledge, a ladder against a tower and a trap, in the order in which the strips
 * need them. Show holds W from the start until the runner dies, and between strips it waits for a
 * state of the runner, not for a fixed time.
 */
using Content.Art;
using Content.Views;
using Engine.Rendering;
using Engine.UI;
using Game.Parkour.Runners;
using Game.Root;

namespace Playtest;

/// <summary>Strips of a runner that is played with the keys, seen from the side, and the player's own view.</summary>
internal sealed class RunnerExhibit : IExhibit
{
    private const int StripLength = 8;

    private static readonly Palette Look = Palettes.Courtyard;

    public string Name => "runner";

    public void Show(Photographer photographer)
    {
        var host = photographer.Host;
        var yard = new RunnerYard(host.World);
        Furnish(yard);
        var runner = yard.Start(new(0f, 0f, -22f));
        var controls = Canvas.Create("Canvas", 0).SceneObject.Spawn();
        controls.AddChild(TouchControls.Parkour());
        host.Run(1f);
        host.Press(Key.W);
        host.Run(0.5f);
        photographer.Shoot("view");
        // The touch controls belong only to the player's view, so they go before the side strips
        // begin.
        controls.Destroy();

        host.Tap(Key.Space);
        Strip("jump", frames: 7);
        // A value other than default marks that a pull-up has begun.
        host.RunUntil(() => runner.PullUpPosReactive.Value != default);
        Strip("pull-up", frames: 4);
        host.RunUntil(() => runner.GetSkin().SkinAnimator.GetBool("IsClimbing"));
        Strip("ladder", frames: 10);
        host.RunUntil(() => !runner.Alive);
        host.Release(Key.W);
        Strip("death", frames: 10);

        void Strip(string name, int frames)
        {
            for (var shot = 0; shot < StripLength; shot++)
            {
                // Stepping comes before shooting, so a strip of 7 frames shows steps 7, 14 and on
                // to 56.
                host.Step(frames);
                ShootFromTheSide(photographer, runner, $"{name}-{shot}");
            }
        }
    }

    private static void ShootFromTheSide(Photographer photographer, Player runner, string name)
    {
        var at = runner.Transform.DrawPosition;
        // The camera is aimed anew for each picture to follow the runner, and the field of view
        // widens from 34 to 55 degrees once it is dead.
        photographer.Aim(at + new Vector3(8f, 3f, -3.5f), at, runner.Alive ? 34f : 55f);
        photographer.Shoot(name);
    }

    private static void Furnish(RunnerYard yard)
    {
        var root = yard.Root;
        root.Add(new Sky { Lighting = Look.Lighting });
        root.Mount(Kit.Platform(Look, 16f, RunnerYard.FloorSize));
        yard.Ledge(height: 2f, distance: -4f, length: 12f).Mount(Kit.Block(new(8f, 2f, 12f), Look.Wall));
        // The yard's ladder and the mesh mounted below share the height of 8. The mesh stands at
        // 5.9, just short of the ladder's distance of 6.
        yard.Ladder(height: 8f, distance: 6f);
        root.AddChild("Tower", new(0f, 4f, 12f)).Mount(Kit.Block(new(8f, 8f, 12f), Look.Wall));
        root.AddChild("Ladder", new(0f, 0f, 5.9f)).Mount(Kit.Ladder(8f, 2f));
        var size = new Vector3(6f, 0.8f, 0.8f);
        yard.Box(new(0f, 8.8f, 15f), size, Layers.Default, Tags.TrapTag)
            .Mount(Kit.Block(size, Toy.Danger, Patterns.Stripes));
    }
}
