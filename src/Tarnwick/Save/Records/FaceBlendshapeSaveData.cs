namespace Tarnwick.Save.Records;

/// <summary>The weight of one blendshape of the head.</summary>
public sealed class FaceBlendshapeSaveData
{
    public int index;
    public float weight;

    public FaceBlendshapeSaveData() { }

    public FaceBlendshapeSaveData(int index, float weight) => (this.index, this.weight) = (index, weight);
}
