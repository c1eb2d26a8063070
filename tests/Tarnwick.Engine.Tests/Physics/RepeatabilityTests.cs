/*
 * Drops the same forty boxes and capsules into a curved hollow twice, each time in a fresh
 * fixture, and requires the two lists of end positions to be equal with no tolerance, so that any
 * drift between runs fails.
 */
namespace Tarnwick.Engine.Tests.Physics;

public sealed class RepeatabilityTests
{
    [Fact]
    public void AHeapFallsTheSameWayInEveryRun() => Assert.Equal(Heap.Fall(), Heap.Fall());

    private sealed class Heap : PhysicsTest
    {
        public static List<Vector3> Fall()
        {
            using var run = new Heap();
            Ground(20, (x, z) => ((x * x) + (z * z)) / 20);
            var bodies = Enumerable.Range(0, 40)
                .Select(i => Loose(i % 2 == 0 ? new BoxCollider() : new CapsuleCollider(), Dice.InSphere with { Y = 2 + i }))
                .ToList();
            run.Seconds(5);
            return [.. bodies.Select(body => body.Transform.Position)];
        }
    }
}
