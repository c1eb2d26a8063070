/*
 * Names the ways to pace a tree: by frames, or by real or game seconds.
 */
namespace Tarnwick.Npc.Trees;

public enum TreeTickRate
{
    EveryFrame,
    EveryXFrames,
    EveryXSeconds_Realtime,
    EveryXSeconds_GameTime,
}
