namespace Tarnwick.Engine.Assets;

/// <summary>
/// Marks a text, or a list of texts, that names something: a record's identifier, a script, an asset. Loading checks that
/// the schema knows a <paramref name="target"/> of that name. An empty text names nothing, and passes.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class NamesAttribute(Type target) : Attribute
{
    public Type Target => target;
}
