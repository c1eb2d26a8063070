/*
 * Makes the low stone block on which the character stands, and dresses its surroundings. Block and
 * shade texture are made once and shared, while Place adds fresh objects to the scene it is given.
 * The shade reaches the stone as a lightmap, so the mesh needs a second set of texture coordinates
 * that fits the painted square.
 */
using Tarnwick.Content.Scenes.Backdrop;

namespace Tarnwick.Content.Scenes.Creation;

/// <summary>A step of flagstones, with its shade baked in and grass about its rim.</summary>
internal static class Dais
{
    public const float Height = 0.22f;

    private const float Radius = 0.95f;
    private const int Tufts = 14;

    public static Model Model => Recipe.Once(ref field, () =>
    {
        // The block starts one unit down and is 1.22 high, so its top lies at Height and its foot
        // stays buried where the ground is uneven.
        var model = new MeshBuilder(Materials.Flagstones)
            .Block(Vector3.Down, new Vector3(2 * Radius, 1 + Height, 2 * Radius)).Build(nameof(Dais));
        var mesh = model.Mesh;
        // Maps the footprint onto the whole texture: x = -0.95 becomes 0, the middle 0.5 and x =
        // 0.95 becomes 1.
        return new Model(mesh.WithLightmapUvs(position => (position.XZ / (2 * Radius)) + new Vector2(0.5f)), model.Materials);
    });

    /// <summary>Darker under the model's feet, and where the grass overhangs.</summary>
    private static Texture Shade => Recipe.Once(ref field, () => new Painter(64, 64, tiles: false).Change((point, _) =>
    {
        var outward = Vector2.Distance(point, new Vector2(0.5f)) * 2;
        // Gives 0.55 in the middle, full brightness from 0.5 to 0.75 outward, and 0.7 from 1 on,
        // corners included.
        return Color.Grey(1 - (0.45f * Maths.SmoothStep(0.5f, 0, outward)) - (0.3f * Maths.SmoothStep(0.75f, 1, outward)));
    }).ToTexture("Dais shade", smooth: true));

    public static SceneObject Place(Scene scene, Vector3 position)
    {
        var dais = scene.Add(nameof(Dais), position);
        var stone = dais.AddChild("Stone");
        stone.IsStatic = true;
        var renderer = stone.Add(new MeshRenderer(Model));
        stone.Add<TerrainSurface>();
        var shade = new LightmapData(renderer, Lightmaps.SlotOf(Shade), new Vector4(1, 1, 0, 0));
        dais.Add(new LightmapDataContainer { _lightmapsData = [shade] });

        // Starts alike each time, so the tufts come out the same. An extra draw in the loop would
        // change those after it.
        var chance = new Chance(7);
        for (var i = 0; i < Tufts; i++)
        {
            var outward = Quaternion.FromAngles(new Vector3(0, i * 360f / Tufts, 0)) * Vector3.Forward;
            // At least 1.45 from the middle, which clears even the block's corners at 1.34.
            var offset = outward * (Radius + chance.Between(0.5f, 0.9f));
            AddTuft(dais, offset, i % 4 == 0 ? "Daisies" : "Grass", chance.Between(0.4f, 0.6f));
        }

        return dais;
    }

    private static void AddTuft(SceneObject dais, Vector3 offset, string plant, float size)
    {
        // Each tuft finds its own ground height. Taking off the position alone is enough because
        // the dais is neither turned nor scaled.
        var ground = TarnLandscape.Shores.PointAt((dais.Transform.Position + offset).XZ);
        var blades = dais.AddChild("Tuft", ground - dais.Transform.Position).With(new Grass()).AddChild("Blades");
        (blades.Transform.LocalAngles, blades.Transform.LocalScale) = (new Vector3(0, 0, 180), new Vector3(size));
        blades.Add(new MeshRenderer(PropCatalog.Named(plant).Model) { Shadows = ShadowCasting.Off });
    }
}
