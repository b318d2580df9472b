using Engine.Desktop;
using Engine.Rendering;

namespace Playtest;

/// <summary>Takes an exhibit's pictures of a world that runs on a manual clock.</summary>
internal sealed class Photographer(HeadlessHost host, DesktopWindow window, string pathPrefix)
{
    private Camera? camera;

    public HeadlessHost Host => host;

    public DesktopWindow Window => window;

    public int Shots { get; private set; }

    /// <summary>Looks from one point at another through the photographer's own camera.</summary>
    public void Aim(Vector3 from, Vector3 at, float fieldOfView = 55f)
    {
        if (camera is not { IsAlive: true })
            camera = new SceneObject("Photographer").Spawn().Add(new Camera());
        camera.FieldOfView = fieldOfView;
        camera.Transform.Position = from;
        camera.Transform.LookAt(at);
    }

    public void Shoot(string name)
    {
        var path = $"{pathPrefix}-{name}.png";
        window.SaveScreenshot(host.World, path);
        Console.WriteLine($"{path}: {window.Statistics.Triangles} triangles, {window.Statistics.DrawCalls} draw calls");
        Shots++;
    }
}
