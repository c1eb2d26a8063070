namespace Tarnwick.Playtest.Soak;

/// <summary>How often each kind of act was done, and how often it was given up, as a player gives up on a locked door.</summary>
internal sealed class Tally
{
    private readonly SortedDictionary<string, (int Done, int GivenUp)> kinds = new(StringComparer.Ordinal);

    public void Done(string kind) => kinds[kind] = kinds.GetValueOrDefault(kind) with { Done = kinds.GetValueOrDefault(kind).Done + 1 };

    public void GaveUp(string kind)
    {
        kinds[kind] = kinds.GetValueOrDefault(kind) with { GivenUp = kinds.GetValueOrDefault(kind).GivenUp + 1 };
        GivenUpCount++;
    }

    public int GivenUpCount { get; private set; }

    public int this[string kind] => kinds.GetValueOrDefault(kind).Done;

    public override string ToString() => string.Join('\n', kinds.Select(kind =>
        $"  {kind.Key,-22}{kind.Value.Done,6}{(kind.Value.GivenUp > 0 ? $"  (given up {kind.Value.GivenUp})" : "")}"));
}
