namespace Tarnwick.Foundation.Databases;

/// <summary>The data of one database: a kind of content by identifier.</summary>
public abstract class TarnDatabase<TTable> : Asset
    where TTable : new()
{
    public readonly TTable dictionary = new();
}
