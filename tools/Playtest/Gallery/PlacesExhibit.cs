/*
 * Builds one small course per palette and photographs each from the same fixed camera, so that the
 * pictures differ only by palette. Show aims once, then spawns a diorama, lets time pass, shoots
 * and destroys it before the next. Diorama does the building, from kit pieces that take their look
 * from the palette.
 */
using Content.Art;
using Content.Characters;
using Engine.Rendering;

namespace Playtest;

/// <summary>The same short course in each palette, seen from behind the runner.</summary>
internal sealed class PlacesExhibit : IExhibit
{
    private const float CameraDistance = 12f;
    private const float CameraPitch = 20f;

    public string Name => "place";

    public void Show(Photographer photographer)
    {
        var head = new Vector3(0f, 2.8f, 0f);
        // Turning the back vector before scaling it keeps the camera 12 units from the head,
        // whatever the pitch and the yaw of 8 degrees.
        photographer.Aim(head + Quaternion.Euler(CameraPitch, 8f, 0f) * Vector3.Back * CameraDistance, head);
        foreach (var palette in Palettes.All)
        {
            var diorama = Diorama(palette).Spawn();
            // The light fades from one sky to the next only while it is being drawn, and by the time that has passed.
            photographer.Host.Run(6f);
            photographer.Shoot(palette.Name);
            // Every course stands at the same origin, so the old one must go before the next is
            // spawned.
            diorama.Destroy();
        }
    }

    private static SceneObject Diorama(Palette p)
    {
        var root = new SceneObject(p.Name);
        root.Add(new StaticGroup());
        root.Add(new Sky { Lighting = p.Lighting });
        root.AddChild("Runner", new(0f, 1.5f, 0f)).AddChild(SkinTemplates.Mannequin());

        root.Place(Kit.Platform(p, 8f, 16f), new(0f, 0f, 1f));
        root.Place(Kit.Platform(p, 5f, 5f, Decking.Moving), new(3f, 0f, 15f));
        root.Place(Kit.Disc(p, 3.5f), new(-2f, 1f, 23f));
        root.Place(Kit.Platform(p, 12f, 14f, under: Underside.Pier), new(4f, 2f, 38f));
        root.Place(Kit.Platform(p, 8f, 12f, Decking.Wood), new(12f, 4f, 58f));
        root.Place(Kit.Platform(p, 12f, 12f), new(20f, 6f, 78f));
        root.Place(
            p.Landscape == Landscape.Cave ? Kit.MineFrame(p, 9f, 6f) : Kit.Gatehouse(p, 7f, 6.5f),
            new(4f, 2f, 42f)
        );
        root.Place(Kit.Block(new(8f, 0.8f, 0.8f), Toy.Danger, Patterns.Stripes), new(4f, 2.8f, 35f), 20f);
        for (var i = 0; i < 4; i++)
        {
            // The index picks a corner: 0 gives (-3.1, 7.8), 1 gives (-3.1, 1), 2 gives (3.1, 7.8)
            // and 3 gives (3.1, 1) in x and z.
            root.Place(Ornaments.Ornament(p, i), new(i is 0 or 1 ? -3.1f : 3.1f, 0f, i % 2 == 0 ? 7.8f : 1f));
            root.Animate(Kit.Coin(), Motion.Coin, new(i * 0.6f - 0.6f, 1.5f, 5.5f + i * 3f));
        }
        new Surroundings([new(0f, 0f, -10f), new(4f, 2f, 40f), new(20f, 6f, 80f), new(30f, 8f, 150f)]).Build(root, p);
        return root;
    }
}
