using Raylib_cs;

namespace Tarnwick.Desktop.Drawing;

/// <summary>Draws the sun's shadow maps. The scenery's next is drawn a slice a frame while the last still serves.</summary>
internal sealed class ShadowPainter(DeviceStore store) : IDisposable
{
    private const int Slices = 12;

    private readonly ShaderProgram solid = new("Shadow");
    private readonly ShaderProgram cutout = new("Shadow", "CUTOUT");
    private ShadowMap nextScenery = new();
    private int slicesDrawn = Slices;

    public ShadowMap Scenery { get; private set; } = new();

    public ShadowMap Moving { get; } = new();

    /// <param name="isWhole">Draws the scenery's next map whole, as nobody watches this frame for a hitch.</param>
    public void Paint(SunShadows shadows, bool isWhole)
    {
        if (!shadows.IsOn)
            return;

        // Leaves and cloth have one side only, and must cast a shadow from either.
        Rlgl.DisableBackfaceCulling();
        Rlgl.DisableColorBlend();
        if (shadows.SceneryRenewal != SunShadows.Renewal.None)
        {
            nextScenery.Reset(shadows.Scenery);
            slicesDrawn = 0;
        }

        var untilSlice = isWhole || shadows.SceneryRenewal == SunShadows.Renewal.AtOnce ? Slices : slicesDrawn + 1;
        if (slicesDrawn < Slices)
            ContinueScenery(shadows.Scenery.Casters, untilSlice);

        Moving.Reset(shadows.Moving);
        Draw(shadows.Moving.Casters, Moving, facingTheSunOnly: true);
    }

    public void Dispose()
    {
        foreach (var resource in (IDisposable[])[solid, cutout, Scenery, nextScenery, Moving])
            resource.Dispose();
    }

    private void ContinueScenery(ReadOnlySpan<DrawItem> casters, int untilSlice)
    {
        nextScenery.BeginDrawing();
        var slice = casters[(casters.Length * slicesDrawn / Slices)..(casters.Length * untilSlice / Slices)];
        Draw(slice, nextScenery, facingTheSunOnly: false);
        slicesDrawn = untilSlice;
        if (slicesDrawn == Slices)
            (Scenery, nextScenery) = (nextScenery, Scenery);
    }

    /// <param name="facingTheSunOnly">
    /// Whether solid one-sided things are whole bodies, whose sides facing away from the sun are always behind the ones
    /// facing it, and need not be drawn. Moving things are; the scenery has walls and roofs of a single side.
    /// </param>
    private void Draw(ReadOnlySpan<DrawItem> casters, ShadowMap map, bool facingTheSunOnly)
    {
        store.Send(casters);
        Draw(casters, map, Blending.Opaque, solid, facingTheSunOnly);
        Rlgl.DisableBackfaceCulling();
        Draw(casters, map, Blending.Cutout, cutout, facingTheSunOnly: false);
    }

    private void Draw(
        ReadOnlySpan<DrawItem> casters, ShadowMap map, Blending blending, ShaderProgram program, bool facingTheSunOnly)
    {
        program.Use();
        foreach (ref readonly var caster in casters)
        {
            if (caster.Material.Blending != blending)
                continue;

            if (blending == Blending.Cutout)
                store.Bind(0, caster.Material.Texture);
            if (facingTheSunOnly)
                CullBacks(caster);
            program.Set("toClip", caster.Vertices.ToWorld * map.WorldToMap);
            store.Draw(caster.Mesh!, caster.Vertices, caster.Section);
            DeviceWork.Note(caster.Section.Count / 3);
        }
    }

    // The map is turned over like a view, so the sides facing the sun are the fronts, as those facing the eye are there.
    private static void CullBacks(in DrawItem caster)
    {
        if (caster.Material.IsTwoSided)
        {
            Rlgl.DisableBackfaceCulling();
            return;
        }

        Rlgl.EnableBackfaceCulling();
        Rlgl.SetCullFace(caster.Vertices.ToWorld.GetDeterminant() < 0 ? WorldPainter.CullFronts : WorldPainter.CullBacks);
    }
}
