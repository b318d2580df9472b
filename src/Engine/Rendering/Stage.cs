namespace Engine.Rendering;

/// <summary>What the main camera can see: the running renderers, cameras and skies of a world.</summary>
internal sealed class Stage
{
    /// <summary>The share of the way to another sky's lighting that is covered in a second, at first.</summary>
    private const float LightingFadeRate = 1.5f;

    private readonly List<Renderer> renderers = [];
    private Lighting lighting = new();

    // Weak, so that the scene last drawn is not kept once it has been left for one with no camera.
    private readonly WeakReference<Scene?> litScene = new(null);
    private double litAt;

    public List<Camera> Cameras { get; } = [];

    public List<Sky> Skies { get; } = [];

    public void Add(Renderer renderer)
    {
        renderer.StageIndex = renderers.Count;
        renderers.Add(renderer);
    }

    public void Remove(Renderer renderer)
    {
        if (renderer.StageIndex < 0)
            return;

        var last = renderers[^1];
        renderers[last.StageIndex = renderer.StageIndex] = last;
        renderers.RemoveAt(renderers.Count - 1);
        renderer.StageIndex = -1;
    }

    /// <summary>Fills a list with the main camera's picture; false when there is no camera, or nothing fit to show yet.</summary>
    public bool Collect(DrawList list)
    {
        // A scene entered with no loading screen over it would show its camera's first place, wherever that is,
        // and its runners before they are placed.
        if (Camera.Main is not { Viewpoint: var view } || !World.Current.Scenes.Active.IsReady)
            return false;

        FadeLighting(view.Position);
        list.Begin(view, lighting, castsShadows: true);
        // A renderer may take others off the stage as it draws, so the count is read each time.
        for (var i = 0; i < renderers.Count; i++)
            renderers[i].Draw(list);
        return true;
    }

    /// <summary>
    /// Makes ready what the first picture of the world will need, while it is not shown: scenery on workers, and figures
    /// here once they are dressed, as they are when their scene has started up.
    /// </summary>
    public void Prepare(bool figuresToo = true)
    {
        for (var i = 0; i < renderers.Count; i++)
        {
            if (renderers[i] is StaticGroup group)
                group.MergeAhead();
            else if (figuresToo && renderers[i] is Animation.SkinnedModel model)
                model.MergeAhead();
        }
    }

    /// <summary>
    /// Fills a list with the sky alone, looking level at the horizon, for a frame that shows no world; false when no
    /// sky is up.
    /// </summary>
    public bool CollectSky(DrawList list)
    {
        if (Skies.Count == 0)
            return false;

        // Before its scene is ready the camera may stand anywhere, even facing the ground; a level look shows the sky.
        var view = new Viewpoint(Vector3.Zero, Quaternion.Identity);
        FadeLighting(view.Position);
        list.Begin(view, lighting);
        return true;
    }

    private void FadeLighting(Vector3 eye)
    {
        Sky? nearest = null;
        foreach (var sky in Skies)
        {
            if (nearest is null || sky.DistanceTo(eye) < nearest.DistanceTo(eye))
                nearest = sky;
        }

        var scene = World.Current.Scenes.Active;
        var share =
            litScene.TryGetTarget(out var lit) && lit == scene
                ? 1f - MathF.Exp(-LightingFadeRate * (float)(Time.RealSeconds - litAt))
                : 1f;
        lighting = lighting.LerpTo(nearest?.Lighting ?? new(), share);
        litScene.SetTarget(scene);
        litAt = Time.RealSeconds;
    }
}
