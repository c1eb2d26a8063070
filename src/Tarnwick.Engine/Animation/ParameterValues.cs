namespace Tarnwick.Engine.Animation;

/// <summary>One animator's parameters. Every kind is held as a float; an unknown name reads 0 and takes no value.</summary>
internal sealed class ParameterValues(Dictionary<string, int> indices)
{
    private readonly float[] values = new float[indices.Count];

    public float this[string name]
    {
        get => Read(indices.GetValueOrDefault(name, -1));
        set => Write(indices.GetValueOrDefault(name, -1), value);
    }

    public ref float this[int index] => ref values[index];

    /// <summary>0 for -1, which stands for an unknown parameter.</summary>
    public float Read(int index) => (uint)index < (uint)values.Length ? values[index] : 0;

    /// <summary>Nothing is written for -1, which stands for an unknown parameter, nor a value that is not finite.</summary>
    public void Write(int index, float value)
    {
        if (float.IsFinite(value) && (uint)index < (uint)values.Length)
            values[index] = value;
    }
}
