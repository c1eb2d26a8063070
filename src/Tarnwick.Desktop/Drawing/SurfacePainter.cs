/*
 * Paints surfaces with one shader program for each mix of features, compiled on first need and
 * kept until Dispose. Begin comes once for a view, then Paint for its items. For each item Paint
 * picks the program, then the material, the lights and the place, and each step returns early when
 * the device already has the value. The fields remember what was last sent, and a change of
 * program makes them forget it. The shadow maps must be finished before Begin, which binds their
 * textures, while their matrices are read later.
 */
using Raylib_cs;

namespace Tarnwick.Desktop.Drawing;

/// <summary>Draws a view's items, telling the device only what differs from one to the next.</summary>
internal sealed class SurfacePainter(DeviceStore store, ShadowPainter shadows) : IDisposable
{
    private const int PictureSlot = 0, LightmapSlot = 1, SceneryShadowSlot = 2, MovingShadowSlot = 3;

    private readonly Dictionary<Variant, ShaderProgram> programs = [];
    /// <summary>
    /// Variants whose programs already hold the current view's uniforms. Begin empties it, so each
    /// is described again at its first use in the next view.
    /// </summary>
    private readonly HashSet<Variant> knowTheView = [];
    private readonly DeviceQuads quads = new();
    private ShaderProgram program = null!;
    private Variant? variant;
    private Material? material;
    private Matrix4x4 toWorld;
    /// <summary>
    /// The last item's mask of point lights. A change of program sets it to -1 and not to 0, as 0
    /// is a real mask that means no lights.
    /// </summary>
    private int lights;

    public void Begin(View view)
    {
        knowTheView.Clear();
        quads.Fill(view.Quads);
        DeviceTexture.Bind(SceneryShadowSlot, view.HasShadows ? shadows.Scenery.TextureId : 0);
        DeviceTexture.Bind(MovingShadowSlot, view.HasShadows ? shadows.Moving.TextureId : 0);
    }

    public void Paint(View view, ReadOnlySpan<DrawItem> items)
    {
        // Other painters may have put their own program, textures and culling in place since the
        // last call, so the first item must send everything.
        variant = null;
        store.Send(items);
        foreach (ref readonly var item in items)
        {
            // This goes first: it resets what the other steps compare with, and they write into
            // the program that it puts in use.
            UseProgram(view, Variant.For(item, view, shadows.Moving.WorldToMap));
            UseMaterial(item.Material);
            UseLights(view, item.Lights);
            UsePlace(item);
            // An item without a mesh is a section of the quads that Begin took from the view, so
            // Begin and Paint must be given the same view.
            if (item.Mesh is { } mesh)
                store.Draw(mesh, item.Vertices, item.Section);
            else
                quads.Draw(item.Section);
            DeviceWork.Note(item.Section.Count / 3);
        }
    }

    public void Dispose()
    {
        foreach (var compiled in programs.Values)
            compiled.Dispose();
        quads.Dispose();
    }

    /// <summary>
    /// Uniforms belong to a program, so one that returns may still hold another item's material,
    /// lights and place. Those fields are therefore cleared at each switch, and the next steps send
    /// them anew.
    /// </summary>
    private void UseProgram(View view, Variant wanted)
    {
        if (variant == wanted)
            return;

        if (!programs.TryGetValue(wanted, out program!))
            programs[wanted] = program = new ShaderProgram("Surface", wanted.Defined());

        (variant, material, lights, toWorld) = (wanted, null, -1, default);

        // Changing the blend mode flushes the window library's own batch, which leaves no shader in use; so it comes first.
        if (wanted.Blending >= Blending.Translucent)
            Rlgl.SetBlendMode(wanted.Blending == Blending.Additive ? BlendMode.AddColors : BlendMode.AlphaPremultiply);

        program.Use();
        if (knowTheView.Add(wanted))
            Describe(view);
    }

    private void Describe(View view)
    {
        var air = view.Atmosphere;
        program.SetAir(view);
        program.Set("worldToClip", view.Camera.WorldToClip * ShaderProgram.ClipToDevice);
        program.Set("eye", view.Camera.Transform.Position);
        // The start of the fog and one over its length: from 20 to 120 gives (20, 0.01). The floor
        // of 0.01 keeps an end at or before the start from dividing by zero or turning negative.
        program.Set("fogSpan", new Vector2(air.FogStart, 1 / MathF.Max(air.FogEnd - air.FogStart, 0.01f)));
        program.SetRgb("ambientUp", air.Ambient);
        program.SetRgb("ambientDown", air.GroundAmbient);
        // Samplers take slot numbers, not texture ids. The picture's slot needs no line here, as a
        // sampler that was never set reads slot 0.
        program.Set("lightmap", LightmapSlot);
        program.Set("sceneryShadow", SceneryShadowSlot);
        program.Set("movingShadow", MovingShadowSlot);
        program.Set("toSceneryShadow", shadows.Scenery.WorldToMap);
        program.Set("toMovingShadow", shadows.Moving.WorldToMap);
        program.Set("shadowPixel", new Vector2(shadows.Scenery.PixelWidth, shadows.Moving.PixelWidth));
    }

