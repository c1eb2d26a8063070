namespace Tarnwick.Content.Places;

/// <summary>Where features put their objects while a scene is being built.</summary>
/// <param name="Registry">The tables to enter them in. Of a persistent feature's entries only the mutables are kept.</param>
/// <param name="Objects">The parent of everything but people.</param>
public sealed record CellBuilder(CellPlan Plan, CellInformation Registry, SceneObject Objects)
{
    /// <summary>The parent of the NPCs.</summary>
    public SceneObject People => Registry.aiContainer.Object;

    /// <summary>Hears of every object that is added for a feature.</summary>
    internal Action<Feature, SceneObject>? Added { get; init; }

    /// <summary>An empty object with the feature's name and pose.</summary>
    public SceneObject Add(Feature feature) => Pose(feature, Objects.AddChild(feature.ObjectName));

    /// <summary>A dormant copy of a template with the feature's name and pose.</summary>
    public SceneObject Add(Feature feature, Template template, SceneObject? parent = null) =>
        Pose(feature, template.Create(parent ?? Objects, copy => copy.Name = feature.ObjectName));

    /// <summary>
    /// Builds nested features under an object. Their scenery is not static, so it can be moved and switched off.
    /// </summary>
    public void BuildUnder(SceneObject parent, IEnumerable<Feature> features)
    {
        foreach (var feature in features)
        {
            foreach (var shape in feature.ShapesIn(Plan))
                shape.PlaceUnder(parent);
            foreach (var (prop, position, yaw, scale) in feature.PropsIn(Plan))
            {
                var placed = parent.AddChild(prop.Name);
                placed.Transform.SetPose(position, Quaternion.FromYaw(yaw));
                placed.Transform.LocalScale = new Vector3(scale);
                prop.Fill(placed);
            }
            feature.Build(this with { Objects = parent });
        }
    }

    private SceneObject Pose(Feature feature, SceneObject placed)
    {
        placed.Transform.SetPose(feature.Position, feature.Rotation);
        placed.Transform.LocalScale *= feature.Scale;
        Added?.Invoke(feature, placed);
        return placed;
    }
}
