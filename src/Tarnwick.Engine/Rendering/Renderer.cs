namespace Tarnwick.Engine.Rendering;

/// <summary>Shows a mesh while it is enabled and active.</summary>
public abstract class Renderer : Component
{
    private Material[] materials = [];
    private bool ownsMaterials;

    public virtual Mesh? Mesh { get; set => Change(ref field, value); }

    /// <summary>One for each section of the mesh, shared with whoever else uses them.</summary>
    public Material[] Materials
    {
        get => materials;
        set
        {
            Change(ref materials, value);
            ownsMaterials = false;
        }
    }

    /// <summary>The first material as this renderer's own copy, which can be changed without touching any other object.</summary>
    public Material OwnMaterial => OwnMaterials[0];

    public Material[] OwnMaterials
    {
        get
        {
            if (!ownsMaterials)
                (Materials, ownsMaterials) = (Array.ConvertAll(materials, shared => shared.Copy()), true);
            return materials;
        }
    }

    public ShadowCasting Shadows { get; set => Change(ref field, value); } = ShadowCasting.On;

    /// <summary>The distance beyond which it is left out, for grass and small clutter. Lower quality levels shorten it.</summary>
    public float MaxDistance { get; set => Change(ref field, value); } = float.PositiveInfinity;

    /// <summary>Set on the near and the far form of one thing.</summary>
    public DetailLevel? Detail { get; set => Change(ref field, value); }

    /// <summary>The slot in <see cref="Lightmaps"/> that shades it; none while negative.</summary>
    public int LightmapIndex { get; set => Change(ref field, value); } = -1;

    /// <summary>Scale (x, y) and offset (z, w) that take the mesh's lightmap coordinates to its patch of the lightmap.</summary>
    public Vector4 LightmapScaleOffset { get; set => Change(ref field, value); } = new(1, 1, 0, 0);

    /// <summary>A box in the world that holds all that is drawn; found without posing any vertex.</summary>
    public abstract Bounds WorldBounds { get; }

    /// <summary>The region of static scenery that draws it, if one does.</summary>
    internal StaticRegion? Region { get; set; }

    /// <summary>Set once it has changed as part of the static scenery, which does not take it back.</summary>
    internal bool IsRestless { get; set; }

    /// <summary>Where the distance to its mesh is measured from, to choose the mesh's far form.</summary>
    internal virtual Vector3 Pivot => Transform.Position;

    /// <summary>The mesh's vertices as they are to be drawn in this frame. Asked only of what is seen.</summary>
    public PosedVertices Pose() => Pose(Mesh);

    /// <summary>The vertices of the mesh or of its far form, as they are to be drawn in this frame.</summary>
    protected abstract PosedVertices Pose(Mesh? form);

    /// <summary>Adds an item for each section of the mesh, or of its far form, that has a material.</summary>
    internal void AddItemsTo(List<DrawItem> items, in Bounds bounds, Mesh? form)
    {
        if (form is not { } mesh)
            return;

        var posed = Pose(mesh);
        for (var i = 0; i < Math.Min(mesh.Sections.Length, materials.Length); i++)
        {
            items.Add(new DrawItem(mesh, posed, mesh.Sections[i], materials[i], bounds)
            {
                Shadows = Shadows,
                MaxDistance = MaxDistance,
                Detail = Detail,
                Lightmap = Lightmaps.At(LightmapIndex),
                LightmapScaleOffset = LightmapScaleOffset,
            });
        }
    }

    /// <summary>Takes it out of the static scenery, whose copy of it is out of date.</summary>
    internal void NoteChange()
    {
        if (Region is not null)
            Visuals.Current.Unsettle(this);
    }

    protected override void OnEnable() => Visuals.Current.Add(this);

    protected override void OnDisable() => Visuals.Current.Remove(this);

    private void Change<T>(ref T stored, T value)
    {
        if (EqualityComparer<T>.Default.Equals(stored, value))
            return;

        stored = value;
        NoteChange();
    }
}
