using Tarnwick.Content.Art;

namespace Tarnwick.Playtest.Benchmarks;

/// <summary>One of a row of outdoor cells as crowded as a village's edge: rolling ground, houses, fences, trees and rocks.</summary>
internal sealed class FurnishedCell(int index) : SceneRecipe(NameOf(index))
{
    private const float Size = 64;

    public static string NameOf(int index) => $"Cell {index}";

    public static Bounds AreaOf(int index) => Bounds.Around(new Vector3(index * Size, 0, 0), new Vector3(Size));

    public static Vector3 OnGround(Vector2 plan) => plan.AtHeight((1.5f * MathF.Sin(plan.X / 11)) + (1.2f * MathF.Cos(plan.Y / 8)));

    public override IEnumerable<float> Build(Scene scene)
    {
        var area = AreaOf(index);
        scene.Add("Surface").Add(new NavSurface { Area = area });
        var chance = new Chance(index + 7);
        var m = new Tarnwick.Content.Art.Meshes.MeshBuilder(Tarnwick.Content.Art.Textures.Materials.Wood);
        for (var z = -32; z < 32; z += 2)
            for (var x = -32 + index * 64; x < 32 + index * 64; x += 2)
                m.Quad(OnGround(new(x, z)), OnGround(new(x, z + 2)), OnGround(new(x + 2, z + 2)), OnGround(new(x + 2, z)));
        Put(Vector3.Zero, 0).Add(new MeshCollider { Mesh = m.Build("Ground").Mesh });
        Scatter(5, new(9, 9, 7));
        Scatter(8, new(6, 3, 0.2f));
        Scatter(50, new(0.9f, 9, 0.9f));
        Scatter(25, new(2, 3, 1.5f));
        return [];

        void Scatter(int count, Vector3 size)
        {
            for (var i = 0; i < count; i++)
                Put(OnGround(area.Center.XZ + new Vector2(chance.Within(27), chance.Within(27))), chance.Within(180)).Add(new BoxCollider { Size = size });
        }

        SceneObject Put(Vector3 at, float yaw)
        {
            var thing = scene.Add("Thing", at);
            (thing.IsStatic, thing.Transform.LocalAngles) = (true, new Vector3(0, yaw, 0));
            return thing;
        }
    }
}
