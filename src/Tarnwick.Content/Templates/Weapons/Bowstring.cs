namespace Tarnwick.Content.Templates.Weapons;

/// <summary>Stretches a bow's string round the nock of the shaft that its wielder has laid on it.</summary>
internal sealed class Bowstring : Component
{
    private const float CatchDistance = 0.22f;

    private readonly List<Projectile> shafts = [];

    /// <summary>The two ends of the string, in the bow's space.</summary>
    public required Vector3[] Tips { get; init; }

    /// <summary>A strand of length 1 along z for each end.</summary>
    public required Transform[] Halves { get; init; }

    protected override void OnEnable() => OnAfterFrame();

    protected override void OnAfterFrame()
    {
        var middle = FindMiddle(slack: (Tips[0] + Tips[1]) / 2);
        for (var i = 0; i < Tips.Length; i++)
        {
            Halves[i].SetLocalPose(Tips[i], Quaternion.Between(Vector3.Forward, middle - Tips[i]));
            Halves[i].LocalScale = new Vector3(1, 1, middle.DistanceTo(Tips[i]));
        }
    }

    private Vector3 FindMiddle(Vector3 slack)
    {
        shafts.Clear();
        Object.GetInParents<Animator>()?.Object.CollectInChildren(shafts);
        foreach (var shaft in shafts)
        {
            var nock = Transform.PointToLocal(shaft.Transform.Position);
            if (!shaft.shot && nock.Z < slack.Z && Vector2.Distance(nock.XY, slack.XY) < CatchDistance)
                return nock;
        }

        return slack;
    }
}
