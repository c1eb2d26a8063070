namespace Tarnwick.World.Persistence;

/// <summary>An object with two forms, of which one is shown. The save keeps which.</summary>
public sealed class Mutable : Component
{
    public string GUIDStr = "";
    public SceneObject? normalObject;
    public SceneObject? mutatedObject;

    /// <summary>The authored value holds until there is a record.</summary>
    public bool isMutated;

    private static MutableIDMutableDictionary Records => SaveSystemManager.Document.MutablesData.allMutables;

    public void Mutate() => Become(mutated: true);

    public void RestoreToNormal() => Become(mutated: false);

    public MutableData ToSaveData() => new(isMutated);

    public void SaveOnSavefile() => Records[GUIDStr] = ToSaveData();

    public void LoadFromSavefile()
    {
        if (Records.TryGetValue(GUIDStr, out var record))
            Become(record.isMutated);
    }

    public void RegenerateGUIDStr() => GUIDStr = Dice.NewGuid();

    // The record decides, whether this starts before its cell or after it.
    protected override void OnStart()
    {
        if (Records.ContainsKey(GUIDStr))
            LoadFromSavefile();
        else if (isMutated)
            Mutate();
        else
            ShowForm();
    }

    private void Become(bool mutated)
    {
        isMutated = mutated;
        ShowForm();
        SaveOnSavefile();
    }

    private void ShowForm()
    {
        (isMutated ? normalObject : mutatedObject).Live()?.SetActive(false);
        (isMutated ? mutatedObject : normalObject).Live()?.SetActive(true);
    }
}
