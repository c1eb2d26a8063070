using System.Linq.Expressions;
using System.Reflection;

namespace Tarnwick.Npc.Trees.Calls;

/// <summary>A public operation of NPCs. Its call is compiled on first use.</summary>
internal sealed class NpcMethod(MethodInfo info)
{
    public string Name => info.Name;

    public bool TakesArguments { get; } = info.GetParameters().Length > 0;

    public Action<TarnAI> Call =>
        field ??= Expression.Lambda<Action<TarnAI>>(Expression.Call(NpcChain.OwnerOf(info), info), NpcChain.Npc).Compile();

    public bool IsOfferedBy(TarnAI npc) => info.DeclaringType!.IsInstanceOfType(npc);
}
