namespace Tarnwick.Engine;

/// <summary>A list borrowed for the length of a <c>using</c> block. Borrowing nests, so callbacks may borrow too.</summary>
public readonly ref struct Scratch<T>
{
    [ThreadStatic]
    private static Stack<List<T>>? spare;

    private Scratch(List<T> list) => List = list;

    public List<T> List { get; }

    public static Scratch<T> Rent() => new(spare is { Count: > 0 } ? spare.Pop() : []);

    public void Dispose()
    {
        List.Clear();
        (spare ??= new()).Push(List);
    }
}
