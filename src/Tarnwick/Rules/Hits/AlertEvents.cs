/*
 * Decides in AlertEvent which NPCs react, and how.
 */
namespace Tarnwick.Rules.Hits;

public enum AlertEvents
{
    PlayerKillsNPC,
    NPCKillsNPC,
    GrenadeIncoming,
}
