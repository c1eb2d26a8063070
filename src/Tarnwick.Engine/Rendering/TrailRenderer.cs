namespace Tarnwick.Engine.Rendering;

/// <summary>Shows where its object has just been, from the object back. Switching it off wipes the trail.</summary>
public sealed class TrailRenderer : Ribbon
{
    private const float ShortestStep = 0.05f;

    private readonly List<float> passedAt = [];

    public TrailRenderer() => (Taper, EndColor) = (0.2f, Color.Grey(1, 0));

    /// <summary>For how many seconds a place stays in the trail.</summary>
    public float Lifetime { get; set; } = 0.3f;

    public void Clear()
    {
        PathPoints.Clear();
        passedAt.Clear();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Clear();
    }

    protected override void OnAfterFrame()
    {
        while (passedAt.Count > 0 && Time.Now - passedAt[^1] > Lifetime)
        {
            PathPoints.RemoveAt(passedAt.Count - 1);
            passedAt.RemoveAt(passedAt.Count - 1);
        }

        if (PathPoints.Count > 0 && PathPoints[0].DistanceTo(Transform.Position) < ShortestStep)
            return;

        PathPoints.Insert(0, Transform.Position);
        passedAt.Insert(0, Time.Now);
    }
}
