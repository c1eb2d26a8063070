namespace Tarnwick.Npc.Trees.Variables;

/// <summary>A variable of a tree. The tree holds the authored one, and each NPC works on a copy.</summary>
public abstract class BTVariable : Asset
{
    /// <summary>Marks a temporary.</summary>
    public string Name = "";

    public string guidStr = Guid.NewGuid().ToString();

    /// <summary>What the tree's nodes call the variable.</summary>
    public string name { get; init; } = "";

    public abstract object GetValue();

    /// <exception cref="InvalidCastException">The value is not of exactly this variable's type.</exception>
    public abstract void SetValue(object boxed);

    /// <exception cref="InvalidCastException">The other variable is of another kind.</exception>
    public abstract void SetValueFrom(BTVariable other);

    public abstract void SetDefaultValue();

    public BTVariable Copy() => (BTVariable)MemberwiseClone();
}

public abstract class BTVariable<T> : BTVariable
    where T : struct
{
    public T value;

    public override object GetValue() => value;

    public override void SetValue(object boxed) => value = (T)boxed;

    public override void SetValueFrom(BTVariable other) => value = ((BTVariable<T>)other).value;

    public override void SetDefaultValue() => value = default;
}

public sealed class BT_Bool : BTVariable<bool>;

public sealed class BT_Int : BTVariable<int>;

public sealed class BT_Float : BTVariable<float>;
