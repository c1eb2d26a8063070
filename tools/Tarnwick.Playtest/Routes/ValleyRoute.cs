/*
 * Walks a round of the valley from the culvert, taking a picture at each place through Visit. Two
 * stops do more: PassTheEnvoy refuses the envoy until he lets go, so that the walk can continue,
 * and CrossTheGap tests the navigation mesh before wading through the stream. TryTheEdge comes
 * last and pushes against the cliffs.
 */
namespace Tarnwick.Playtest.Routes;

public sealed class ValleyRoute() : Route("valley", "Walks from the culvert to every place in the valley, and tries its edges.")
{
    protected override void Play(Pilot pilot)
    {
        pilot.StartAtDoor("CulvertMouth");
        pilot.Shot("valley-first-view");
        Visit(pilot, "ambush", new(-93, -95), new(-84, 11, -80));
        PassTheEnvoy(pilot);
        Visit(pilot, "fields", new(-44, -46), new(-58, 9, 10));
        Visit(pilot, "village", new(-13, -15), new(2, 7, 14));
        Visit(pilot, "workshops", new(5, -3), new(19, 4.5f, 2));
        Visit(pilot, "tarn", new(22.4f, 47), new(28, 8, 110));
        CrossTheGap(pilot);
        Visit(pilot, "camp", new(93, -45), new(116, 9, -50));
        Visit(pilot, "bridge", new(68, -7), new(20, 8, 6));
        Visit(pilot, "mine", new(103, 76), new(118, 15, 78));
        Visit(pilot, "waterfall", new(36, 114), new(36, 9, 132));
        Visit(pilot, "gate", new(-58, 107), new(-60, 16, 130));
        TryTheEdge(pilot);
    }

    /// <summary>
    /// The stand's Y is the world's Z, as on a map; the sight is a full point in space, with its
    /// height in the middle.
    /// </summary>
    private static void Visit(Pilot pilot, string place, Vector2 stand, Vector3 sight)
    {
        pilot.WalkTo(stand.X, stand.Y);
        pilot.LookAt(sight);
        pilot.Shot($"valley-{place}");
    }

    // The wounded envoy calls out to whoever comes near him.
    private static void PassTheEnvoy(Pilot pilot)
    {
        pilot.WalkUntil("the envoy calls out", () => new Vector3(-88, 0, -88), () => pilot.Player.isInConversation, 30);
        pilot.Shot("valley-envoy-calls");
        // Refuses as often as he asks; the loop ends when Listen reports that the talk is over.
        while (pilot.Listen())
            pilot.Answer("I can't help you.");
    }

    private static void CrossTheGap(Pilot pilot)
    {
        Visit(pilot, "gap", new(44, -59), new(60, 2, -56));
        var (path, farBank) = (new NavPath(), new Vector3(62, 1.3f, -58));
        NavMesh.FindPath(pilot.Feet, farBank, path);
        // A complete path alone would also allow a long way round. Keeping every corner within 20
        // of the far bank rules out a detour that turns further off.
        pilot.Expect("people are led straight over the gap", () => path.Status == NavPathStatus.Complete
            && path.Corners.ToArray().All(corner => corner.DistanceTo(farBank) < 20));

        // Whoever misses the jump wades out again.
        foreach (var step in new Vector3[] { new(51, 1, -58), new(55, 0, -58), new(55, 0, -54.5f), new(66, 2, -55) })
            pilot.WalkStraightTo(step);
    }

    private static void TryTheEdge(Pilot pilot)
    {
        var beyond = new Vector3(-110, 10, 130);
        pilot.WalkTo(-78, 114);
        pilot.LookAt(beyond);
        // The target lies behind the cliffs and is not meant to be reached, so the clock ends the
        // push after 8 seconds.
        var until = Time.Now + 8;
        pilot.WalkStraightTo(beyond, orUntil: () => Time.Now > until);
        // The push starts about 36 away on the flat (32 along X, 16 along Z), so coming within 20
        // means that the player got well past the edge.
        pilot.Expect("the cliffs hold the player in", () => pilot.Feet.DistanceTo(beyond) > 20);
    }
}
