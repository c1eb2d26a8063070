namespace Tarnwick.Interface.Belongings;

/// <summary>The list of what acts on the player now. It is made again each time its page opens.</summary>
public sealed class EffectsOnInventoryUIPoolManager : Singleton<EffectsOnInventoryUIPoolManager>
{
    public required Template pooledObject;
    public int pooledAmount;
    public readonly List<SceneObject> pooledObjects = [];

    [NeverStale]
    public static EffectsOnInventoryUIPoolManager? pool => instance;

    protected override DuplicateRule Duplicates => DuplicateRule.RemoveQuietly;

    /// <summary>The first row that does not show, or a new one.</summary>
    public EffectInCharacterTab GetPooledObject() =>
        (pooledObjects.Find(static row => !row.IsActiveInHierarchy) ?? AddRow()).Require<EffectInCharacterTab>();

    protected override void OnBecomeInstance()
    {
        while (pooledObjects.Count < pooledAmount)
            AddRow();
    }

    protected override void OnEnable()
    {
        if (EntityAttributes.PlayerAttributes is not { } player)
            return;

        foreach (var effect in player.activeEffects)
        {
            var row = GetPooledObject();
            row.Object.SetActive(true);
            row.Init(effect, false);
        }
    }

    protected override void OnDisable()
    {
        foreach (var row in pooledObjects)
            row.SetActive(false);
    }

    private SceneObject AddRow()
    {
        pooledObjects.Add(pooledObject.Create(Object, static row => row.SetActive(false)));
        return pooledObjects[^1];
    }
}
