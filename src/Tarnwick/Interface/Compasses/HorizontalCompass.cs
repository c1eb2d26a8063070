namespace Tarnwick.Interface.Compasses;

/// <summary>The strip compass.</summary>
public sealed class HorizontalCompass : QuestCompass<HorizontalCompass>
{
    public required Image curObjMarker;

    protected override SceneObject ObjectivePointer => curObjMarker.Object;
}
