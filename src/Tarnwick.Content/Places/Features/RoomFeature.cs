namespace Tarnwick.Content.Places.Features;

/// <summary>The walls, floor and ceiling of one room, with the feature's point in the middle of its floor.</summary>
public sealed class RoomFeature : Feature
{
    public required Vector3 Size { get; set; }

    public override IEnumerable<Shape> ShapesIn(CellPlan cell)
    {
        var model = new Room(Size).Build();
        yield return new Shape(model) { Solid = model.Mesh, Position = Position, Rotation = Rotation };
    }
}
