namespace Tarnwick.Engine.Animation;

/// <summary>
/// A parameter by its name, looked up once in each controller rather than at every use, for what sets it every frame.
/// Make one and keep it.
/// </summary>
public sealed class AnimatorParameter
{
    private static int made;

    public AnimatorParameter(string name) => (Name, Number) = (name, Interlocked.Increment(ref made) - 1);

    public string Name { get; }

    /// <summary>Under this a controller keeps the parameter's index once it has looked it up.</summary>
    internal int Number { get; }

    public override string ToString() => Name;
}
