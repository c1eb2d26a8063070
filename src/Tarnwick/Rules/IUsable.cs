namespace Tarnwick.Rules;

/// <summary>Something that gets a use button when the player comes near. It sits on the object of its collider.</summary>
public interface IUsable : ISceneMember
{
    bool CanUse { get; }

    /// <summary>The point in the world over which the button floats.</summary>
    Vector3 GetPoint { get; }

    void Use();
}
