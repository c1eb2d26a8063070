namespace Tarnwick.Save.Records;

/// <summary>The mutable objects that have changed, by GUID text.</summary>
public sealed class MutablesData
{
    public MutableIDMutableDictionary allMutables = [];
}

public sealed class MutableIDMutableDictionary : SerializableDictionary<MutableData>;
