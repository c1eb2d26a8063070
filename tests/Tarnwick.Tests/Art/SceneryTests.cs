/*
 * Checks the built scenery: props, rooms and terrain. Props are judged by their meshes, while
 * rooms and terrain are put into the scene as colliders and probed with rays, so that what counts
 * is the surface a player would meet.
 */
using Tarnwick.Content.Art;
using Tarnwick.Content.Art.Buildings;
using Tarnwick.Content.Art.Meshes;
using Tarnwick.Content.Art.Nature;
using Tarnwick.Content.Templates.Props;

namespace Tarnwick.Tests.Art;

public sealed class SceneryTests : EngineTest
{
    [Fact]
    public void EveryPropCanBePlacedAndIsSoundAndCheap()
    {
        var root = SceneObject.Create("Props");
        Assert.All(PropCatalog.All, prop =>
        {
            prop.Place(root, Vector3.Zero);
            var mesh = prop.Model.Mesh;
            // An empty mesh fails as surely as one too heavy to be placed often.
            Assert.InRange(mesh.TriangleCount, 1, 1200);
            Assert.All(mesh.Positions, position => Assert.True(position.IsAllFinite));
            Assert.All(mesh.Normals, normal => Assert.Equal(1, normal.Length(), 0.001f));
        });
    }

    [Theory]
    [InlineData(Sides.Front, 0, 1)]
    [InlineData(Sides.Back, 0, -1)]
    [InlineData(Sides.Left, -1, 0)]
    [InlineData(Sides.Right, 1, 0)]
    public void ARoomIsOpenAtItsOpeningOnly(Sides wall, float x, float z)
    {
        var room = new Room(new Vector3(10, 5, 12), new Opening(wall, 2)) { Roughness = 0.6f };
        SceneObject.Create("Room").Add(new MeshCollider { Mesh = room.Build().Mesh });
        // For the front wall outward is Z and along is X; swapping the two absolute values gives
        // the direction along any of the four walls.
        var (outward, along) = (new Vector3(x, 0, z), new Vector3(MathF.Abs(z), 0, MathF.Abs(x)));

        // The same spot is tried outward, then its mirror image outward, then the spot facing the
        // opposite wall. Just the first may pass, so an opening set on the wrong side or the wrong
        // wall is caught.
        Assert.False(Probe.Ray(new Ray(Vector3.Up + (2.1f * along), outward), out _, 20));
        Assert.True(Probe.Ray(new Ray(Vector3.Up - (2.1f * along), outward), out _, 20));
        Assert.True(Probe.Ray(new Ray(Vector3.Up + (2.1f * along), -outward), out _, 20));
    }

    [Fact]
    public void TerrainKnowsTheHeightOfItsOwnMesh()
    {
        var (terrain, chance) = (new Terrain(point => 6 * new Noise(1).At(point / 3)), new Chance(1));
        SceneObject.Create("Ground").Add(new MeshCollider { Mesh = terrain.BuildShape(new Rect(-8, -8, 16, 16)) });

        for (var i = 0; i < 50; i++)
        {
            var point = new Vector2(chance.Within(7), chance.Within(7));
            // The ray runs from height 10 down to -10. The height asked for must be that of the
            // flat triangle it hits, not of the smooth noise behind it.
            Assert.True(Probe.Ray(new Ray(point.AtHeight(10), Vector3.Down), out var hit, 20));
            Assert.Equal(hit.Point.Y, terrain.HeightAt(point), 0.001f);
        }
    }
}
