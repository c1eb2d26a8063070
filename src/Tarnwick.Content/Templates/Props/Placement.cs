namespace Tarnwick.Content.Templates.Props;

/// <summary>Where one prop stands.</summary>
public readonly record struct Placement(Prop Prop, Vector3 Position, float Yaw = 0, float Scale = 1)
{
    /// <summary>Sows props over a region of a terrain, each at a random turn and size.</summary>
    /// <param name="spacing">The side of the squares that get at most one each.</param>
    /// <param name="density">The chance, from 0 to 1, that one stands at a point.</param>
    /// <param name="kinds">The names to pick from; the first also seeds the pattern.</param>
    public static IEnumerable<Placement> Scatter(
        Terrain terrain, Rect region, float spacing, Func<Vector3, float> density, params string[] kinds)
    {
        var chance = new Chance(kinds[0].Sum(letter => letter) + (int)(region.X * 31) + (int)region.Y);
        for (var z = region.Y; z < region.Max.Y; z += spacing)
        {
            for (var x = region.X; x < region.Max.X; x += spacing)
            {
                var point = terrain.PointAt(new Vector2(x, z) + (chance.InSquare() * spacing));
                if (chance.Next() < density(point))
                    yield return new Placement(
                        PropCatalog.Named(chance.Pick(kinds)), point, chance.Within(180), chance.Between(0.75f, 1.25f));
            }
        }
    }

    /// <summary>The distant forms of many props as one model. Those without one are left out.</summary>
    public static Model FromAfar(IEnumerable<Placement> placements) =>
        Draw(new MeshBuilder(Materials.Plain), placements, prop => prop.DistantModel).Build("Distant props");

    /// <summary>Copies one form of each prop into a mesh.</summary>
    public static MeshBuilder Draw(MeshBuilder mesh, IEnumerable<Placement> placements, Func<Prop, Model?> formOf)
    {
        foreach (var (prop, position, yaw, scale) in placements)
        {
            using var placed = mesh.At(position, yaw, scale: scale);
            if (formOf(prop) is { } model)
                mesh.Add(model);
        }
        return mesh;
    }

    /// <summary>For a prop that is drawn as part of a larger mesh.</summary>
    public void PlaceCollidersUnder(SceneObject parent)
    {
        var placed = parent.AddChild(Prop.Name);
        placed.Transform.SetLocalPose(Position, Quaternion.FromYaw(Yaw));
        placed.Transform.LocalScale = new Vector3(Scale);
        Prop.Solid(placed, Prop.Model);
    }

    public SceneObject PlaceUnder(SceneObject parent, bool isSolid = true) => Prop.Place(parent, Position, Yaw, Scale, isSolid);
}
