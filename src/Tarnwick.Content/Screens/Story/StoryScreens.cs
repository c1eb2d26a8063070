/*
 * Assembles the story side of a loaded world. Add puts the quest managers on the loader's managers
 * object, then builds the conversation, the banners and the journal, and last two prompts under a
 * scene object of their own. One prompt asks whether to pass to another location, and the other
 * closes the game's story and leads to the main menu.
 */
using Tarnwick.Content.Art.Sounds;
using Tarnwick.Content.Scenes.World;

namespace Tarnwick.Content.Screens.Story;

/// <summary>What the world loader holds for quests and conversations: their managers and every screen of theirs.</summary>
internal static class StoryScreens
{
    /// <summary>
    /// Shared by both prompts. It puts them in front of the journal at 10 and behind the alert line
    /// at 70.
    /// </summary>
    private const int PromptOrder = 12;

    public static void Add(WorldLoader loader)
    {
        AddManagers(loader.Managers);
        ConversationScreen.Build(loader.GameCanvas, loader.Player.Hud);
        QuestBanners.Add(loader);
        JournalScreen.Add(loader);

        var prompts = loader.Scene.Add("StoryPrompts");
        AddLocationChange(prompts);
        AddEnding(prompts);
    }

    private static void AddManagers(SceneObject managers)
    {
        managers.Add(new QuestManager
        {
            onQuestAddSound = SoundBank.Named("QuestBegun"),
            onQuestCompletedSound = SoundBank.Named("QuestDone"),
            onStageUpdateSound = SoundBank.Named("Objective"),
        });
        // The scripts holder is a child made here, which keeps quest scripts apart from the
        // managers themselves.
        managers.Add(new QuestScriptManager { scriptsHolder = managers.AddChild("Scripts") });
        managers.Add<ConsequenceManager>();
    }

    private static void AddLocationChange(SceneObject root)
    {
        var ui = root.Screen("LocationChange", PromptOrder).Shade().Hidden();
        var window = ui.Window("passage.title", 500);
        // Needs the window, and the window's buttons need its methods, so it is created between
        // the two.
        var screen = root.Add(new TransitionLocationScreen { _ui = ui, _screen = window });
        window.CloseButton(screen.Close);
        window.Paragraph("passage.question", 20).Centered().High(70);
        // Staying does the same as the window's close button; leaving is the one choice that calls
        // Transition.
        var choices = window.Row();
        choices.Button("passage.stay", screen.Close).Grow();
        choices.MainButton("passage.go", screen.Transition, Glyphs.Door).Grow();
    }

    private static void AddEnding(SceneObject root)
    {
        var ui = root.Screen("Ending", PromptOrder).Shade().Hidden();
        var window = ui.Window("ending.title", 680);
        // Gets the whole shaded screen, and not just the window as well, as the location prompt
        // does. The window has no close button, so its main button is the way out offered here.
        var screen = root.Add(new EndDemoScreen { _screen = ui });
        var page = window.Page();
        page.Paragraph("ending.text", 20).Centered();
        page.Title("ending.thanks", 22);
        window.MainButton("ending.close", screen.QuitToMainMenu);
    }
}
