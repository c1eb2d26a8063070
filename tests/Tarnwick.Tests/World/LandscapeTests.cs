/*
 * Checks the shipped Valley landscape and the features placed in the shipped world, without
 * running a scene. Lattice supplies the sample points, and faults are gathered into lists that
 * must be empty, so a failure names the places. Distances to borders and roads are negative inside
 * and positive outside.
 */
using Tarnwick.Content;
using Tarnwick.Content.Places.Features;
using Tarnwick.Content.Scenes.Outdoors;

namespace Tarnwick.Tests.World;

public sealed class LandscapeTests
{
    private static Landscape Valley => GameContent.Shipped.Library.Get<Landscape>("Valley");

    [Fact]
    public void RoadsAreDryAndGentle()
    {
        var faults =
            from point in Lattice(1)
            where Valley.Border.DistanceTo(point) < -4 && Strip.DistanceTo(Valley.Roads, point) < -1
            let slope = Valley.Ground.NormalAt(point).AngleTo(Vector3.Up)
            where slope > 33 || Valley.Ground.HeightAt(point) < 0.3f
            select $"{point}: {slope:0}°";

        Assert.Empty(faults);
    }

    [Fact]
    public void NearAndFarGroundMeetWithoutACrack() => Assert.All(
        Lattice(2).Where(point => point.X % 32 == 0 || point.Y % 32 == 0),
        point => Assert.Equal(Valley.CoarseGround.HeightAt(point), Valley.Ground.HeightAt(point), 0.001f));

    [Fact]
    public void ARegionGrowsTheSameWhetherSownWholeOrInParts()
    {
        // The halves meet at x = -96 and together cover the whole. Sets are compared, so order
        // does not matter.
        Rect[] halves = [new(-128, -32, 32, 64), new(-96, -32, 32, 64)];

        var whole = Valley.Growth(new Rect(-128, -32, 64, 64), undergrowth: false).ToHashSet();

        Assert.NotEmpty(whole);
        Assert.Equal(whole, halves.SelectMany(half => Valley.Growth(half, undergrowth: false)).ToHashSet());
    }

    [Fact]
    public void EverythingToUseLiesWithinTheBorder() => Assert.Empty(
        from feature in GameContent.Shipped.World.Features
        where feature is DoorFeature or ItemFeature or ContainerFeature or MarkerFeature
        where feature.Cell.worldspace.IsExterior && Valley.Border.DistanceTo(feature.Position.XZ) > 0
        select feature.Identity);

    /// <summary>
    /// Covers a square of 320 centred on zero: with step 2, from -160 to 158.
    /// </summary>
    private static IEnumerable<Vector2> Lattice(int step) =>
        from x in Enumerable.Range(0, 320 / step)
        from z in Enumerable.Range(0, 320 / step)
        select (new Vector2(x, z) * step) - new Vector2(160);
}
