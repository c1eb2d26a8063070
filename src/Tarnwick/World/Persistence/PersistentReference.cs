namespace Tarnwick.World.Persistence;

/// <summary>Marks an object that outlives the cells, and can be found from anywhere.</summary>
public sealed class PersistentReference : Component, ITargetable
{
    public string refID = "";

    /// <summary>Whether the manager last switched it on, and not off.</summary>
    public bool isLoaded;

    public PersistentReferenceType type = PersistentReferenceType.Other;

    public void RegisterThisReference() => PersistentReferenceManager.Required.RegisterPersistentReference(this);

    public void UnregisterThisReference() =>
        PersistentReferenceManager.Required.UnregisterPersistentReference(this, destroy: false);

    public string GetID() => refID;

    public ITargetableType GetTargetableType() => ITargetableType.PRef;

    public string GetExtraData() => "";
}
