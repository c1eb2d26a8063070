namespace Tarnwick.Content.Places.Features;

/// <summary>
/// The walls, floor and ceiling of one room along the world's axes, from the feature's point to the opposite corner of its
/// floor. Rooms that stand a wall's thickness apart are joined by an <see cref="OpeningFeature"/> between them.
/// </summary>
public sealed class RoomFeature : Feature
{
    public required Site To { get; set; }

    public float Height { get; set; } = Walls.Height;

    public RoomStyle Style { get; set; }

    public override IEnumerable<Shape> ShapesIn(CellPlan cell)
    {
        var floor = Bounds.Of([Position, Layout.PointOf(To) with { Y = Position.Y }]);
        var space = floor with { Max = floor.Max + (Vector3.Up * Height) };
        var room = new Room(space.Size, [.. cell.Features.OfType<OpeningFeature>().SelectMany(opening => opening.In(space))]);
        var model = Finished(room).Build();
        yield return new Shape(model) { Solid = model.Mesh, Position = floor.Center };
    }

    private Room Finished(Room room) => Style switch
    {
        RoomStyle.Vault => room with { Ceiling = Materials.Masonry, HasBeams = false },
        RoomStyle.Cellar => room with { Floor = Materials.Cobbles },
        RoomStyle.Parlour => room with { Wall = Materials.Plaster, Floor = Materials.Planks },
        RoomStyle.Kitchen => room with { Wall = Materials.Rubble },
        RoomStyle.Cave => room with
        {
            Wall = Materials.Rock,
            Ceiling = Materials.Rock,
            Floor = Materials.Dirt,
            HasBeams = false,
            Roughness = MathF.Min(Height / 8, 0.7f),
        },
        RoomStyle.Shaft => room with { Wall = Materials.Rock, Ceiling = Materials.Rock, Floor = Materials.Dirt, HasBeams = false },
        _ => room,
    };
}
