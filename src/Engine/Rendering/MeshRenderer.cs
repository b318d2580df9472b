namespace Engine.Rendering;

/// <summary>Draws a mesh at its object.</summary>
public class MeshRenderer : Renderer
{
    private SeeThrough seeThrough;

    /// <summary>The parts that cameras keep out of, for a piece that stops them, made when it is first switched on.</summary>
    internal Cameras.CameraStops.Stop? CameraStop { get; set; }

    /// <summary>Draws nothing until it is given a mesh.</summary>
    public MeshRenderer() { }

    /// <summary>Draws a mesh with a material for each of its sections.</summary>
    public MeshRenderer(Mesh mesh, params Material[] materials) => (Mesh, Materials) = (mesh, materials);

    /// <summary>The shape, if any.</summary>
    public Mesh? Mesh { get; set; }

    /// <summary>The material of each section; a section past the last takes the last, and with none they are plain.</summary>
    public IReadOnlyList<Material> Materials { get; set; } = [];

    /// <summary>Whether the mesh is drawn into the sun's shadow map.</summary>
    public bool CastsShadow { get; set; } = true;

    /// <summary>The distance from the camera beyond which nothing is drawn.</summary>
    public float MaxDistance { get; set; } = float.PositiveInfinity;

    /// <summary>The distance from the camera beyond which the mesh's distant form is drawn, if it has one.</summary>
    public float DetailDistance { get; set; } = 60f;

    /// <summary>What the piece does when it comes between the camera and what the camera follows.</summary>
    public Obstruction Obstruction
    {
        get;
        init
        {
            field = value;
            // Made with the piece, so that a place switched on in play makes nothing new; its solid parts are found on a
            // worker while the scene loads, rather than here one after another or when the piece first comes near.
            if (value == Obstruction.StopsCamera)
                CameraStop = new(this);
            if (value != Obstruction.None)
                Mesh?.FindPartsAhead();
        }
    }

    /// <summary>Promises that this never moves, changes or is switched within its <see cref="StaticGroup"/>, which then merges it.</summary>
    public bool IsStatic { get; init; }

    /// <summary>The material that a section is drawn with.</summary>
    public Material MaterialAt(int section) =>
        Materials.Count == 0 ? Material.Plain : Materials[Math.Min(section, Materials.Count - 1)];

    /// <summary>Gives one section another material, leaving the list that this renderer was given as it is.</summary>
    public void SetMaterial(int section, Material material) =>
        Materials = [
            .. Enumerable
                .Range(0, Math.Max(Materials.Count, section + 1))
                .Select(i => i == section ? material : MaterialAt(i)),
        ];

    /// <inheritdoc/>
    protected internal override void Draw(DrawList list)
    {
        if (Mesh is not { } mesh)
            return;

        var matrix = Transform.DrawMatrix;
        var bounds = mesh.Bounds.Transformed(matrix);
        var distance = list.DistanceTo(bounds);
        if (distance > MaxDistance)
            return;

        var shown = Obstruction == Obstruction.FadesNear ? seeThrough.Advance(list, mesh, matrix, bounds) : 1f;
        if (shown <= 0f)
            return;

        mesh = distance > DetailDistance ? mesh.Distant ?? mesh : mesh;
        for (var section = 0; section < mesh.Sections.Length; section++)
            list.Add(
                new DrawItem(mesh, SeeThrough.Material(MaterialAt(section), shown), matrix, bounds)
                {
                    Section = section,
                    CastsShadow = CastsShadow && shown >= 1f,
                    Tint = Color.White.WithAlpha(shown),
                }
            );
    }

    /// <inheritdoc/>
    protected override void OnEnabled()
    {
        base.OnEnabled();
        RefreshStop();
    }

    /// <inheritdoc/>
    protected override void OnDisabled()
    {
        base.OnDisabled();
        RefreshStop();
    }

    private void RefreshStop()
    {
        if (Obstruction != Obstruction.StopsCamera)
            return;

        if (IsRunning)
            World.Current.CameraStops.Add(this);
        else
            World.Current.CameraStops.Remove(this);
    }
}
