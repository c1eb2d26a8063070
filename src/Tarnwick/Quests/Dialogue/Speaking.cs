/*
 * Drives a speaker's animator and voice during a dialogue, through extension members on
 * IDialoguable. Gesture and CancelGesture share one animator trigger, while Voice starts the clip
 * and hands it to an Utterance, which times the line and moves the mouth.
 */
namespace Tarnwick.Quests.Dialogue;

/// <summary>The voice and gestures of a speaker, alike whoever is listening.</summary>
public static class Speaking
{
    public const string CancelTrigger = "CancelDialogueAnimation";

    private const float FadeSeconds = 0.1f;

    extension(IDialoguable speaker)
    {
        public HeadBlendshapesManager? Face => speaker.GetEntityObject().GetInChildren<HeadBlendshapesManager>();

        public void CancelGesture() => speaker.GetAnimator().Live()?.SetTrigger(CancelTrigger);

        /// <summary>Fades to an animation state. Without a name, the last gesture goes on.</summary>
        public void Gesture(string state)
        {
            if (state.Length == 0 || speaker.GetAnimator().Live() is not { } animator)
                return;

            // A cancel that no transition has used up yet would stay set and cut the new gesture
            // short.
            animator.ResetTrigger(CancelTrigger);
            animator.CrossFade(state, FadeSeconds);
        }

        public void GestureOrRest(string state)
        {
            if (state.Length == 0)
                speaker.CancelGesture();
            else
                speaker.Gesture(state);
        }

        public Utterance Voice(NPCDialogueLineNode line)
        {
            if (line.audioClip is { } clip)
                speaker.PlayAudioClip(clip);
            // A line without a clip still gets an Utterance: its clock runs, but MoveMouth returns
            // at once.
            return new Utterance(speaker.Face, line.audioClip);
        }
    }
}
