namespace Tarnwick.Interface.Compasses;

/// <summary>A compass as the journal sees it: something that points at the current objective.</summary>
public interface IQuestCompass
{
    Transform? currentObjective { get; set; }

    /// <summary>Forgets the objective. The marker of the current stage then offers itself again.</summary>
    void OnQuestUpdate();

    /// <summary>Shows the pointer exactly while there is an objective.</summary>
    void CheckActiveObjectives();
}
