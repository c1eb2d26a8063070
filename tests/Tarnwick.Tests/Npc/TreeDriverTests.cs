/*
 * Lets NPCs tick their own trees over game frames, and checks tick rates, pauses, switches between
 * the purpose and combat trees, faults and operations called by name. Most tests begin with
 * Started, whose purpose tree here logs p or stands by, and whose combat tree logs c. The letters
 * that Said returns therefore tell which tree ran and how often.
 */
namespace Tarnwick.Tests.Npc;

public sealed class TreeDriverTests : TreeTest
{
    private const string Fights = "IsCombatBehaviour: true, forever: { log: c }";

    [Theory]
    [InlineData(TreeTickRate.EveryFrame, 60)]
    [InlineData(TreeTickRate.EveryXFrames, 10)]
    [InlineData(TreeTickRate.EveryXSeconds_GameTime, 2)]
    public void AnNpcThatStartedTwiceTicksOnceAtItsRate(TreeTickRate rate, int ticks)
    {
        var npc = Spawn(Tree("forever: { log: p }"));
        (npc.tickRate, npc.xSeconds) = (rate, 0.47f);
        // These frames let the start settle and Said drops their lines, so the next 60 frames are
        // counted alone: 60 ticks, 10 at one in six frames, or 2 at one per 0.47 seconds.
        Frames(5);
        Said();
        Frames(60);
        Assert.Equal(ticks, Said().Length);
    }

    [Fact]
    public void PausesAndAStunHoldTheTree()
    {
        var npc = Started("forever: { log: p }");
        foreach (var flag in (string[])["pauseBT", "pauseBT2", "pauseBT3", "isStun"])
        {
            NpcMembers.Named(flag).Write(npc, new BT_Bool { value = true });
            Frames(5);
            Assert.Equal("", Said());
            // A fresh BT_Bool releases the flag, so the next one is tested alone.
            NpcMembers.Named(flag).Write(npc, new BT_Bool());
            Frames(3);
            Assert.StartsWith("p", Said());
        }
    }

    [Fact]
    public void ASwitchWaitsForTheExitNodeAndLeavesAPauseAlone()
    {
        var npc = Started("forever: { log: p }, onExit: [log: x, wait: 0.2, log: y]");
        npc.SwitchBehaviourTree(combat: true);
        npc.pauseBT = true;
        // Half a second outlasts the 0.2 second wait in the exit node, so y shows that the exit
        // runs to its end under the pause, while the missing c shows that the new tree is still
        // held.
        Seconds(0.5f);
        Assert.Equal(("xy", false, true), (Said(), npc.isUsingPurposeBehaviour, npc.pauseBT));

        npc.pauseBT = false;
        Frames(3);
        Assert.StartsWith("c", Said());
    }

    [Fact]
    public void RequestsMadeDuringAnExitAreCarriedOutInTurn()
    {
        var npc = Started("forever: { log: p }, onExit: { wait: 0.2 }");
        npc.SetNewBehaviourTree(combat: false, "BTP_StandStill");
        npc.SwitchBehaviourTree(combat: true);
        npc.SwitchBehaviourTree(combat: false);
        // Long enough for the 0.2 second exit and the queued requests; the last request leads back
        // to the purpose side, which by then holds BTP_StandStill.
        Seconds(1);
        Assert.Equal(("BTP_StandStill", false), (npc.currentBehaviour!.ID, npc.anyWaitForSwitchRunning));
        Assert.DoesNotContain('p', Said());
    }

    [Fact]
    public void NeitherAFaultyNodeNorAnUnknownTreeStopsTheNpc()
    {
        var npc = Started("forever: { log: p }, onExit: { if: isAlive }");
        ((AIField_BoolCheckNode)npc.currentBehaviour!.Root!.ExitNode!).FieldToGet = "gone";
        npc.SetNewBehaviourTree(combat: true, "Missing");
        npc.SwitchBehaviourTree(combat: true);
        Frames(10);
        // Errors are taken before Said, which fails on any left over. Taking them also empties the
        // log, so cc comes from the two frames that follow.
        var errors = TakeErrors();
        Assert.Contains(errors, error => error.StartsWith("Catched Error in BT Execution: ", StringComparison.Ordinal));
        Assert.Contains(errors, error => error.Contains("'Missing'"));

        Frames(2);
        Assert.Equal("cc", Said());
    }

    [Fact]
    public void ANameOutsideTheTableReachesOnlyTheNpcsOwnOperationsWithoutArguments()
    {
        var npc = Started("forever: { log: p }");
        NodesHelper.AIInvokeCall("meleeattack", npc, []);
        NodesHelper.AIInvokeCall(nameof(npc.StopAllRoutines), npc, []);
        NodesHelper.AIInvokeCall("StopUsingNPCActionPoint", npc, []);
        Assert.Empty(Logged.Warnings);

        NodesHelper.AIInvokeCall(nameof(npc.EGoOffline), npc, []);
        Assert.True(npc.isInOfflineMode);
        Assert.StartsWith("Calling 'EGoOffline' as an execution node", Assert.Single(Logged.Warnings));

        // ChangeTickRate is given no arguments here, so it ends in an error and not in a call.
        NodesHelper.AIInvokeCall(nameof(npc.ChangeTickRate), npc, []);
        Assert.StartsWith("Method: 'ChangeTickRate' could not be called", Assert.Single(TakeErrors()));
    }

    private TarnAI Started(string purpose)
    {
        var npc = Spawn(Tree(purpose), Tree(Fights, "Fight"));
        Seconds(1);
        Said();
        return npc;
    }
}
