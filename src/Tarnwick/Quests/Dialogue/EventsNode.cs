namespace Tarnwick.Quests.Dialogue;

/// <summary>Fires its events, and with that the conversation ends.</summary>
public sealed class EventsNode : DialogueNode;
