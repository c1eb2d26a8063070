using System.Linq.Expressions;
using System.Reflection;

namespace Tarnwick.Npc.Trees.Calls;

/// <summary>A field or property of NPCs that content reads or writes by name.</summary>
public abstract class NpcMember(MemberInfo info, BTParameterType kind)
{
    public string Name => info.Name;

    public BTParameterType Kind => kind;

    public bool IsField => info is FieldInfo;

    public bool IsWritable => info is FieldInfo { IsInitOnly: false } or PropertyInfo { SetMethod.IsPublic: true };

    protected Expression Access => Expression.MakeMemberAccess(NpcChain.OwnerOf(info), info);

    /// <exception cref="InvalidCastException">The variable is of another kind.</exception>
    public abstract void Read(TarnAI npc, BTVariable into);

    /// <exception cref="InvalidCastException">The variable is of another kind.</exception>
    public abstract void Write(TarnAI npc, BTVariable from);
}

/// <summary>Its accessors are compiled on first use, so that a tick neither reflects nor boxes.</summary>
internal sealed class NpcMember<T>(MemberInfo info, BTParameterType kind) : NpcMember(info, kind)
    where T : struct
{
    private static readonly ParameterExpression Value = Expression.Parameter(typeof(T));

    public Func<TarnAI, T> Get => field ??= Expression.Lambda<Func<TarnAI, T>>(Access, NpcChain.Npc).Compile();

    private Action<TarnAI, T> Set => field ??= IsWritable
        ? Expression.Lambda<Action<TarnAI, T>>(Expression.Assign(Access, Value), NpcChain.Npc, Value).Compile()
        : throw new InvalidOperationException($"'{Name}' can only be read.");

    public override void Read(TarnAI npc, BTVariable into) => ((BTVariable<T>)into).value = Get(npc);

    public override void Write(TarnAI npc, BTVariable from) => Set(npc, ((BTVariable<T>)from).value);
}
