/*
 * Lists the props of the backdrop as placements, which BackdropScene turns into models and scene
 * objects. Hand-placed props mostly take their height from the Shores terrain through On, while
 * woods and undergrowth are scattered by density functions that read the shape of the land.
 * BackdropScene splits the woods with IsNear: near trees become objects of their own, and the rest
 * are merged into one distant model.
 */
using static Tarnwick.Content.Scenes.Backdrop.TarnLandscape;

namespace Tarnwick.Content.Scenes.Backdrop;

/// <summary>What stands and grows round the tarn.</summary>
internal static class Hamlet
{
    /// <summary>Beyond this distance from the viewpoint, trees are their distant forms.</summary>
    private const float DetailDistance = 105;

    public static IEnumerable<Placement> Buildings =>
    [
        On("Tower", TowerKnoll.X, TowerKnoll.Y, 150),
        On("Inn", 45, 55, 243),
        On("Cottage", 36, 33, 262),
        On("Townhouse", 32, 72, 205),
        On("Hut", 47, 76, 225),
        On("StoneCottage", 46, 93, 215),
        On("Farmhouse", 62, 80, 230),
    ];

    /// <summary>
    /// No IsNear test is applied here, so the birch at (-19, 139), some 145 from the viewpoint, is
    /// still an object of its own. Jetty and boat bring their own heights, since On would set them
    /// on the bed of the tarn.
    /// </summary>
    public static IEnumerable<Placement> Yard =>
    [
        new(PropCatalog.Named("Jetty"), new Vector3(13, 0.9f, 47), 100),
        new(PropCatalog.Named("Boat"), new Vector3(9, 0, 43.6f), 75),
        On("Well", 32, 52, 30), On("Stall", 33, 62, 215), On("Cart", 23, 35, 140), On("Haystack", 36, 25, 0, 0.8f),
        On("Barrel", 20, 49.5f), On("Barrel", 21.2f, 50.3f), On("Crate", 20, 43, 20), On("Woodpile", 31, 27.5f, 260),
        On("StandingTorch", 18.5f, 44.5f), On("StandingTorch", 29.5f, 38),
        On("StandingTorch", 37, 53), On("LampPost", 38, 66, 250),
        On("Fence", 21, 16.6f, 320), On("Fence", 24, 19.2f, 318), On("Fence", 26.6f, 22.2f, 305),
        On("Oak", 46, 34, 40, 1.25f), On("Oak2", 56, 44), On("Birch", 27, 86), On("Birch2", 41, 67, 90), On("Pine", 22, 111, 50),
        On("Birch", -19, 139), On("Birch2", -23, 141, 70, 1.2f), On("Oak", -42, 136),
        On("Boulder", 0.5f, 97, 30, 0.9f), On("Boulder", 9, 91.5f, 120, 0.7f),
        On("Boulder", 5, 25, 200, 0.6f), On("Rock", 7.5f, 23),
        On("Rock", 4, 9, 70, 0.8f), On("Bush", 30.5f, 30), On("Bush", 19.5f, 12), On("Bush", 12, 27), On("Bush", 27, 67),
    ];

    /// <summary>
    /// Kept after the first planting, because the scene reads it once for the far trees and once
    /// for the near ones.
    /// </summary>
    public static IEnumerable<Placement> Woods => Recipe.Once(ref field, PlantWoods);

    public static IEnumerable<Placement> Undergrowth =>
    [
        .. Placement.Scatter(
            Shores, new Rect(-14, 2, 48, 40), 1.25f, MeadowDensity, "Grass", "Grass", "Grass", "Grass", "Daisies", "Heather"),
        .. Placement.Scatter(Shores, new Rect(-24, 14, 48, 28), 1.3f, ReedDensity, "Reeds"),
    ];

    public static bool IsNear(Placement placement) => Vector2.Distance(placement.Position.XZ, Viewpoint) < DetailDistance;

    /// <summary>
    /// The second belt starts at z = 156, where Foreground ends, and so takes its heights from
    /// Mountains.
    /// </summary>
    private static Placement[] PlantWoods() =>
    [
        .. Placement.Scatter(Shores, Foreground, 6.5f, WoodDensity, "Pine", "Pine2", "Pine", "Pine2", "Pine", "Birch", "Oak"),
        .. Placement.Scatter(Mountains, new Rect(-200, Foreground.Max.Y, 460, 110), 12, WoodDensity, "Pine", "Pine2"),
    ];

    private static Placement On(string prop, float x, float z, float yaw = 0, float scale = 1) =>
        new(PropCatalog.Named(prop), Shores.PointAt(new Vector2(x, z)), yaw, scale);

    private static float WoodDensity(Vector3 point)
    {
        // Keeps scattered trees off the hamlet and the tarn, where trees are placed by hand in
        // Yard instead.
        var isCleared = point.X is > -45 and < 72 && point.Z < 114;
        return isCleared || point.Y is < 1 or > 55 || !IsInView(point.XZ) ? 0 : (new Noise(4).At(point.XZ / 35) * 2) - 0.1f;
    }

    /// <summary>
    /// Thins out with distance: noise of 0.5 gives 0.65, from which z = 35 takes 0.5 and leaves
    /// 0.15.
    /// </summary>
    private static float MeadowDensity(Vector3 point) =>
        IsInView(point.XZ) && Shores.IsGrassAt(point.XZ) ? (new Noise(5).At(point.XZ / 4) * 1.3f) - (point.Z / 70) : 0;

    /// <summary>
    /// Reeds follow the waterline on both its sides, and only where the noise exceeds 0.25.
    /// </summary>
    private static float ReedDensity(Vector3 point) =>
        MathF.Abs(ShoreDistance(point.XZ)) < 1.6f ? (new Noise(6).At(point.XZ / 5) * 2) - 0.5f : 0;
}
