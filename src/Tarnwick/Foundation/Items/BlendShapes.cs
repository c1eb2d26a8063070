namespace Tarnwick.Foundation.Items;

/// <summary>A shape of the body that goes with an armour.</summary>
public struct BlendShapes
{
    public MeshBlendShape thisBlendShape;
    public int weight;
}
