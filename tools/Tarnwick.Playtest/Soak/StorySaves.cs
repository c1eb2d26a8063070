using Tarnwick.Content;
using Tarnwick.Playtest.Routes;

namespace Tarnwick.Playtest.Soak;

/// <summary>Saves from along the story, made by playing it through and saving at every stage of every quest.</summary>
internal static class StorySaves
{
    /// <summary>The story is told on the seed that its route is checked on.</summary>
    private const int StorySeed = 1;

    public static IReadOnlyList<StorySave> Make()
    {
        var saves = new List<StorySave>();
        using var session = new Session(GameContent.Shipped.Scenes, new SessionOptions { Seed = StorySeed });
        var pilot = new Pilot(session);
        try
        {
            pilot.Begin();
            StoryRoute.Tell(pilot, () =>
            {
                pilot.Save();
                var quest = QuestManager.Required.CurrentQuest;
                var name = StorySave.NameOf(pilot.CellID, quest?.questID, quest?.currentQuestStage);
                saves.Add(new StorySave(name, File.ReadAllText(SaveSystemManager.SavePath)));
            });
        }
        catch (RouteFailure failure)
        {
            throw new SoakFault($"the story could not be played for its saves, at \"{pilot.CurrentStep}\": {failure.Message}");
        }

        return saves;
    }
}
