/*
 * Checks when a persistent NPC is brought into view: the constructor loads a save with the player
 * in the Hall cell of Rooms, then the test writes a worldspace and cell onto Keeper, runs one
 * reference cycle and reads whether he is still offline.
 */
using Tarnwick.Content;
using Tarnwick.Tests.World;

namespace Tarnwick.Tests.Npc;

/// <summary>A persistent NPC who belongs to the hall, a room of the interior the player stands in.</summary>
public sealed class PersistentPresenceTests : WorldTest
{
    private static readonly GameContent Housed = WithTestWorld(
        new("characters/test.yaml", "- { id: Keeper, factions: Villagers, tree: BTP_StandStill, combatTree: BTC_Melee }"),
        new("world/places/keeper.yaml", """
            - id: hall-keeper
              cell: Hall
              features: [{ npc: Keeper, at: [2, 2] }]
            """));

    public PersistentPresenceTests()
        : base(Housed) => Play(SaveIn("Rooms", "Hall"));

    [Theory]
    [InlineData("Rooms", "Hall", true)]
    [InlineData("Rooms", "Rooms", true)]
    [InlineData("Rooms", "Closet", false)]
    [InlineData("Field", "Hall", false)]
    public void One_who_belongs_to_the_room_the_player_is_in_is_shown(string worldspace, string cell, bool shown)
    {
        var keeper = NpcNamed("Keeper");
        (keeper.isPersistentReference, keeper.inPersistentWorldspaceID, keeper.inPersistentCellID) = (true, worldspace, cell);
        // Going offline first makes the shown cases prove that the cycle brings him back, not that
        // he never left.
        keeper.EGoOffline();
        keeper.PRefCycleOnce();
        Assert.Equal(!shown, keeper.isInOfflineMode);
    }
}
