using Content.Characters;
using Engine.Animation;
using Engine.Rendering;
using Game.Root.Skins;

namespace Playtest;

/// <summary>The characters from several sides, the figure's distant form, its grip on a ledge and its ragdoll.</summary>
internal sealed class FigureExhibit : IExhibit
{
    public string Name => "figure";

    public void Show(Photographer photographer)
    {
        Block(new(0f, -0.5f, 0f), new(80f, 1f, 40f), Color.Hex(0xF2E2C4));
        Sides(photographer, "sides", SkinTemplates.Mannequin, 2f);
        Sides(photographer, "distant", SkinTemplates.Mannequin, 2f, detailDistance: 0f);
        Sides(photographer, "guardian", SkinTemplates.Guardian, 2.4f);
        Sides(photographer, "warden", SkinTemplates.Warden, 3.8f);
        Sides(photographer, "digger", SkinTemplates.Digger, 3.8f);
    }

    private static SceneObject Block(Vector3 middle, Vector3 size, Color color)
    {
        var block = new SceneObject("Block") { Layer = "Ground", Transform = { Position = middle } };
        block.Add(new MeshRenderer(new MeshBuilder().Paint(color).Box(size, 0.1f).Build()));
        return block.Spawn();
    }

    private static void Sides(
        Photographer photographer,
        string name,
        Template<Skin> template,
        float gap,
        float detailDistance = 30f
    )
    {
        float[] yaws = [180f, 215f, 270f, 20f];
        var row = new SceneObject(name).Spawn();
        foreach (var (i, yaw) in yaws.Index())
        {
            var skin = row.AddChild(template());
            skin.Transform.Position = Vector3.Right * ((i - 1.5f) * gap) - skin.SkinAnimator.Transform.LocalPosition;
            skin.Transform.EulerAngles = new(0f, yaw, 0f);
            skin.SkinAnimator.SceneObject.Require<SkinnedModel>().DetailDistance = detailDistance;
        }
        photographer.Host.Step();
        photographer.Aim(new Vector3(0f, 1.6f, -7f) * gap, Vector3.Up * (0.75f * gap), 20f);
        photographer.Shoot(name);
        row.IsActive = false;
    }
}
