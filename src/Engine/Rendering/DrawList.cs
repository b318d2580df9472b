using System.Runtime.InteropServices;

namespace Engine.Rendering;

/// <summary>Everything in one picture: culled as it is added, and sorted for the backend.</summary>
public sealed class DrawList
{
    /// <summary>Half the width of the square that the sun's shadows cover, ahead of the camera.</summary>
    internal const float ShadowReach = 48f;

    /// <summary>The width of the shadow map in pixels.</summary>
    internal const int ShadowMapSize = 2048;

    /// <summary>How far from the middle of that square, along the sun's rays, a thing can cast a shadow.</summary>
    internal const float ShadowDepth = 90f;

    private readonly List<DrawItem> items = [];
    private readonly List<(float Distance, int Index)> opaque = [];
    private readonly List<(float Distance, int Index)> blended = [];
    private readonly List<(float Distance, int Index)> casters = [];
    private readonly Frustum seen = new();
    private readonly Frustum sunlit = new();
    private readonly List<DynamicMesh> scratch = [];
    private readonly List<(UI.Rect Area, float Distance, int Index)> labels = [];
    private int scratchInUse;

    /// <summary>Where the picture is taken from.</summary>
    public Viewpoint View { get; private set; }

    /// <summary>The light that it is taken in.</summary>
    public Lighting Lighting { get; private set; }

    internal float Aspect { get; set; } = 1f;

    /// <summary>While set, an opaque item is added as its outline and any other is dropped.</summary>
    internal (Material Material, Color Color)? Shell { get; set; }

    internal bool HasShadows { get; private set; }

    /// <summary>Whether what the picture shows must be made for it at once, as for a screenshot, and not on a worker.</summary>
    internal bool MergesAtOnce { get; set; }

    internal Matrix4x4 ViewProjection { get; private set; }

    internal Matrix4x4 SunProjection { get; private set; }

    internal ReadOnlySpan<(float Distance, int Index)> Opaque => Sorted(opaque);

    internal ReadOnlySpan<(float Distance, int Index)> Blended => Sorted(blended);

    internal ReadOnlySpan<(float Distance, int Index)> Casters => CollectionsMarshal.AsSpan(casters);

    internal ref readonly DrawItem this[int index] => ref CollectionsMarshal.AsSpan(items)[index];

    /// <summary>Empties the list for a new picture.</summary>
    public void Begin(Viewpoint view, Lighting lighting, bool castsShadows = false)
    {
        items.Clear();
        opaque.Clear();
        blended.Clear();
        casters.Clear();
        labels.Clear();
        scratchInUse = 0;
        (View, Lighting, HasShadows) = (view, lighting, castsShadows);
        seen.Set(ViewProjection = view.ViewProjection(Aspect));
        sunlit.Set(SunProjection = ProjectFromSun());
    }

    /// <summary>The distance from the camera to the nearest point of a box.</summary>
    public float DistanceTo(in Bounds bounds) => Vector3.Distance(bounds.ClosestPoint(View.Position), View.Position);

    /// <summary>
    /// For a piece that fades near the camera, the share of it that the camera wants shown now: none close to the lens,
    /// a little while its box stands between the camera and what the camera follows, all of it otherwise.
    /// </summary>
    public float WantedShare(in Bounds bounds)
    {
        var share = NearShare(bounds, SeeThrough.NearDistance);
        return share > SeeThrough.InTheWay && IsInTheWay(bounds) ? SeeThrough.InTheWay : share;
    }

    /// <summary>The share of a piece that shows by its distance from the lens: none at half the near distance, all beyond it.</summary>
    public float NearShare(in Bounds bounds, float nearDistance) => NearShareAt(DistanceTo(bounds), nearDistance);

    /// <summary>The share that shows at a distance from the lens: none at half the near distance, all beyond it.</summary>
    public static float NearShareAt(float distance, float nearDistance) =>
        nearDistance > 0f ? Math.Clamp(2f * distance / nearDistance - 1f, 0f, 1f) : 1f;

    /// <summary>Whether a box stands between the camera and what the camera follows, anywhere from its point to the other end of its span.</summary>
    public bool IsInTheWay(in Bounds bounds)
    {
        if (View.Subject is not { } subject)
            return false;

        var box = bounds.Grown(SeeThrough.SightMargin);
        for (var line = 0; line < SightLines; line++)
        {
            if (box.MeetsLine(View.Position, SightEnd(subject, line)))
                return true;
        }
        return false;
    }

    /// <summary>Whether a solid part of a placed mesh stands between the camera and what it follows; null if the mesh has no parts.</summary>
    internal bool? IsInTheWay(Mesh mesh, in Matrix4x4 matrix)
    {
        if (View.Subject is not { } subject)
            return false;

        for (var line = 0; line < SightLines; line++)
        {
            if (
                SolidParts.MeetLine(mesh, matrix, View.Position, SightEnd(subject, line), SeeThrough.SightMargin)
                is not { } meets
            )
                return null;
            if (meets)
                return true;
        }
        return false;
    }

    // Lines to both ends of the span and its middle, such as a head between the point aimed at and the chest: a thin
    // piece can cross the one in the middle alone.
    private const int SightLines = 3;

    private Vector3 SightEnd(Vector3 subject, int line) => subject + View.SubjectSpan * (line / (SightLines - 1f));

