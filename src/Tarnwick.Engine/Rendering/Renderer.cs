namespace Tarnwick.Engine.Rendering;

/// <summary>Shows a mesh while it is enabled and active.</summary>
public abstract class Renderer : Component
{
    private Material[] materials = [];
    private bool ownsMaterials;

    public virtual Mesh? Mesh { get; set; }

    /// <summary>One for each section of the mesh, shared with whoever else uses them.</summary>
    public Material[] Materials
    {
        get => materials;
        set => (materials, ownsMaterials) = (value, false);
    }

    /// <summary>The first material as this renderer's own copy, which can be changed without touching any other object.</summary>
    public Material OwnMaterial => OwnMaterials[0];

    public Material[] OwnMaterials
    {
        get
        {
            if (!ownsMaterials)
                (materials, ownsMaterials) = (Array.ConvertAll(materials, shared => shared.Copy()), true);
            return materials;
        }
    }

    public ShadowCasting Shadows { get; set; } = ShadowCasting.On;

    /// <summary>A box in the world that holds all that is drawn; found without posing any vertex.</summary>
    public abstract Bounds WorldBounds { get; }

    /// <summary>The mesh's vertices as they are to be drawn in this frame. Asked only of what is seen.</summary>
    public abstract PosedVertices Pose();
}
