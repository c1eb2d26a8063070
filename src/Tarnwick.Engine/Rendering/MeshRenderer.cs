/*
 * Draws a mesh undeformed, by handing on its own arrays with the object's matrix; without a mesh,
 * both the arrays and the bounds are empty.
 */
namespace Tarnwick.Engine.Rendering;

/// <summary>Shows a rigid mesh at its object's pose.</summary>
public sealed class MeshRenderer : Renderer
{
    public MeshRenderer() { }

    public MeshRenderer(Model model) => (Mesh, Materials) = (model.Mesh, model.Materials);

    public override Bounds WorldBounds => Mesh?.Bounds.Transformed(Transform.Matrix) ?? Bounds.Empty;

    protected override PosedVertices Pose(Mesh? form) => new(form?.Positions ?? [], form?.Normals ?? [], Transform.Matrix);
}
