namespace Tarnwick.Engine.Assets;

/// <summary>Content that cannot be loaded. Each fault reads "file:line: what is wrong".</summary>
public sealed class ContentException(params IReadOnlyList<string> faults) : Exception(string.Join('\n', faults))
{
    public IReadOnlyList<string> Faults => faults;
}
