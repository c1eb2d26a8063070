/*
 * Builds the conversation screen on the game canvas, hidden at first, and a separate line for
 * overheard speech among the HUD's instruments. The screen has a panel with the speaker's name
 * above a body that holds both the spoken line and the list of answers, and a skip button laid
 * over the whole of it. Build keeps nothing itself: it hands the parts to the HUD's manager, along
 * with the Answer template for the player's questions.
 */
using Tarnwick.Content.Screens.Hud;

namespace Tarnwick.Content.Screens.Story;

/// <summary>The conversation panel along the bottom of the view, and the line for what is only overheard.</summary>
internal static class ConversationScreen
{
    private const int Order = 4;
    private const float Width = 860;
    private const float BodyHeight = 158;

    private static readonly Template Answer = new("Answer", root =>
    {
        root.With(new Image { Skin = Plates.Row, BlocksPointer = true }).High(38).AsRow(8, (10, 1)).Add<Button>();
        root.Icon(Glyphs.Right, 16).Tinted(Theme.Gold);
        root.Add(new PlayerQuestionUI { text = root.Label("", 19).Grow() });
    });

    public static void Build(SceneObject gameCanvas, PlayerHud hud)
    {
        var screen = gameCanvas.Screen("Conversation", Order).Hidden().With(new DialogueUI());
        screen.Add(new ScreenActionMap { mapName = ScreenActions.Dialogue });
        var panel = screen.Panel().Wide(Width).At(Anchor.Bottom, 0, 12).Spaced(4, (36, 22, 36, 26));
        var name = panel.Title("", 24).Named("Speaker").Aligned(Anchor.Left).High(30);
        // The answers and the spoken line are both inset in this one area, so they share its
        // space, and its fixed height does not depend on the length of either.
        var body = panel.Area("Body").High(BodyHeight);
        var answers = body.Scroll("Answers", gap: 2).Inset();
        var line = body.Paragraph("", 22).Named("Line").Inset((0, 8, 50, 0));

        // A tap anywhere goes on, so the button covers the screen; the arrow only says so.
        var skip = screen.Clickable("Skip", null, static () => MobileInputUI.Instance?.INPUT_SkipDialog()).Inset();
        // Placed from the panel's width, so it moves with the panel's edge: 860 / 2 - 58 puts it
        // 372 from the middle. It runs the same action as the button beneath, which does nothing
        // while there is no MobileInputUI.
        skip.Object.HudButton("Next", Glyphs.Skip, static () => MobileInputUI.Instance?.INPUT_SkipDialog(), 48)
            .At(Anchor.Bottom, (Width / 2) - 58, 50).WithKeyHint(Shortcut.Use);

        // Belongs to the HUD and not to the conversation screen, so hiding that screen does not
        // hide this line.
        var heard = hud.Instruments.Smoke("Overheard").Wide(720).At(Anchor.Bottom, 0, 70).Hidden();
        var manager = hud.Manager;
        (manager.dialogueContainer, manager.npc_Name) = (screen, name);
        // The line needs the skip button, so the button has to be made first.
        manager.npc_Line = line.Object.Add(new NPCLine { _dialogueSkipButton = skip });
        (manager.playerQuestionsContainer, manager.playerQuestionsContent) = (answers.Object, answers.Content.Object);
        manager.playerQuestionTemplate = Answer;
        manager.heardDialogues = heard.Label().Centered();
    }
}
