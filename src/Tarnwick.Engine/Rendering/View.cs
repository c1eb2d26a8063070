/*
 * Turns the running lights, renderers and effects into one camera's lit and ordered draw list.
 * Compose first picks the atmosphere and lights, then gathers scenery, loose renderers and effect
 * quads, and last gives each item its lights and its place in the order. Every run clears and
 * refills the same lists, so the spans handed out describe only the latest run.
 */
using System.Runtime.InteropServices;

namespace Tarnwick.Engine.Rendering;

/// <summary>What one camera sees in one frame: its light, and the things to draw in the order to draw them.</summary>
public sealed class View
{
    /// <summary>Farther than anything is seen; it keeps the kinds of blending apart in a sort key.</summary>
    private const float Band = 10_000;

    private readonly List<DrawItem> items = [];
    private readonly List<PointLight> lights = [];
    /// <summary>
    /// Scratch distances shared by both sorts. Each needs exactly one key per light or item, in the
    /// same order, as sorting the keys moves the partner list along with them.
    /// </summary>
    private readonly List<float> keys = [];

    public required Camera Camera { get; init; }

    public Atmosphere Atmosphere { get; private set; } = new();

    /// <summary>The way that sunlight travels.</summary>
    public Vector3 SunDirection { get; private set; }

    /// <summary>Zero where no sun shines.</summary>
    public Vector3 SunRadiance { get; private set; }

    public bool HasShadows { get; private set; }

    public ReadOnlySpan<PointLight> PointLights => CollectionsMarshal.AsSpan(lights);

    /// <summary>What is solid from near to far, then what is seen through from far to near.</summary>
    public ReadOnlySpan<DrawItem> Items => CollectionsMarshal.AsSpan(items);

    public QuadList Quads { get; } = new();

    internal void Compose(Visuals visuals)
    {
        var sight = new Sight(new Frustum(Camera.WorldToClip), Camera.Transform.Position, Camera.Layers, WantsCasters: false);
        // Chosen before the lights, because a sun counts only if this atmosphere has one.
        Atmosphere = Camera.Atmosphere.Live() ?? visuals.Atmosphere;
        ChooseLights(visuals.Lights, sight);

        items.Clear();
        visuals.Scenery.Collect(sight, items);
        visuals.CollectLoose(sight, items);
        CollectEffects(visuals.Effects, sight);
        LightAndSort(sight);
    }

    /// <summary>
    /// Starts from no sun, so a view without one keeps zero radiance and no shadows. If several
    /// suns match the layers, the last in the list wins.
    /// </summary>
    private void ChooseLights(List<Light> running, in Sight sight)
    {
        (SunDirection, SunRadiance, HasShadows) = (Vector3.Down, Vector3.Zero, false);
        lights.Clear();
        keys.Clear();
        foreach (var light in running)
        {
            if ((light.Layers & sight.Layers) == LayerMask.None)
                continue;

            var position = light.Transform.Position;
            if (light.Kind == LightKind.Sun && Atmosphere.HasSun)
            {
                (SunDirection, SunRadiance) = (light.Transform.Forward, light.Radiance);
                HasShadows = light.CastsShadows && Display.Current.Quality.ShadowMapSize > 0;
            }
            else if (light.Kind == LightKind.Point && sight.Frustum.Touches(new Bounds(position, position).Grown(light.Range)))
            {
                lights.Add(new PointLight(position, light.Range, light.Radiance, light.Focus));
                keys.Add(position.DistanceTo(sight.Eye));
            }
        }

        // Nearest first, so that the cut below drops the farthest: of 9 lights in view, a level
        // that affords 6 keeps the nearest 6.
        CollectionsMarshal.AsSpan(keys).Sort(CollectionsMarshal.AsSpan(lights));
        CollectionsMarshal.SetCount(lights, Math.Min(lights.Count, Display.Current.Quality.PointLights));
    }

    private void CollectEffects(List<Effect> effects, in Sight sight)
    {
        Quads.Clear();
        foreach (var effect in effects)
        {
            var bounds = effect.WorldBounds;
            if (!sight.Layers.Contains(effect.Object.Layer) || !sight.Frustum.Touches(bounds))
                continue;

            var first = Quads.Count;
            effect.AddQuads(Quads, Camera.Transform);
            AddQuadsSince(first, effect.Material, bounds);
        }

        if (Camera.Object.Tag == Camera.MainTag)
        {
            var first = Quads.Count;
            DebugLines.Current.AddQuads(Quads, sight.Eye);
            // A box without size at the eye is at distance 0, which gives the lines the last place
            // among blended items.
            AddQuadsSince(first, EffectMaterials.Flat, new Bounds(sight.Eye, sight.Eye));
        }
    }

    private void AddQuadsSince(int first, Material material, in Bounds bounds)
    {
        // Quads take a fixed number of indices each, so quads 10 to 13 become a section that
        // starts at 10 times that number and is 4 times it long. An effect that added none gets no
        // item.
        var section = new MeshSection(first * QuadList.IndicesPerQuad, (Quads.Count - first) * QuadList.IndicesPerQuad);
        if (section.Count > 0)
            items.Add(new DrawItem(null, new PosedVertices([], [], Matrix4x4.Identity), section, material, bounds));
    }

    private void LightAndSort(in Sight sight)
    {
        keys.Clear();
        foreach (ref var item in CollectionsMarshal.AsSpan(items))
        {
            item.Lights = item.Material.IsLit ? LightsOn(item.Bounds) : 0;
            // At distance 50 the keys are 50 for opaque, 10,050 for cutout and 29,950 for the
            // rest; at 20 the last is 29,980, so nearer blended things come later.
            keys.Add(item.Material.Blending switch
            {
                Blending.Opaque => sight.DistanceTo(item.Bounds),
                Blending.Cutout => Band + sight.DistanceTo(item.Bounds),
                _ => (3 * Band) - item.Bounds.Center.DistanceTo(sight.Eye),
            });
        }

        CollectionsMarshal.AsSpan(keys).Sort(CollectionsMarshal.AsSpan(items));
    }

    /// <summary>
    /// Bit i stands for lights[i], so the lights must already be sorted and cut. A box reached by
    /// lights 0 and 2 gives 5.
    /// </summary>
    private int LightsOn(in Bounds box)
    {
        var reaching = 0;
        for (var i = 0; i < lights.Count; i++)
            reaching |= lights[i].Reaches(box) ? 1 << i : 0;
        return reaching;
    }
}
