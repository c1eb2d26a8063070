/*
 * Compares the distances given by Road and Strip with plain reckoning on random courses and
 * points. Measured is the slow yardstick for one road: it rounds the corners twice and tries each
 * stretch in turn. For a group of strips the yardstick is the least of their single distances.
 * Results are compared without tolerance, so a shortcut may skip work but not change the last bit.
 */
using CsCheck;
using Tarnwick.Content.Art.Nature;
using Tarnwick.Content.Scenes.Outdoors;

namespace Tarnwick.Tests.Art;

/// <summary>The ground is shaped by distances to roads and waters; passing over far ones must not move it by a hair.</summary>
public sealed class RoadTests
{
    private static readonly Gen<Vector2> Place = Gen.Select(Gen.Float[-300, 300], Gen.Float[-300, 300], (x, y) => new Vector2(x, y));

    private static readonly Gen<(List<Vector2> Along, float Width)> Course =
        Gen.Select(Place.List[1, 12], Gen.Float[0.5f, 12], (along, width) => (along, width));

    [Fact]
    public void DistancesAreExactlyThoseToEverySegmentAndEveryStrip()
    {
        Gen.Select(Course.List[1, 6], Place.Array[40]).Sample(
            (courses, points) =>
            {
                var strips = courses.Select(course => new Strip { Along = course.Along, Width = course.Width }).ToList();
                var roads = courses.Select(course => new Road(course.Width, course.Along)).ToList();
                foreach (var point in points)
                {
                    // Measured must keep the same order of arithmetic as Road, since even a
                    // rounding difference fails.
                    for (var i = 0; i < courses.Count; i++)
                        Assert.Equal(Measured(courses[i].Along, courses[i].Width, point), roads[i].DistanceTo(point));
                    Assert.Equal(strips.Min(strip => strip.DistanceTo(point)), Strip.DistanceTo(strips, point));
                }
            },
            iter: 300);
    }

    /// <summary>Every segment of the twice-rounded course, one after another.</summary>
    private static float Measured(List<Vector2> along, float width, Vector2 point)
    {
        var line = Rounded(Rounded([.. along]));
        var nearest = Vector2.DistanceSquared(point, line[0]);
        for (var i = 1; i < line.Length; i++)
        {
            var stretch = line[i] - line[i - 1];
            // The share of the way along the stretch where the point projects: 0 at its start, 1
            // at its end.
            var closest = line[i - 1].LerpTo(line[i], Vector2.Dot(point - line[i - 1], stretch) / stretch.LengthSquared());
            nearest = MathF.Min(nearest, Vector2.DistanceSquared(point, closest));
        }
        // Distance is counted from the edge of the road, so it is negative on the road itself.
        return MathF.Sqrt(nearest) - (width / 2);

        // Cuts each corner at a quarter and three quarters but keeps the ends: 0 and 4 become 0,
        // 1, 3, 4. Each pass doubles the number of corners.
        static Vector2[] Rounded(Vector2[] corners) =>
        [
            corners[0],
            .. corners.Zip(corners.Skip(1)).SelectMany(ends => new[] { 0.25f, 0.75f }.Select(t => ends.First.LerpTo(ends.Second, t))),
            corners[^1],
        ];
    }
}
