namespace Tarnwick.Content.Scenes.Outdoors;

/// <summary>
/// A rule that scatters props. They stand on a jittered lattice over the whole land, so any region can be sown by itself
/// and agrees with its neighbours.
/// </summary>
public sealed class Sowing
{
    /// <summary>What to pick from; naming one twice makes it twice as common.</summary>
    public required List<Prop> Props { get; init; }

    public Habitat On { get; init; }

    /// <summary>Confines it further, if any are given.</summary>
    public List<Strip> Within { get; init; } = [];

    /// <summary>The side of the squares that get at most one each.</summary>
    public required float Spacing { get; init; }

    public float Density { get; init; } = 1;

    /// <summary>The size of the drifts that it gathers in; 0 for an even spread.</summary>
    public float Drifts { get; init; }

    /// <summary>How much of its square each may stray over; 0 sets them in rows.</summary>
    public float Jitter { get; init; } = 0.85f;

    public float Scale { get; init; } = 1;

    /// <summary>How deep it is set in the ground, so that no edge of it hangs over a steep slope.</summary>
    public float Depth { get; init; }

    public bool IsUndergrowth => Props.TrueForAll(prop => prop.IsClutter);

    public IEnumerable<Placement> Sow(Landscape land, Terrain ground, Rect region, int seed)
    {
        var noise = new Noise(seed);
        for (var row = (int)MathF.Floor(region.Y / Spacing); row * Spacing < region.Max.Y; row++)
        {
            for (var column = (int)MathF.Floor(region.X / Spacing); column * Spacing < region.Max.X; column++)
            {
                var stray = new Vector2(Draw(0), Draw(1)) - new Vector2(0.5f);
                var point = (new Vector2(column + 0.5f, row + 0.5f) + (stray * Jitter)) * Spacing;
                if (region.Contains(point) && Draw(2) < DensityAt(point, noise) && land.Offers(On, point))
                {
                    var prop = Props[(int)(Draw(3) * Props.Count)];
                    var foot = ground.PointAt(point) + (Vector3.Down * Depth);
                    yield return new(prop, foot, 360 * Draw(4), Scale * float.Lerp(0.75f, 1.25f, Draw(5)));
                }

                float Draw(int which) => noise.Hash(column, row, which);
            }
        }
    }

    private float DensityAt(Vector2 point, Noise noise) =>
        Within.Count > 0 && Strip.DistanceTo(Within, point) > 0 ? 0
        : Drifts > 0 ? Density * Maths.SmoothStep(0.45f, 0.7f, noise.At(point / Drifts))
        : Density;
}
