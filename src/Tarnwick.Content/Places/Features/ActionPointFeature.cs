using Tarnwick.Content.Characters;

namespace Tarnwick.Content.Places.Features;

/// <summary>A place to sit or work. It stands on the seat or the workpiece, if there is one, and faces as its user does.</summary>
public sealed class ActionPointFeature : Feature
{
    public required Activity Activity { get; set; }

    public override void Build(CellBuilder cell)
    {
        var root = cell.Add(this);
        root.Tag = Tags.NPCActionPoint;
        cell.Registry.allActionPoints.Add(Id, root.Add(new NPCActionPoint
        {
            actionPointID = Id,
            actionType = Activity.Type,
            pivotPoint = root.AddChild($"{Id} pivot", Vector3.Back * Activity.Reach).Transform,
            npcAction = Activity.Begin,
            npcActionReturn = Activity.End,
            spawnDynamicObject = Activity.Tool is not null,
            dynamicObject = Activity.Tool,
        }));
    }
}
