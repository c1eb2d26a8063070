namespace Tarnwick.Foundation.Appearance;

/// <summary>A colour of eyes.</summary>
public sealed class Eye : Asset
{
    public string ID = "";
    public string eyesName = "";

    /// <summary>Its root has a skinned mesh whose materials are the look.</summary>
    public Template? eyes;

    public bool playable;
}
