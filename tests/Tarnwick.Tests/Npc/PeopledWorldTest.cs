using Tarnwick.Content;
using Tarnwick.Tests.World;

namespace Tarnwick.Tests.Npc;

/// <summary>The test world with three people who stand still: Anna and Bert in the field, Cora in the hall.</summary>
public abstract class PeopledWorldTest() : WorldTest(Peopled)
{
    protected const string StandTree = "BTP_StandStill";
    protected const string FollowTree = "BTP_FollowMainTargetOnly";

    private const string Cast = """
        - &villager { id: Bert, factions: Villagers, tree: BTP_StandStill, combatTree: BTC_Flee }
        - { <<: *villager, id: Anna, equipped: [WoodenShield, Sword] }
        - { <<: *villager, id: Cora }
        """;

    private const string Places = """
        - id: field-people
          worldspace: Field
          features:
            - { npc: Anna, at: [4, 8] }
            - { npc: Bert, at: [-6, 8] }
            - { path: Round, stops: [[-6, 7], [-6, 2], [-1, 7]] }
            - { actionPoint: Seat, activity: Sit, at: [7, 3], yaw: 180 }
        - id: hall-people
          cell: Hall
          features: { npc: Cora, at: [-4, 7] }
        """;

    private static readonly GameContent Peopled =
        WithTestWorld(new("characters/test.yaml", Cast), new("world/places/people.yaml", Places));

    protected static List<TarnAI> All(string id) => Stage.FindAll<TarnAI>().FindAll(npc => npc.entityID == id);

    protected static TarnAI Only(string id) => Assert.Single(All(id));

    protected static void Follow(TarnAI npc)
    {
        npc.SetNewBehaviourTree(false, FollowTree);
        npc.SwitchBehaviourTree(false);
    }

    protected void MovePlayerTo(float x, string cell)
    {
        World.playerPosition = new Vector3(x, 1, 0);
        World.MovePlayerToPosition(killXRot: false);
        Until(() => World.currentCenterCell!.ID == cell);
        Settle();
    }
}
