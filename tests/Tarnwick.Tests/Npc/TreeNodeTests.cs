/*
 * Checks what tree nodes return, log and change, and which mistakes the reader refuses. Most tests
 * use Tick, which executes the root directly and joins the initials of its results, S, F or R,
 * without letting a frame pass. Only the wait test runs on game time, with the NPC ticking itself.
 * The last test spawns no NPC, since reading the tree must already throw.
 */
namespace Tarnwick.Tests.Npc;

public sealed class TreeNodeTests : TreeTest
{
    /// <summary>
    /// Fails because a spawned NPC is alive.
    /// </summary>
    private const string Fails = "{ unless: isAlive }";
    /// <summary>
    /// Stays running under Tick, as no game time passes between the calls.
    /// </summary>
    private const string Runs = "{ wait: 99 }";

    /// <summary>
    /// A sequence resumes at its running child, so [a, wait, b] logs a once in three ticks, while a
    /// parallel executes its children again and logs aaa. An untilOneFails goes past a running
    /// child but stops at a failed one, so its a is not reached. An anyOf takes two ticks for a
    /// pass, hence RSS with one a, and aa in four ticks under forever.
    /// </summary>
    [Theory]
    [InlineData($"[log: a, {Fails}, log: b]", "FFF", "a")]
    [InlineData($"[log: a, {Runs}, log: b]", "RRR", "a")]
    [InlineData($"{{ selector: [{Fails}, log: a, log: b] }}", "SSS", "a")]
    [InlineData($"{{ selector: [[log: a, {Fails}], {Runs}, log: b] }}", "RRR", "a")]
    [InlineData($"{{ parallel: [log: a, {Fails}, {Runs}] }}", "RRR", "aaa")]
    [InlineData($"{{ parallel: [log: a, {Fails}] }}", "SSS", "a")]
    [InlineData($"{{ untilOneFails: [{Runs}, {Fails}, log: a] }}", "FFF", "")]
    [InlineData("{ anyOf: [log: a] }", "RSS", "a")]
    [InlineData($"{{ anyOf: [[log: a, {Fails}]] }}", "RRR", "aa")]
    [InlineData("{ forever: { anyOf: [log: a] } }", "RRRR", "aa")]
    [InlineData("{ repeat: { repeatForever: true, step: { anyOf: [log: a] } } }", "RRRR", "aa")]
    [InlineData("{ repeat: { count: 2, step: { log: a } } }", "RRSS", "aaa")]
    [InlineData($"{{ repeat: {{ endOnFail: true, step: {Fails} }} }}", "FF", "")]
    [InlineData($"[try: {Fails}, log: a]", "SS", "a")]
    [InlineData($"{{ parallel: [resetBelow, [log: a, {Runs}]] }}", "RRR", "aaa")]
    [InlineData($"{{ parallel: [resetBelow, [[log: a, {Runs}]]] }}", "RRR", "aaa")]
    [InlineData("{ pretend: { timer: 0, debugs: a } }", "FF", "a")]
    public void StepsRunTheirChildrenByTheirRules(string step, string results, string said)
    {
        // The length of the expected results sets the number of ticks.
        Assert.Equal(results, Tick(Spawn(Tree($"once: {step}")), results.Length));
        Assert.Equal(said, Said());
    }

    [Fact]
    public void OneOfPicksAnewForEveryPass()
    {
        // With even odds, thirty passes would miss one of the letters about once in 500 million
        // runs.
        Tick(Spawn(Tree("forever: { oneOf: [log: a, log: b] }")), 30);
        var said = Said();
        Assert.Equal((30, "ab"), (said.Length, string.Concat(said.Distinct().Order())));
    }

