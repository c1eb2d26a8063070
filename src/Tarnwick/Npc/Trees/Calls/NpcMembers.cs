/*
 * Builds, once on first use, a table of the public bool, int and float fields and properties that
 * NpcChain lists, and looks them up by name. Each entry is an NpcMember that reads or writes the
 * value through a BTVariable.
 */
using System.Collections.Frozen;
using System.Reflection;

namespace Tarnwick.Npc.Trees.Calls;

/// <summary>The public flags and numbers of NPCs, across all their layers, by name.</summary>
public static class NpcMembers
{
    /// <summary>
    /// TarnAI's members come before those of its subclasses, and the first of each name is kept, so
    /// an inherited member appears once.
    /// </summary>
    private static readonly FrozenDictionary<string, NpcMember> Known = NpcChain.Members
        .Select(Describe).OfType<NpcMember>().DistinctBy(member => member.Name).ToFrozenDictionary(member => member.Name);

    public static IEnumerable<string> Names => Known.Keys;

    public static NpcMember? Find(string name) => Known.GetValueOrDefault(name);

    /// <summary>
    /// Throws on an unknown name, where Find returns null.
    /// </summary>
    public static NpcMember Named(string name) => Find(name) ?? throw new MissingMemberException(nameof(TarnAI), name);

    /// <summary>
    /// Types must match exactly: enums, nullable values and methods yield null, which the table
    /// drops.
    /// </summary>
    private static NpcMember? Describe(MemberInfo member)
    {
        var type = (member as FieldInfo)?.FieldType ?? (member as PropertyInfo)?.PropertyType;
        return type == typeof(bool) ? new NpcMember<bool>(member, BTParameterType.BOOL)
            : type == typeof(int) ? new NpcMember<int>(member, BTParameterType.INT)
            : type == typeof(float) ? new NpcMember<float>(member, BTParameterType.FLOAT)
            : null;
    }
}
