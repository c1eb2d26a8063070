/*
 * Turns a list of stops into a path with one child point per stop, and registers it with the cell
 * under its identifier. Lay is static so that an NPC's own round is laid the same way.
 */
namespace Tarnwick.Content.Places.Features;

/// <summary>A route that any NPC's tree can take up by name. It belongs to the cell of its first stop.</summary>
public sealed class PathFeature : Feature
{
    public required List<PathStop> Stops { get; set; }

    public AICustomPathType Type { get; set; } = AICustomPathType.Looped;

    /// <summary>
    /// A path without stops matches no cell.
    /// </summary>
    public override bool Reaches(CellPlan cell) => Stops is [var first, ..] && cell.Cell == Layout.CellAt(Layout.PointOf(first.At));

    public override void Build(CellBuilder cell) => Lay(cell, Layout, Id, Type, Stops);

    internal static AICustomPath Lay(CellBuilder cell, PlaceLayout layout, string id, AICustomPathType type, List<PathStop> stops)
    {
        var root = cell.Objects.AddChild(id);
        var path = root.Add(new AICustomPath { ID = id, type = type, points = [.. stops.Select(AddPoint)] });
        cell.Registry.allAIPaths.Add(id, path);
        return path;

        AIPathPoint AddPoint(PathStop stop, int index)
        {
            var point = root.AddChild($"{id} {index}");
            // A stop's yaw is added to the layout's: 90 in a layout turned by 30 faces 120.
            // Without one the point takes the layout's yaw, but faceDirection stays false.
            point.Transform.SetPose(layout.PointOf(stop.At), Quaternion.FromYaw(layout.Yaw + (stop.Yaw ?? 0)));
            return point.Add(new AIPathPoint
            {
                wait = stop.Wait > 0,
                waitTime = stop.Wait,
                faceDirection = stop.Yaw is not null,
                DirectionToFace = point.Transform,
            });
        }
    }
}
