namespace Tarnwick.Engine.Rendering;

/// <summary>How a surface looks. Materials are shared; to change one object's, ask its renderer for its own copy.</summary>
public sealed class Material
{
    /// <summary>The named value, from 0 to 1, that makes the surface shine in its <see cref="Highlight"/>.</summary>
    public const string HighlightBlend = "_ColorRampBlend";

    /// <summary>The named value, from 0 to 1, that makes the surface tremble.</summary>
    public const string ShakeBlend = "_ShakeBlend";

    private Dictionary<string, float>? floats;

    public string Name { get; init; } = "";

    public Texture? Texture { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>Light that the surface gives off by itself.</summary>
    public Color Glow { get; set; } = Color.Black;

    public Color Highlight { get; set; } = new(0.22f, 0.16f, 0.07f);

    public Blending Blending { get; init; }

    /// <summary>Whether lights and shadows fall on it.</summary>
    public bool IsLit { get; init; } = true;

    public bool IsTwoSided { get; init; }

    /// <summary>A named value; 0 until set.</summary>
    public float GetFloat(string name) => floats?.GetValueOrDefault(name) ?? 0;

    public void SetFloat(string name, float value) => (floats ??= [])[name] = value;

    public Material Copy()
    {
        var copy = (Material)MemberwiseClone();
        copy.floats = floats is null ? null : new(floats);
        return copy;
    }

    public override string ToString() => Name;
}
