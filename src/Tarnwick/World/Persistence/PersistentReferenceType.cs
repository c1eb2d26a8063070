/*
 * Sorts persistent references by kind, which picks their parent object; AI also selects those
 * handled as NPCs.
 */
namespace Tarnwick.World.Persistence;

public enum PersistentReferenceType
{
    AI,
    LootingPoint,
    Door,
    Other,
}