    /// <summary>
    /// The way the start value is written decides the type: 7 is an INT, so 7 / 2 gives 3 and
    /// division by zero gives 0, while 1.5 divided by zero gives infinity. In the last row the
    /// condition fails, so the add after it is skipped and x stays 1.
    /// </summary>
    [Theory]
    [InlineData("7", "divide: { x: 2 }", 3)]
    [InlineData("7", "divide: { x: 0 }", 0)]
    [InlineData("7", "subtract: { x: 9 }", -2)]
    [InlineData("1.5", "multiply: { x: 3 }", 4.5f)]
    [InlineData("1.5", "divide: { x: 0 }", float.PositiveInfinity)]
    [InlineData("false", "add: { x: true }", true)]
    [InlineData("0", "roll: { x: [2, 2] }", 2)]
    [InlineData("0.0", "set: { stoppingDistance: 6, x: stoppingDistance }", 6f)]
    [InlineData("2.5", "set: { radius: x }, if: [radius == x, radius <= 2.5, radius != 3], add: { x: 1 }", 3.5f)]
    [InlineData("1", "if: xFrames < x, add: { x: 1 }", 1)]
    public void VariablesAndMembersAreReadAndChanged(string start, string steps, object expected)
    {
        var npc = Spawn(Tree($"variables: {{ x: {start} }}, once: [{steps}]"));
        Tick(npc);
        Assert.Equal(expected, ValueOf(npc, "x"));
    }

    [Fact]
    public void NpcsThatShareATreeShareNoState()
    {
        var tree = Tree("resetVariablesUponStartResume: true, variables: { x: 5 }, forever: [[if: x < 8, add: { x: 1 }]]");
        var (busy, idle) = (Spawn(tree), Spawn(tree));
        // Busy climbs from 5 to 8 in three ticks, after which x < 8 fails and the other six change
        // nothing; idle makes one step to 6.
        Tick(busy, 9);
        Tick(idle);
        Assert.Equal([8, 6], [ValueOf(busy, "x"), ValueOf(idle, "x")]);

        // Resuming sets busy to 0, not to the declared 5, and must touch neither idle nor the
        // value held by the tree itself.
        tree.OnStartOrResume(busy);
        Assert.Equal([0, 6, 5], [ValueOf(busy, "x"), ValueOf(idle, "x"), tree.graphVariables[0].GetValue()]);
    }

    [Fact]
    public void AWaitThatIsResetBeginsAgain()
    {
        var npc = Spawn(Tree("forever: [[untilOneFails: [if: isWalking, wait: 1], log: a]]"));
        Seconds(0.8f);
        npc.isWalking = false;
        Frames(3);
        npc.isWalking = true;
        // If the time before the interruption still counted, these 0.8 seconds would complete the
        // one second wait and log a. It comes only with the next 0.4, at 1.2 seconds after the
        // reset.
        Seconds(0.8f);
        Assert.Equal("", Said());
        Seconds(0.4f);
        Assert.Equal("a", Said());
    }

    /// <summary>
    /// Tset is matched against the tree's own id, Test. StopAllRoutines is refused in content
    /// although AIInvokeCall can reach it by name.
    /// </summary>
    [Theory]
    [InlineData("once: FollowTargetVectr", "Did you mean 'FollowTargetVector'?")]
    [InlineData("once: { if: isWalkin }", "Did you mean 'isWalking'?")]
    [InlineData("once: { selecter: [] }", "Did you mean 'selector'?")]
    [InlineData("once: SetBlocking", "takes [Flag]")]
    [InlineData("once: { if: radius }", "needs a value of type BOOL")]
    [InlineData("once: { if: xFrames < 1.5 }", "'1.5' is no INT")]
    [InlineData("once: { set: { GetIsStun: true } }", "can only be read")]
    [InlineData("once: { SetNewBehaviourTree: [false, Tset] }", "Did you mean 'Test'?")]
    [InlineData("once: StopAllRoutines", "There is no operation")]
    public void AMistakeInATreeIsRefusedWhenItIsRead(string fields, string fault) =>
        Assert.Contains(fault, Assert.Throws<ContentException>(() => Tree(fields)).Message);
}
