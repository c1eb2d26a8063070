namespace Tarnwick.Npc.Combat;

/// <summary>Something a gunman can shelter behind. Its object has a collider tagged as a cover.</summary>
public sealed class FCover : Component
{
    public List<CoverPoint> points = [];

    public bool HasSpotAvailable() => points.Exists(static point => !point.isInUse);

    public CoverPoint? AssignSpotToAI(Entity ai)
    {
        if (points.Find(static point => !point.isInUse) is not { } spot)
            return null;

        (spot.isInUse, spot.entityUsing) = (true, ai);
        return spot;
    }

    public void FreeSpotFromAI(CoverPoint point) => point.FreeCoverPoint();

    protected override void OnStart()
    {
        for (var i = 0; i < points.Count; i++)
            points[i].id = i;
    }
}
