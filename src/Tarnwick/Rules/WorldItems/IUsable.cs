namespace Tarnwick.Rules.WorldItems;

/// <summary>Something that the player is offered a use button for.</summary>
public interface IUsable : ISceneMember
{
    bool CanUse { get; }

    /// <summary>Where in the world the button is shown.</summary>
    Vector3 GetPoint { get; }

    void Use();
}