    /// <summary>Whether any of a box is in the picture, so that a renderer can skip costly work.</summary>
    public bool Shows(in Bounds bounds) => seen.Touches(bounds);

    /// <summary>An empty mesh to fill for this picture only.</summary>
    public DynamicMesh ScratchMesh()
    {
        if (scratchInUse == scratch.Count)
            scratch.Add(new DynamicMesh());
        scratch[scratchInUse].Clear();
        return scratch[scratchInUse++];
    }

    /// <summary>Adds an item, unless neither it nor its shadow can be seen.</summary>
    public void Add(in DrawItem item)
    {
        if (Shell is not var (material, color))
            Keep(item);
        else if (item.Material.Blend == Blend.Opaque)
            Keep(item with { Material = material, Tint = color, CastsShadow = false });
    }

    /// <summary>
    /// Adds a label's sheet, a card of the given size turned to the camera, unless a nearer label covers much of it on
    /// the screen: a crowd of names shows the nearest ones readable rather than all of them in a heap.
    /// </summary>
    public void AddLabel(in DrawItem item, Vector3 center, Vector2 size)
    {
        if (Shell is not null || ScreenArea(center, size) is not { } area)
            return;

        var distance = Vector3.Distance(center, View.Position);
        for (var i = 0; i < labels.Count; i++)
        {
            var other = labels[i];
            if (!Covers(area, other.Area))
                continue;

            if (other.Distance <= distance)
                return;

            // A farther one that came first gives way, and hides nothing more.
            items[other.Index] = items[other.Index] with
            {
                Tint = Color.Clear,
            };
            labels[i] = (default, float.MaxValue, other.Index);
        }

        var index = items.Count;
        Keep(item);
        if (items.Count > index)
            labels.Add((area, distance, index));
    }

    private UI.Rect? ScreenArea(Vector3 center, Vector2 size)
    {
        var middle = Vector4.Transform(new Vector4(center, 1f), ViewProjection);
        if (middle.W <= Viewpoint.Near)
            return null;

        var corner = center + View.Rotation * new Vector3(size.X / 2f, size.Y / 2f, 0f);
        var reach = Vector4.Transform(new Vector4(corner, 1f), ViewProjection);
        var (at, off) = (new Vector2(middle.X, middle.Y) / middle.W, new Vector2(reach.X, reach.Y) / reach.W);
        var half = Vector2.Abs(off - at);
        return new(at - half, at + half);
    }

    // Names that only touch at their rims can both be read.
    private static bool Covers(UI.Rect a, UI.Rect b) =>
        !a.Grown(-0.2f * MathF.Min(a.Size.Y, b.Size.Y)).Intersect(b).IsEmpty;

    private void Keep(in DrawItem item)
    {
        var distance = DistanceTo(item.Bounds);
        if (item.Mesh.Sections[item.Section].IndexCount == 0 || item.Material.IsFogged && distance > Lighting.FogEnd)
            return;

        var isOpaque = item.Material.Blend == Blend.Opaque;
        var shows = Shows(item.Bounds);
        var casts = HasShadows && isOpaque && item.CastsShadow && sunlit.Touches(item.Bounds);
        if (casts)
            casters.Add((0f, items.Count));
        if (shows && isOpaque)
            opaque.Add((distance, items.Count));
        else if (shows)
            blended.Add((-Vector3.Distance(item.Bounds.Center, View.Position), items.Count));
        if (shows || casts)
            items.Add(item);
    }

    /// <summary>Adds the enabled renderers of a tree, which may be a draft; inactive branches below its root are left out.</summary>
    public void AddTree(SceneObject root)
    {
        for (var i = 0; i < root.Components.Count; i++)
        {
            if (root.Components[i] is Renderer { Enabled: true, IsMerged: false } renderer)
                renderer.Draw(this);
        }
        for (var i = 0; i < root.Transform.ChildCount; i++)
        {
            if (root.Transform.GetChild(i).SceneObject is { IsActive: true } child)
                AddTree(child);
        }
    }

    /// <summary>Whether anything within a box could be seen, or its shadow.</summary>
    internal bool Needs(in Bounds bounds, Material material, bool castsShadow) =>
        (!material.IsFogged || DistanceTo(bounds) <= Lighting.FogEnd)
        && (Shows(bounds) || castsShadow && HasShadows && sunlit.Touches(bounds));

    private static ReadOnlySpan<(float, int)> Sorted(List<(float, int)> order)
    {
        order.Sort();
        return CollectionsMarshal.AsSpan(order);
    }

    private Matrix4x4 ProjectFromSun()
    {
        const float Texel = 2f * ShadowReach / ShadowMapSize;
        var toSun = Matrix4x4.CreateFromQuaternion(Quaternion.Looking(Lighting.SunDirection).Inverted);
        var middle = Vector3.Transform(View.Position + View.Forward * (ShadowReach * 0.7f), toSun);
        // Moving in whole texels keeps the edges of shadows from crawling.
        middle = Vector3.Round(middle / Texel) * Texel;
        return toSun
            * Matrix4x4.CreateTranslation(-middle)
            * Matrix4x4.CreateOrthographicLeftHanded(2f * ShadowReach, 2f * ShadowReach, -ShadowDepth, ShadowDepth);
    }
}
