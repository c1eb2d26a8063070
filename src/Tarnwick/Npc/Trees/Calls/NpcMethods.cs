using System.Collections.Frozen;
using System.Reflection;

namespace Tarnwick.Npc.Trees.Calls;

/// <summary>The public operations of NPCs by name; of several with one name, the one with the fewest arguments.</summary>
internal static class NpcMethods
{
    private static readonly FrozenDictionary<string, NpcMethod> Known = NpcChain.Members.OfType<MethodInfo>()
        .Where(method => method is { IsSpecialName: false, IsGenericMethod: false })
        .OrderBy(method => method.GetParameters().Length)
        .DistinctBy(method => method.Name)
        .ToFrozenDictionary(method => method.Name, method => new NpcMethod(method));

    public static IEnumerable<string> WithoutArguments => Known.Keys.Where(name => !Known[name].TakesArguments);

    public static NpcMethod? Find(string name, TarnAI npc) =>
        Known.GetValueOrDefault(name) is { } method && method.IsOfferedBy(npc) ? method : null;
}
