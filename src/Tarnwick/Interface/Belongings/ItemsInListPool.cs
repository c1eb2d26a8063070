namespace Tarnwick.Interface.Belongings;

/// <summary>The rows of one section of a list, made in advance and reused. Rows are never destroyed.</summary>
public sealed class ItemsInListPool : Component
{
    public ItemsInListPoolManager? poolManager;
    public required Template ObjectToPool;

    /// <summary>The parent of the rows; its object is the section that tabs show and hide.</summary>
    public required Transform Content;

    public int AmountToPool = 40;
    public readonly List<SceneObject> AbsPooledObjects = [];
    public readonly List<ItemInInventoryUI> usedObjects = [];

    /// <summary>Set when the owner builds the pool itself, when it is first needed.</summary>
    public bool manualInit;

    public void StartPool()
    {
        AbsPooledObjects.Clear();
        AddInPool(AmountToPool);
    }

    public void AddInPool(int amount)
    {
        for (var i = 0; i < amount; i++)
            AbsPooledObjects.Add(ObjectToPool.Create(Content.Object, static row => row.SetActive(false)));
    }

    /// <summary>
    /// Strips and hides every row. A bound row that no tab showed is stripped too, or the next fill would give it a
    /// second listener and one click would act twice.
    /// </summary>
    public void ResetPool()
    {
        usedObjects.Clear();
        foreach (var row in AbsPooledObjects)
            row.Get<ItemInInventoryUI>()?.Release();
    }

    public bool HasFreeSlot() => usedObjects.Count < AbsPooledObjects.Count;

    protected override void OnStart()
    {
        if (!manualInit)
            StartPool();
    }
}
