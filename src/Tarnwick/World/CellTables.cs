namespace Tarnwick.World;

// The tables of a cell's registry, each by the identifier of what it holds.
public sealed class AIInWorldDictionary : SerializableDictionary<TarnAI>;

public sealed class AllDoorsDictionary : SerializableDictionary<Door>;

public sealed class AllActionPointsDictionary : SerializableDictionary<NPCActionPoint>;

public sealed class MutablesInWorldDictionary : SerializableDictionary<Mutable>
{
    public void LoadAll()
    {
        foreach (var (_, mutable) in this)
            mutable.Live()?.LoadFromSavefile();
    }
}

public sealed class TargetableTransformInWorldDictionary : SerializableDictionary<TargetableTransform>;

public sealed class AIPathInWorldDictionary : SerializableDictionary<AICustomPath>;
