namespace Tarnwick.Interface.Hud;

/// <summary>Keeps the HUD's effect icons as its children. An inactive icon is free.</summary>
public sealed class EffectsOnPlayerUIPoolManager : Singleton<EffectsOnPlayerUIPoolManager>
{
    public required Template pooledObject;
    public int pooledAmount;
    public readonly List<SceneObject> pooledObjects = [];

    [NeverStale]
    public static EffectsOnPlayerUIPoolManager? pool => instance;

    protected override DuplicateRule Duplicates => DuplicateRule.RemoveQuietly;

    /// <summary>A free icon, which the caller activates.</summary>
    public EffectOnEntityUI GetPooledObject() =>
        (pooledObjects.Find(icon => !icon.IsActive) ?? AddIcon()).Require<EffectOnEntityUI>();

    protected override void OnStart()
    {
        while (pooledObjects.Count < pooledAmount)
            AddIcon();
    }

    private SceneObject AddIcon()
    {
        pooledObjects.Add(pooledObject.Create(Object, icon => icon.SetActive(false)));
        return pooledObjects[^1];
    }
}
