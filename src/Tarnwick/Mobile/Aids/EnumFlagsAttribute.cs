namespace Tarnwick.Mobile.Aids;

/// <summary>Tells tools that an enum field holds several values at once. It changes nothing at run time.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class EnumFlagsAttribute : Attribute;
