/*
 * Builds square cells side by side along the X axis, each a static ground object with a navigation
 * surface, a collider and scattered props. One height function serves all cells, so the ground of
 * neighbours meets at their shared edge. Callers get a cell's name, area and points on its mesh
 * from the static methods by the same index.
 */
using Tarnwick.Content.Art;
using Tarnwick.Content.Art.Nature;
using Tarnwick.Content.Templates.Props;

namespace Tarnwick.Playtest.Benchmarks;

/// <summary>One of a row of outdoor cells as crowded as a village: rolling ground, houses, fences, trees and rocks.</summary>
internal sealed class FurnishedCell(int index) : SceneRecipe(NameOf(index))
{
    private const float Size = 64;

    /// <summary>
    /// Heights stay within 2.7 of zero, the sum of the two amplitudes 1.5 and 1.2.
    /// </summary>
    private static readonly Terrain Land =
        new(static point => (1.5f * MathF.Sin(point.X / 11)) + (1.2f * MathF.Cos(point.Y / 8)));

    private static readonly (int Count, string Prop)[] Furnishings =
    [
        (3, "Cottage"), (1, "Farmhouse"), (1, "Smithy"), (1, "Well"), (2, "Cart"), (8, "Barrel"), (12, "Fence"),
        (15, "Oak"), (25, "Birch"), (16, "Rock"), (3, "Boulder"),
    ];

    public static string NameOf(int index) => $"Cell {index}";

    /// <summary>
    /// Cell 2 is centred on X = 128 and reaches from 96 to 160, where cell 3 begins.
    /// </summary>
    public static Bounds AreaOf(int index) => Bounds.Around(new Vector3(index * Size, 0, 0), new Vector3(Size));

    public static Vector3 OnGround(Vector2 point) => Land.PointAt(point);

    /// <summary>Somewhere on the mesh of a loaded cell.</summary>
    public static Vector3 PointIn(int cell, Chance chance)
    {
        var plan = AreaOf(cell).Center.XZ + new Vector2(chance.Within(30), chance.Within(30));
        // The search has no distance limit, as the point drawn may lie under a prop, away from the
        // mesh.
        NavMesh.TryFindNearest(OnGround(plan), float.PositiveInfinity, out var point);
        return point;
    }

    public override IEnumerable<float> Build(Scene scene)
    {
        // The seed depends on the index alone, and draws are taken in the order of the
        // furnishings, so reordering that table moves the props.
        var (area, chance) = (AreaOf(index), new Chance(index + 7));
        var ground = scene.Add("Ground");
        ground.IsStatic = true;
        ground.Add(new NavSurface { Area = area });
        ground.Add(new MeshCollider { Mesh = Land.BuildShape(new Rect(area.Min.X, area.Min.Z, Size, Size)) });
        // An offset of at most 26 keeps a prop's origin 6 or more inside the edge, which is 32
        // from the centre.
        foreach (var prop in Furnishings.SelectMany(static kind => Enumerable.Repeat(kind.Prop, kind.Count)))
            ground.Place(prop, OnGround(area.Center.XZ + new Vector2(chance.Within(26), chance.Within(26))), chance.Within(180));
        // There is no yield here, so all the work is done by the time the call returns, with no
        // steps left to run.
        return [];
    }
}
