namespace Tarnwick.Foundation.Entities;

/// <summary>A marked point that NPCs can be sent to.</summary>
public sealed class TargetableTransform : Component, ITargetable
{
    public string ID = "";

    public string GetID() => ID;

    public ITargetableType GetTargetableType() => ITargetableType.Transform;

    public string GetExtraData() => "";
}
