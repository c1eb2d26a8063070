namespace Tarnwick.Engine.Animation;

/// <summary>Lets clips call a component's method by its name. It takes nothing, or one string, int or float.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class AnimationEventAttribute : Attribute;
