/*
 * Searches around a point for things that can be used and raises events for what has changed since
 * the last search. CheckForUsableObjects fills the shared found list and hands it to
 * UpdateUsableObjectState, which compares it with announced, the things that listeners have been
 * told of. Listeners must not start a search from within an event, since that would refill the
 * list being walked.
 */
namespace Tarnwick.Mobile.Controls;

/// <summary>Keeps track of what is within the player's reach, and announces each thing as it comes and goes.</summary>
public sealed class UsableObjectFinder
{
    public required Transform _searchPoint;
    public float _detectionRadius = 2;
    public LayerMask _usableLayers;

    private readonly List<IUsable> announced = [];
    private readonly List<IUsable> found = [];
    private readonly List<Collider> colliders = [];

    public event Action<IUsable>? UsableObjectAdded;

    public event Action<IUsable>? UsableObjectRemoved;

    public void CheckForUsableObjects() => UpdateUsableObjectState(GetUsableObjects());

    /// <summary>In the order of the physics query, and good until the next search.</summary>
    public IReadOnlyList<IUsable> GetUsableObjects()
    {
        found.Clear();
        colliders.Clear();
        Probe.Overlap(_searchPoint.Position, _detectionRadius, colliders, _usableLayers);
        foreach (var collider in colliders)
        {
            if (collider.Get<IUsable>() is { CanUse: true } usable)
                found.Add(usable);
        }

        return found;
    }

    /// <summary>
    /// Additions are raised before removals: with A and B announced and B and C passed in, C is
    /// added, then A is removed. A thing still in reach is withdrawn too once its CanUse turns
    /// false.
    /// </summary>
    public void UpdateUsableObjectState(IReadOnlyList<IUsable> newObjects)
    {
        for (var i = 0; i < newObjects.Count; i++)
        {
            if (newObjects[i].CanUse && !announced.Contains(newObjects[i]))
            {
                announced.Add(newObjects[i]);
                UsableObjectAdded?.Invoke(newObjects[i]);
            }
        }

        // Runs backwards because Withdraw removes at the index, which then shifts only entries
        // already checked.
        for (var i = announced.Count - 1; i >= 0; i--)
        {
            if (!newObjects.Contains(announced[i]) || !announced[i].CanUse)
                Withdraw(i);
        }
    }

    public void RemoveAll() => UpdateUsableObjectState([]);

    public void Display() => announced.ForEach(usable => Log.Info($"{usable}"));

    private void Withdraw(int index)
    {
        var usable = announced[index];
        announced.RemoveAt(index);
        UsableObjectRemoved?.Invoke(usable);
    }
}
