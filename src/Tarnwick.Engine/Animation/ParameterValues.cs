namespace Tarnwick.Engine.Animation;

/// <summary>One animator's parameters. Every kind is held as a float; an unknown name reads 0 and takes no value.</summary>
internal sealed class ParameterValues(Dictionary<string, int> indices)
{
    private readonly float[] values = new float[indices.Count];

    public float this[string name]
    {
        get => indices.TryGetValue(name, out var index) ? values[index] : 0;
        set
        {
            if (float.IsFinite(value) && indices.TryGetValue(name, out var index))
                values[index] = value;
        }
    }

    public ref float this[int index] => ref values[index];
}
