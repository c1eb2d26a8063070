namespace Tarnwick.Foundation.Appearance;

/// <summary>A hair style in one colour.</summary>
public sealed class Hair : Asset
{
    public string ID = "";
    public string hairName = "";
    public bool playable;
    public bool canBeMale;
    public bool canBeFemale;

    /// <summary>Its root has the skinned mesh, to be bound to a head's bones.</summary>
    public Template? mesh;
}
