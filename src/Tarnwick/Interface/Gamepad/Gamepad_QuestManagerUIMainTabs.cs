/*
 * Switches the journal's pages while the QuestJournalUI map is current.
 */
namespace Tarnwick.Interface.Gamepad;

public sealed class Gamepad_QuestManagerUIMainTabs() : GamepadPages("QuestJournalUI");
