namespace Tarnwick.Interface.Compasses;

/// <summary>The round compass.</summary>
public sealed class Compass : QuestCompass<Compass>
{
    public required Transform curObjPointer;

    protected override SceneObject ObjectivePointer => curObjPointer.Object;
}
