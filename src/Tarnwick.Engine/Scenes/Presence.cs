using System.Diagnostics.CodeAnalysis;

namespace Tarnwick.Engine.Scenes;

/// <summary>
/// The one way to ask whether a stored reference still points at something: to these, null and destroyed are the same.
/// A plain null test of such a field or property does not compile (rule TW0001).
/// </summary>
public static class Presence
{
    public static bool Exists([NotNullWhen(true)] this ISceneMember? member) => member is { IsDestroyed: false };

    /// <summary>The member, or null once it is destroyed; for <c>?.</c>, <c>??</c> and patterns.</summary>
    public static T? Live<T>(this T? member)
        where T : class, ISceneMember => member.Exists() ? member : null;
}
