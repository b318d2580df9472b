using Content.Characters;
using Engine.Rendering;

namespace Playtest;

/// <summary>The bare figure from several sides, near and in its distant form.</summary>
internal sealed class FigureExhibit : IExhibit
{
    public string Name => "figure";

    public void Show(Photographer photographer)
    {
        var floor = new MeshBuilder().At(0, -0.5f, 0).Paint(Color.Hex(0xF2E2C4)).Box(new(60, 1, 20)).Build();
        new SceneObject("Floor").Spawn().Add(new MeshRenderer(floor));
        float[] yaws = [180, 215, 270, 0];
        for (var i = 0; i < yaws.Length; i++)
            TemplateExtensions.Instantiate(
                SkinTemplates.Mannequin,
                new Vector3(i * 2 - 3, 1.5f, 0),
                Quaternion.Euler(0, yaws[i], 0)
            );
        photographer.Host.Step();
        photographer.Aim(new(0, 3, -14), new(0, 1.5f, 0), 20f);
        photographer.Shoot("sides");
    }
}
