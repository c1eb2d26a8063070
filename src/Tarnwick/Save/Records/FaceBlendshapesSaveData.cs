namespace Tarnwick.Save.Records;

/// <summary>The shape of the player's face.</summary>
public sealed class FaceBlendshapesSaveData
{
    public List<FaceBlendshapeSaveData> allShapes = [];
}
