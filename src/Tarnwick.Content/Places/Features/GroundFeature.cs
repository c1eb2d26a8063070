/*
 * Makes rolling ground for any cell from one fixed noise function of position, so neighbouring
 * cells get equal heights along a shared edge and the distant model, sampled in steps of 8,
 * follows the same hills.
 */
namespace Tarnwick.Content.Places.Features;

/// <summary>The rolling ground of an exterior.</summary>
public sealed class GroundFeature : Feature, IGround
{
    private const float DistantStep = 8;

    public Terrain Terrain { get; } = new(HeightAt);

    public override bool Reaches(CellPlan cell) => true;

    public override IEnumerable<Shape> ShapesIn(CellPlan cell) =>
        [new Shape(Terrain.Build(cell.Area)) { Solid = Terrain.BuildShape(cell.Area), Layer = TARNLayers.Default }];

    public override IEnumerable<Model> DistantIn(CellPlan cell) => [new Terrain(HeightAt) { Step = DistantStep }.Build(cell.Area)];

    private static float HeightAt(Vector2 point) => new Noise(7).Fractal(point / 60) * 6;
}