    private void UseMaterial(Material wanted)
    {
        if (material == wanted)
            return;

        material = wanted;
        store.Bind(PictureSlot, wanted.Texture);
        program.Set("tint", wanted.Color.AsVector());
        program.SetRgb("glow", wanted.Glow + (wanted.Highlight * Maths.Clamp01(wanted.GetFloat(Material.HighlightBlend))));
        var shake = wanted.GetFloat(Material.ShakeBlend);
        // The time is sent only while something shakes; otherwise both numbers are zero.
        program.Set("shake", shake > 0 ? new Vector2(shake, Time.Now) : Vector2.Zero);
        if (wanted.IsTwoSided)
            Rlgl.DisableBackfaceCulling();
        else
            Rlgl.EnableBackfaceCulling();
    }

    /// <summary>
    /// Each set bit of the mask is an index into the view's point lights. Clearing the lowest bit
    /// in turn, mask 10 (binary 1010) goes to 8 and then 0, and sends lights 1 and 3 with a count
    /// of 2. A mask may have no more than Quality.MostPointLights bits set, or the buffer overruns
    /// and throws.
    /// </summary>
    private void UseLights(View view, int wanted)
    {
        if (lights == wanted)
            return;

        lights = wanted;
        Span<Vector4> points = stackalloc Vector4[2 * Quality.MostPointLights];
        var count = 0;
        for (var rest = wanted; rest != 0; rest &= rest - 1, count++)
        {
            var light = view.PointLights[BitOperations.TrailingZeroCount(rest)];
            // Two vectors a light: position with one over the squared range (a range of 10 gives
            // 0.01), then radiance with focus.
            points[2 * count] = new Vector4(light.Position, 1 / (light.Range * light.Range));
            points[(2 * count) + 1] = new Vector4(light.Radiance, light.Focus);
        }

        program.Set("pointCount", count);
        program.Set("points", points[..(2 * count)]);
    }

    private void UsePlace(in DrawItem item)
    {
        if (item.Lightmap is { } lightmap)
        {
            store.Bind(LightmapSlot, lightmap);
            store.Bind(PictureSlot, item.Material.Texture);
            program.Set("lightmapPatch", item.LightmapScaleOffset);
        }

        // The face to cull depends on this matrix alone, so it too can stay when the matrix does.
        if (toWorld == item.Vertices.ToWorld)
            return;

        toWorld = item.Vertices.ToWorld;
        program.Set("toWorld", toWorld);

        // A mirror turns every triangle's front to the back.
        Rlgl.SetCullFace(toWorld.GetDeterminant() < 0 ? WorldPainter.CullFronts : WorldPainter.CullBacks);
    }

    /// <summary>Each mix of features has a program of its own, so that no pixel pays for one that it does not use.</summary>
    private readonly record struct Variant(
        Blending Blending, bool IsLit, bool IsShadowed, bool IsMovingShadowed, bool IsLightmapped)
    {
        // Beyond the rim of its map a shadow has faded out; the margin holds what the shader lifts and shakes.
        private const float MapRim = 1.01f;

        public static Variant For(in DrawItem item, View view, in Matrix4x4 toMovingMap)
        {
            var isShadowed = item.Material.IsLit && view.HasShadows;
            // Shadows need a lit material, and moving ones need shadows, so impossible mixes never
            // become programs.
            return new(item.Material.Blending, item.Material.IsLit, isShadowed,
                isShadowed && Reaches(item.Bounds, toMovingMap), item.Lightmap is not null);
        }

        public IEnumerable<string> Defined()
        {
            // The same limit sizes the buffer in UseLights. The word carries a value, which works
            // because it is pasted whole after "#define".
            yield return $"MOST_POINTS {Quality.MostPointLights}";
            yield return $"{Blending}".ToUpperInvariant();
            if (IsLit)
                yield return "LIT";
            if (IsShadowed)
                yield return "SHADOWED";
            if (IsMovingShadowed)
                yield return "MOVING_SHADOWS";
            if (IsLightmapped)
                yield return "LIGHTMAPPED";
        }

        /// <summary>Whether any of a box lies within the map of moving things' shadows, which is looked up only there.</summary>
        private static bool Reaches(in Bounds box, in Matrix4x4 toMap)
        {
            // The map spans -1 to 1 on both axes, so a box that starts at X 1.005 still counts and
            // one at 1.02 does not. Depth is not tested.
            var onMap = box.Transformed(toMap);
            return onMap.Min.X < MapRim && onMap.Max.X > -MapRim && onMap.Min.Y < MapRim && onMap.Max.Y > -MapRim;
        }
    }
}
