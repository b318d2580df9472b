/*
 * Checks labels that stand in the world by looking at what they add to a draw list, without a
 * renderer. Each look begins the list anew from a chosen eye, adds one tree of scene objects and
 * reads the blended entries, whose indices lead to the draw items. Size, tint and material of
 * those items tell how the label would appear from there.
 */
using Engine.Animation;
using Engine.Rendering;
using Engine.UI;

namespace Engine.Tests.UI;

public sealed class WorldLabelTests
{
    [Fact]
    public void A_name_faces_the_camera_is_painted_once_and_is_gone_beyond_its_distance()
    {
        using var host = new HeadlessHost();
        var label = new SceneObject("Name")
            .Spawn()
            .Add(new WorldLabel("Йорик") { FacesCamera = true, MaxDistance = 30f });
        var list = new DrawList();

        var item = Assert.Single(SeenFrom(new(10f, 0f, 0f)));
        var pixels = Assert.IsType<PaintedTexture>(item.Material.Texture).Paint();

        // Seen along the x axis, a sheet that faces the camera has no depth in x and its width
        // lies along z.
        Assert.True(item.Bounds.Size is { X: < 0.01f, Z: > 1f });
        Assert.Contains(Color.White.Pack(), pixels);
        Assert.Contains(label.Outline.Color.Pack(), pixels);
        // The corner pixel is clear, so the sheet shows letters and not a filled box.
        Assert.Equal(0, pixels[0].A);
        // The same material from another side means that the picture is kept and not painted again
        // for each view.
        Assert.Same(item.Material, SeenFrom(new(0f, 0f, 20f))[0].Material);
        Assert.Empty(SeenFrom(new(31f, 0f, 0f)));

        DrawItem[] SeenFrom(Vector3 eye)
        {
            list.Begin(Viewpoint.Looking(eye, default), new Lighting());
            list.AddTree(label.SceneObject);
            return [.. list.Blended.ToArray().Select(entry => list[entry.Index])];
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Of_names_that_cover_one_another_on_the_screen_only_the_nearest_shows_in_either_order(bool nearFirst)
    {
        using var host = new HeadlessHost();
        var crowd = new SceneObject("Crowd").Spawn();
        (string Name, Vector3 At)[] names =
        [
            ("Poppy", new(0f, 0f, 0f)),
            ("Rascal", new(0.4f, 0.1f, 8f)),
            ("Jinx", new(5f, 0f, 0f)),
        ];
        // Labels are added in both orders, since the choice must rest on distance and not on who
        // came first.
        foreach (var (name, at) in nearFirst ? names : names.Reverse())
            crowd.AddChild(name).Add(new WorldLabel(name) { FacesCamera = true, GivesWay = true }).Transform.Position =
                at;
        var list = new DrawList();

        list.Begin(Viewpoint.Looking(new(0f, 0f, -10f), default), new Lighting());
        list.AddTree(crowd);
        var shown = list
            .Blended.ToArray()
            .Select(entry => list[entry.Index])
            .Where(item => item.Tint.A > 0f)
            .Select(item => names.MinBy(name => Vector3.Distance(name.At, item.Bounds.Center)).Name);

        Assert.Equal(["Jinx", "Poppy"], shown.Order());
    }

    [Fact]
    public void A_name_fades_with_its_figure_and_keeps_its_height_on_the_screen_within_its_band()
    {
        using var host = new HeadlessHost();
        var root = new SceneObject("Bot").Spawn();
        var body = root.Add(new SkinnedModel(new(new(new RigBone("Root", -1, default)), root)) { NearDistance = 8f });
        body.AddPart("Body", new MeshBuilder().Box(Vector3.One).Build(), new Material());
        var name = root.AddChild("Name")
            .Add(
                new WorldLabel("Pip")
                {
                    FacesCamera = true,
                    FadesWith = body,
                    SmallestEm = 16f,
                    LargestEm = 32f,
                }
            );
        var plain = new SceneObject("Plain").Spawn().Add(new WorldLabel("Pip") { FacesCamera = true });
        var list = new DrawList();

        Assert.Equal(1f, SeenFrom(9f).Tint.A);
        // The fade runs from full at the near distance of 8 to nothing at half of it: (6 - 4) / 4
        // = 0.5. At 3.9 no item is left at all.
        Assert.Equal(0.5f, SeenFrom(6f).Tint.A, 3);
        Assert.Empty(Sheets(3.9f));

        // An em of 0.6 is 32 pixels high at about 12.4 away, and 16 at about 24.8.
        Assert.Equal(32f, EmPixels(7f), 1);
        Assert.Equal(32f, EmPixels(10f), 1);
        Assert.InRange(EmPixels(18f), 17f, 31f);
        Assert.Equal(16f, EmPixels(30f), 1);
        Assert.Equal(16f, EmPixels(200f), 1);

        // A sheet's height in the world, as ems of a plain twin's, over the height of the picture there, in pixels.
        float EmPixels(float distance)
        {
            // The plain twin has the same text and no band, so its sheet keeps its world size and
            // the ratio of heights is the scale the band applied.
            var ems = Height(SeenFrom(distance)) / Height(SeenFrom(distance, plain)) * plain.FontSize;
            return ems / Viewpoint.Looking(Vector3.Back * distance, default).HeightAt(default) * Screen.Height;
        }

        static float Height(DrawItem sheet) =>
            new Vector3(sheet.Matrix.M21, sheet.Matrix.M22, sheet.Matrix.M23).Length();

        DrawItem SeenFrom(float distance, WorldLabel? label = null) => Assert.Single(Sheets(distance, label));

        DrawItem[] Sheets(float distance, WorldLabel? label = null)
        {
            list.Begin(Viewpoint.Looking(Vector3.Back * distance, default), new Lighting());
            // Only the label's own object is added, so neither the body nor the twin at the same
            // spot can get into the result.
            list.AddTree((label ?? name).SceneObject);
            return [.. list.Blended.ToArray().Select(entry => list[entry.Index])];
        }
    }
}
