namespace Tarnwick.Engine.Assets;

/// <summary>One "name: value" of a content file.</summary>
public sealed record ContentField(ContentNode Key, ContentNode Value)
{
    public string Name => Key.Text;
}
