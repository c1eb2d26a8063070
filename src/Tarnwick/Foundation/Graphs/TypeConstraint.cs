namespace Tarnwick.Foundation.Graphs;

/// <summary>What a port asks of the value types at the two ends of a connection.</summary>
public enum TypeConstraint
{
    None,

    /// <summary>The output's type is the input's, or derived from it.</summary>
    Inherited,

    Strict,

    /// <summary>The input's type is the output's, or derived from it.</summary>
    InheritedInverse,
}
