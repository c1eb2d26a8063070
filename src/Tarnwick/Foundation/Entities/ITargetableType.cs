namespace Tarnwick.Foundation.Entities;

/// <summary>Where a saved target is looked for again. Saves hold the numbers.</summary>
public enum ITargetableType
{
    Entity,
    Door,
    PRef,
    Transform,
    AIPath,
}
