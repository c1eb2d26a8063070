/*
 * Makes small plant models ready to scatter. Clump serves the plants that share the Plants
 * texture, each picking its picture by offset, while Wheat repeats the same steps on its own
 * material and Cabbage is turned on a lathe instead. The crossed cards have their normals forced
 * straight up before shading, so ShadeFromGround finds no underside and darkens them by height
 * alone.
 */
namespace Tarnwick.Content.Art.Nature;

/// <summary>Small growth: three crossed cards each, lit like the ground that they stand on.</summary>
public static class Plants
{
    public static Model Grass() => Clump("Grass", new Vector2(0, 0), 1.5f, 0.85f);

    public static Model Daisies() => Clump("Daisies", new Vector2(0.5f, 0), 1.1f, 0.9f);

    public static Model Heather() => Clump("Heather", new Vector2(0, 0.5f), 1.3f, 1.1f);

    public static Model Reeds() => Clump("Reeds", new Vector2(0.5f, 0.5f), 1.7f, 2.4f);

    public static Model Wheat()
    {
        var mesh = new MeshBuilder(Materials.Crops);
        return mesh.Around(3, _ => mesh.Card(new(0, 0.75f, 0.3f), new(2.6f, 0, 0), new(0, 1.6f, 0.2f)))
            .Alter(vertex => vertex with { Normal = Vector3.Up }).ShadeFromGround(1, 0.75f).Build(nameof(Wheat));
    }

    public static Model Cabbage() => new MeshBuilder(Materials.Cloth)
        .Use(Materials.Cloth, Color.Hex(0x5c8c50)).Lathe(5, (0.15f, -0.05f), (0.62f, 0.3f), (0.25f, 0.2f))
        .Use(Materials.Cloth, Color.Hex(0xa8cc80)).Lathe(5, (0.25f, 0.15f), (0.32f, 0.42f), (0, 0.6f))
        .Build(nameof(Cabbage));

    private static Model Clump(string name, Vector2 picture, float width, float height)
    {
        var mesh = new MeshBuilder(Materials.Plants);
        // The window takes one quarter of the texture less a margin of 0.005 on each side, which
        // keeps neighbouring pictures from bleeding in: an offset of 0.5 reads from 0.505 to
        // 0.995.
        var window = new Rect(picture + new Vector2(0.005f), new Vector2(0.49f));
        return mesh
            .Around(3, _ => mesh.Card(new(0, (height / 2) - 0.08f, 0.12f), new(width, 0, 0), new(0, height, 0.25f), window))
            .Alter(vertex => vertex with { Normal = Vector3.Up })
            .ShadeFromGround(height * 0.6f, 0.78f)
            .Build(name);
    }
}
