namespace Tarnwick.Engine.Assets;

/// <summary>Marks a public member that content may not set.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class NotAuthoredAttribute : Attribute;
