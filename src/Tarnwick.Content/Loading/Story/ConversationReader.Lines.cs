/*
 * Builds the nodes for spoken lines and for the player's answers. ReadLine fills a line with text,
 * timing, gesture and voice, then either defers its link to the next step or hands the node to
 * ReadAnswers, which also serves questions without a line. Both rely on Read having set the voices
 * and the entry node beforehand.
 */
using Tarnwick.Content.Art.Clips;
using Tarnwick.Content.Art.Sounds;

namespace Tarnwick.Content.Loading.Story;

// Spoken lines and the player's answers.
internal sealed partial class ConversationReader
{
    private const float SecondsToNotice = 1.6f;
    private const float SecondsPerLetter = 0.05f;
    private const float LongestMurmur = 4.5f;

    private NPCDialogueLineNode ReadLine(ContentNode step, List<ContentField> fields, Target next)
    {
        var node = graph.AddNode<NPCDialogueLineNode>();
        node.line = step.Require("en").Text;
        node.lineLocalized = texts.Take(fields, step);
        node.speakerID = Take(fields, "by", 0);
        // Speaker 0 looks at entity 1, and any other speaker looks at 0.
        node.lookAtEntityID = node.speakerID == 0 ? 1 : 0;
        node.plainLine = Take(fields, "aside", false);
        // A line of 40 letters stays for 1.6 + 2 = 3.6 seconds.
        node.lineTime = SecondsToNotice + (node.line.Length * SecondsPerLetter);
        node.dialogueAnimationStr = ReadGesture(fields, "gesture", node.line.Length % 2 == 0 ? TalkClips.Explain : TalkClips.Insist);
        GiveVoice(node);

        if (step.Find("ask") is null)
        {
            // Deferred, because the next step may lie in a passage that is not read yet.
            links.Add(() => LeadOn(node, next()));
            return node;
        }

        node.afterLine = AfterLine.PlayerQuestions;
        return ReadAnswers(node, fields, next);
    }

    private void LeadOn(NPCDialogueLineNode line, DialogueNode next)
    {
        // An end is marked on the line itself, without a connection to the end node.
        if (next is EndNode)
            line.afterLine = AfterLine.EndDialogue;
        else
            Connect(line, nameof(line.nextLine), next);
    }

    private void GiveVoice(NPCDialogueLineNode line)
    {
        // A speaker without an entry in the voice list stays silent, so a conversation without
        // voices has no clips.
        if (line.speakerID >= voices.Length)
            return;

        // Ten letters would give 0.5 seconds and are raised to 0.7, while 100 letters would give 5
        // and are cut to 4.5.
        var seconds = Math.Clamp(line.line.Length * SecondsPerLetter, 0.7f, LongestMurmur);
        line.audioClip = Voices.Murmur($"{graph.ID}: {line.line}", seconds, voices[line.speakerID]);

        // An overheard line must stay until it can have been read.
        line.useLenghtOfClip = graph.GetEntryNode() is { isNpcToNpcDialogue: false };
    }

    private static string ReadGesture(List<ContentField> fields, string key, string usual) => fields.Take(key) switch
    {
        null => usual,
        { IsNothing: true } => "",
        { } name => NPCDialogueLineNode.DIALOGUE_ANIMATIONS.Contains(name.Text)
            ? name.Text
            : throw name.Unknown("gesture", NPCDialogueLineNode.DIALOGUE_ANIMATIONS),
    };

    private T ReadAnswers<T>(T node, List<ContentField> fields, Target next)
        where T : AnswersNode
    {
        node.dialogueAnimationListeningStr = ReadGesture(fields, "listen", TalkClips.Listen);
        node.questionsToRemove = Take<string[]>(fields, "drop", []);
        // Earlier questions are removed by default, but kept if particular ones are dropped. An
        // explicit "keep" overrides either default.
        node.removePreviousQuestions = !Take(fields, "keep", node.questionsToRemove.Length > 0);
        foreach (var written in fields.Take("ask")!.Value.Entries)
        {
            var answer = written.Fields;
            // The port carries the index that the question is about to get, so this must come
            // before the Add. An answer without "then" leads to the step after the questions.
            LinkElement(node, $"{nameof(node.playerQuestions)} {node.playerQuestions.Count}", ReadSteps(answer.Take("then"), next));
            node.playerQuestions.Add(new PlayerQuestion
            {
                QuestionLocalized = texts.Take(answer, written),
                qID = Take(answer, "id", ""),
                Position = Take(answer, "place", 0),
                DeleteAfterAnswer = Take(answer, "once", false),
            });
            if (answer is [var stray, ..])
                throw stray.Key.Fault($"'{stray.Name}' does not belong in an answer.");
        }

        return node;
    }
}
