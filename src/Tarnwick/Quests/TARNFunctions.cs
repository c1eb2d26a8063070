namespace Tarnwick.Quests;

public static partial class TARNFunctions
{
    public static void ExecuteEvents(Events events, SceneObject? caller) { }
}
