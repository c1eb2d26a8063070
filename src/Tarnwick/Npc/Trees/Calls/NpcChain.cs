using System.Linq.Expressions;
using System.Reflection;

namespace Tarnwick.Npc.Trees.Calls;

/// <summary>What the classes of NPCs declare themselves: all that content may name, and nothing of the engine's.</summary>
internal static class NpcChain
{
    public static readonly ParameterExpression Npc = Expression.Parameter(typeof(TarnAI));

    public static IEnumerable<MemberInfo> Members => TypeRegistry.Subclasses<TarnAI>().Prepend(typeof(TarnAI))
        .SelectMany(kind => kind.GetMembers(BindingFlags.Public | BindingFlags.Instance))
        .Where(member => member.DeclaringType!.IsAssignableTo(typeof(Entity)));

    /// <summary><see cref="Npc"/>, as the class that declares a member.</summary>
    public static Expression OwnerOf(MemberInfo member) => Expression.Convert(Npc, member.DeclaringType!);
}
