namespace Tarnwick.Foundation.Entities;

/// <summary>Something that an NPC can be sent to. It names itself, so that it is found again after a load.</summary>
public interface ITargetable : ISceneMember
{
    string GetID();

    ITargetableType GetTargetableType();

    /// <summary>One more text that finding the target needs, such as the cell a door leads to; else empty.</summary>
    string GetExtraData();
}
