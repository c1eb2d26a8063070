namespace Tarnwick.Engine.Assets;

/// <summary>The records of one class that a folder of content holds.</summary>
internal sealed record RecordFamily(
    Type Type,
    string Folder,
    Action<object, string> Identify,
    Action<ContentReader, object, List<ContentField>, ContentNode>? Fill)
{
    public bool Holds(ContentFile file) =>
        file.Path.StartsWith(Folder + '/', StringComparison.Ordinal) || file.Path == Folder + ".yaml";
}
