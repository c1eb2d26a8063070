/*
 * Builds a shader program from sources embedded in the assembly and hands it uniforms by name.
 * Call Use before any setter, because a value goes to whichever program the device has in use at
 * that moment. Values stay in the program until they are set again, so callers may skip what has
 * not changed. Locations are looked up once per name and then remembered.
 */
using Raylib_cs;

namespace Tarnwick.Desktop.Drawing;

/// <summary>A pair of shaders from the Shaders folder, compiled with some names defined.</summary>
internal sealed unsafe class ShaderProgram : IDisposable
{
    /// <summary>
    /// From the engine's clip space to OpenGL's. It turns the picture over, so that a drawn texture has its top row first
    /// like any other, and the engine's clockwise fronts become OpenGL's anticlockwise ones.
    /// </summary>
    public static readonly Matrix4x4 ClipToDevice = Matrix4x4.Identity with { M22 = -1, M33 = 2, M43 = -1 };

    private readonly Shader shader;
    private readonly Dictionary<string, int> locations = [];

    public ShaderProgram(string name, params IEnumerable<string> defined)
    {
        // GLSL wants the version ahead of everything else, so the defines follow it: CUTOUT gives
        // "#version 330", then "#define CUTOUT".
        var head = $"#version 330\n{string.Concat(defined.Select(word => $"#define {word}\n"))}";
        shader = Raylib.LoadShaderFromMemory(head + Source($"{name}.vert"), head + Source("Air.glsl") + Source($"{name}.frag"));
        // When compiling fails the library can hand back its default shader instead of an id of 0,
        // so both count as failure.
        if (shader.Id == 0 || shader.Id == Rlgl.GetShaderIdDefault())
            throw new PlatformNotSupportedException($"The graphics driver cannot compile the {name} shader.");
    }

    public void Use() => Rlgl.EnableShader(shader.Id);

    public void Set(string name, int value) => Set(name, &value, ShaderUniformDataType.Int);

    public void Set(string name, float value) => Set(name, &value, ShaderUniformDataType.Float);

    public void Set(string name, Vector2 value) => Set(name, &value, ShaderUniformDataType.Vec2);

    public void Set(string name, Vector3 value) => Set(name, &value, ShaderUniformDataType.Vec3);

    public void Set(string name, Vector4 value) => Set(name, &value, ShaderUniformDataType.Vec4);

    /// <summary>
    /// The engine keeps a matrix's translation in the fourth row and the library in the fourth
    /// column, hence the transpose.
    /// </summary>
    public void Set(string name, in Matrix4x4 value) => Rlgl.SetUniformMatrix(LocationOf(name), Matrix4x4.Transpose(value));

    public void Set(string name, ReadOnlySpan<Vector4> values)
    {
        // An empty span pins as a null pointer, which goes with a count of 0.
        fixed (Vector4* first = values)
            Set(name, first, ShaderUniformDataType.Vec4, values.Length);
    }

    public void SetRgb(string name, Color color) => Set(name, color.AsVector().AsVector3());

    /// <summary>Sets what Air.glsl needs.</summary>
    public void SetAir(View view)
    {
        SetRgb("fogColor", view.Atmosphere.Fog);
        Set("toSun", -view.SunDirection);
        Set("sunLight", view.SunRadiance);
    }

    public void Dispose() => Raylib.UnloadShader(shader);

    private static string Source(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }

    private void Set(string name, void* value, ShaderUniformDataType type, int count = 1) =>
        Rlgl.SetUniform(LocationOf(name), value, (int)type, count);

    /// <summary>
    /// A name that the shader lacks gets -1, which is remembered too; OpenGL ignores values set
    /// there, so callers may set uniforms that a variant leaves out.
    /// </summary>
    private int LocationOf(string name) =>
        locations.TryGetValue(name, out var location) ? location : locations[name] = Raylib.GetShaderLocation(shader, name);
}
