/*
 * Builds a still scene from one mesh that holds every basic shape, and draws that mesh with
 * several materials: glossy with an outline, transparent and textured. The same mesh is also drawn
 * into a texture that hangs on a card behind the rows. Show builds the whole tree, spawns it, and
 * aims and shoots once, with no time run in between because nothing here moves.
 */
using Engine.Rendering;

namespace Playtest;

/// <summary>The mesh builder's shapes in each kind of material: the first picture to look at when drawing goes wrong.</summary>
internal sealed class ShapesExhibit : IExhibit
{
    public string Name => "shapes";

    public void Show(Photographer photographer)
    {
        // The comparisons bind tighter than the equality, so a point is white when both
        // coordinates lie in the same half: (0.2, 0.2) is white and (0.2, 0.7) is grey. That gives
        // two white and two grey squares, which Repeats carries on over larger surfaces.
        var chequer = new PaintedTexture(64, 64, at => at.X < 0.5f == at.Y < 0.5f ? Color.White : Color.Hex(0xD8D8D8))
        {
            Repeats = true,
        };
        var shapes = Shapes();
        // The texture is 256 by 64 and the card that shows it is 16 by 4, so both are four to one
        // and the picture is not stretched.
        var picture = new RenderedTexture(
            256,
            64,
            list =>
            {
                list.Begin(Viewpoint.Looking(new(0, 3, -14), Vector3.Up, 20f), new());
                list.Add(new DrawItem(shapes, Material.Plain, Matrix4x4.Identity));
            }
        );

        var root = new SceneObject("Shapes");
        root.Add(new StaticGroup());
        var floor = new MeshBuilder().Paint(Color.Hex(0xF2E2C4)).Box(new(22, 2, 16), 0.3f).Build();
        root.AddChild("Floor", new(0, -1, 4))
            .Add(
                new MeshRenderer(floor, new Material { Texture = chequer, TextureScale = new(0.25f) })
                {
                    IsStatic = true,
                }
            );
        root.AddChild("Glossy").Add(new MeshRenderer(shapes, new Material { Gloss = 0.8f }) { IsStatic = true });
        // This object has no offset, so its black outline lies around the glossy shapes at the
        // same place.
        root.AddChild("Outline")
            .Add(
                new MeshRenderer(
                    shapes,
                    new Material
                    {
                        OutlineWidth = 0.05f,
                        Glow = 1f,
                        Color = Color.Black,
                    }
                )
            );
        // The glass and patterned rows stand 4 and 8 units further back, which keeps the three
        // copies of the mesh apart.
        root.AddChild("Glass", new(0, 0, 4))
            .Add(
                new MeshRenderer(
                    shapes,
                    new Material { Blend = Blend.Transparent, Color = Color.White.WithAlpha(0.5f) }
                )
            );
        root.AddChild("Patterned", new(0, 0, 8)).Add(new MeshRenderer(shapes, new Material { Texture = chequer }));
        root.AddChild("Picture", new(0, 7, 10))
            .Add(
                new MeshRenderer(
                    new MeshBuilder().Card(16, 4).Build(),
                    new Material
                    {
                        Texture = picture,
                        Blend = Blend.Transparent,
                        Glow = 1f,
                    }
                )
            );
        root.Spawn();
        photographer.Aim(new(3, 7, -13), new(0, 2.5f, 2));
        photographer.Shoot("materials");
    }

    /// <summary>
    /// One builder collects all the shapes, so they end up in a single mesh and one renderer draws
    /// them together. At moves the pen along x from -9 to 8.5 and Paint sets the colour of what
    /// follows. Heights are chosen to rest the shapes on y 0: the sphere of radius 1 sits at 1.
    /// </summary>
    private static Mesh Shapes()
    {
        var pen = new MeshBuilder();
        pen.At(-9, 1, 0).Paint(Color.Hex(0xF0503C)).Box(new(2), 0.25f);
        pen.At(-6, 1, 0).Paint(Color.Hex(0xFFB02E)).Sphere(1f, 16, 8);
        pen.At(-3.5f, 1, 0).Paint(Color.Hex(0x58C95A)).Cylinder(0.9f, 2f);
        pen.At(-1, 1, 0).Paint(Color.Hex(0x2EC4D6)).Cone(1f, 0f, 2f);
        pen.At(1.2f, 1.5f, 0).Paint(Color.Hex(0x4A7DF0)).Capsule(0.6f, 3f);
        pen.At(new(3.6f, 1.2f, 0), new(70, 0, 0)).Paint(Color.Hex(0xA465F0)).Torus(0.9f, 0.3f);
        pen.At(6.2f, 0, 0)
            .Paint(Color.Hex(0xF06FB5))
            .Extrude([new(-1, 0), new(1, 0), new(1, 1), new(0, 1), new(0, 2), new(-1, 2)], 1f);
        pen.At(8.5f, 0, 0)
            .Paint(Color.White)
            .Tube([new(0, 0, 0), new(0, 1, 0), new(0.4f, 1.8f, 0), new(1.2f, 2.2f, 0)], 0.4f, 0.1f);
        return pen.Build();
    }
}
