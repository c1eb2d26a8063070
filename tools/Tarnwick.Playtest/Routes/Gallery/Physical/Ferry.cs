namespace Tarnwick.Playtest.Routes.Gallery.Physical;

/// <summary>A platform that goes to and fro by its transform alone, and waits at each end.</summary>
internal sealed class Ferry : Component
{
    private const float Speed = 2;
    private const float Pause = 2;

    public required Vector3 Way { get; init; }

    /// <summary>0 while it waits where it began, 1 while it waits at the far end; none on the way.</summary>
    public int? Berth { get; private set; }

    protected override void OnStart() => Run(Ply());

    private IEnumerator<Wait> Ply()
    {
        Vector3[] ends = [Transform.Position, Transform.Position + Way];
        for (var at = 0; ; at = 1 - at)
        {
            Berth = at;
            yield return Wait.Seconds(Pause);
            Berth = null;
            while (!Transform.Position.IsNear(ends[1 - at]))
            {
                Transform.Position = Transform.Position.MoveTowards(ends[1 - at], Speed * Time.Delta);
                yield return Wait.Frame;
            }
        }
    }
}
