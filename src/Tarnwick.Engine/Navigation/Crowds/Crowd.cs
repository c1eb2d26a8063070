/*
 * Gathers the bodies of all agents that are ready to move and of all obstacles, files them in a
 * hashed grid of squares, then moves each agent by what Avoidance makes of its neighbours. One
 * index serves bodies, filed and, for agents, movers, so Muster must run before FileBySquare, and
 * both before FindNeighbours. The bodies are not updated during the moves, so each agent is
 * steered by where the others stood at the start.
 */
using System.Runtime.InteropServices;

namespace Tarnwick.Engine.Navigation.Crowds;

/// <summary>
/// Moves all agents once a frame. Each looks only at the squares around it, so the cost grows with their number and no faster.
/// </summary>
internal sealed class Crowd
{
    private const int Slots = 2048;
    private const int None = -1;

    private static readonly PerRun<Crowd> Shared = new(static () => new Crowd());

    // The agents' bodies come first, in the order of the movers; the obstacles' follow.
    private readonly List<CrowdBody> bodies = [];
    private readonly List<NavAgent> movers = [];
    private readonly List<(int X, int Z, int Next)> filed = [];
    private readonly int[] firstInSlot = new int[Slots];
    private readonly List<CrowdBody> neighbours = [];
    private readonly Avoidance avoidance;

    /// <summary>
    /// Avoidance reads this very list, so it must be refilled in place and never replaced.
    /// </summary>
    private Crowd() => avoidance = new Avoidance(neighbours);

    public static Crowd Current => Shared.Value;

    public List<NavAgent> Agents { get; } = [];

    public List<NavObstacle> Obstacles { get; } = [];

    public void Step(float seconds)
    {
        if (seconds <= 0 || Agents.Count == 0)
            return;

        Muster(seconds);
        FileBySquare();
        for (var i = 0; i < movers.Count; i++)
        {
            FindNeighbours(i);
            movers[i].Move(avoidance.MoveOf(movers[i], bodies[i], seconds), seconds);
        }
    }

    /// <summary>
    /// The mask needs Slots to be a power of two, and gives 0 to 2047 even for negative squares:
    /// (1, 0) falls in slot 1117.
    /// </summary>
    private static int SlotOf(int x, int z) => ((x * 73856093) ^ (z * 19349663)) & (Slots - 1);

    private void Muster(float seconds)
    {
        bodies.Clear();
        movers.Clear();
        for (var i = 0; i < Agents.Count; i++)
        {
            var agent = Agents[i];
            Prefetch.Ahead(Agents, i);
            // An agent without a body sits the frame out: it is not moved, and the others do not
            // see it.
            if (agent.BeginMove(seconds) is not { } body)
                continue;

            // Only agents are in the list so far, so the rank is also the index in movers.
            bodies.Add(body with { Rank = bodies.Count });
            movers.Add(agent);
        }

        foreach (var obstacle in Obstacles)
            bodies.Add(obstacle.Body);
    }

    private void FileBySquare()
    {
        // Two bodies less than Foresight apart are then at most one square apart on either axis.
        // With a widest radius of 0.5 the square measures 2.5.
        var square = 0f;
        foreach (var body in bodies)
            square = MathF.Max(square, (2 * body.Radius) + Avoidance.Foresight);

        filed.Clear();
        Array.Fill(firstInSlot, None);
        foreach (var body in bodies)
        {
            // Floor, not a bare cast, which would put -0.4 and 0.4 in the same square.
            var (x, z) = ((int)MathF.Floor(body.Feet.X / square), (int)MathF.Floor(body.Feet.Z / square));
            ref var first = ref firstInSlot[SlotOf(x, z)];
            // Each entry links to the one that headed its slot before, then takes its place.
            filed.Add((x, z, first));
            first = filed.Count - 1;
        }
    }

    private void FindNeighbours(int self)
    {
        neighbours.Clear();
        var all = CollectionsMarshal.AsSpan(bodies);
        for (var square = 0; square < 9; square++)
        {
            // Counts through the three by three squares around the agent: 5 is one to the right in
            // its own row.
            var (x, z) = (filed[self].X + (square % 3) - 1, filed[self].Z + (square / 3) - 1);
            for (var other = firstInSlot[SlotOf(x, z)]; other != None; other = filed[other].Next)
            {
                // An agent that shoves heeds obstacles alone.
                var isHeeded = other != self && (all[other].IsObstacle || !movers[self].IsShoving);
                // Different squares can share a slot. Comparing X and Z keeps out bodies from far
                // away, and keeps one from being added twice.
                if (isHeeded && filed[other].X == x && filed[other].Z == z && all[self].IsLevelWith(all[other]))
                    neighbours.Add(all[other]);
            }
        }
    }
}
