namespace Tarnwick.Content.Art.Items;

/// <summary>How an item looks in the hand, on the ground and in the inventory; all three come from one model.</summary>
/// <param name="resting">Turns the model the way it lies when put down.</param>
/// <param name="posing">Turns it for its picture.</param>
public sealed class ItemLook(string name, Func<Model> make, Quaternion resting, Quaternion posing)
{
    /// <summary>With its origin at the grip: y along the blade, z where the edge, the barrel or a shield's face points.</summary>
    public Model Held => Recipe.Once(ref field, make);

    /// <summary>Centred on its origin and resting on the height 0.</summary>
    public Model Lying => Recipe.Once(ref field, PutDown);

    public Sprite Icon => Recipe.Once(ref field, () => IconCamera.Picture(name, () => Held, posing));

    private Model PutDown()
    {
        var bounds = Bounds.Of(Array.ConvertAll(Held.Mesh.Positions, position => resting * position));
        var mesh = new MeshBuilder(Materials.Plain);
        using (mesh.At(Matrix4x4.FromPose(-(bounds.Center with { Y = bounds.Min.Y }), resting, Vector3.One)))
            mesh.Add(Held);
        return mesh.Build(name);
    }
}
