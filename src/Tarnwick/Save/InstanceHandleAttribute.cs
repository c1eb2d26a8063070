namespace Tarnwick.Save;

/// <summary>
/// Marks a saved field that refers to a live object. The file gets a number that means nothing after a restart, and reading
/// leaves the field empty: readers find the object again by the identifier beside it.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class InstanceHandleAttribute : Attribute;
