namespace Tarnwick.Engine.Scenes;

/// <summary>Marks a property that itself gives null in place of a destroyed member, so plain null tests of it are sound.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class NeverStaleAttribute : Attribute;
