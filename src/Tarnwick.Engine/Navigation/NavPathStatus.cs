namespace Tarnwick.Engine.Navigation;

public enum NavPathStatus
{
    /// <summary>The start or the goal is not near the mesh. There are no corners.</summary>
    Invalid,

    /// <summary>No way leads to the goal; the path ends as near to it as one can get.</summary>
    Partial,
    Complete,
}
