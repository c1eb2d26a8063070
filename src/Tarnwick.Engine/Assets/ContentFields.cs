namespace Tarnwick.Engine.Assets;

public static class ContentFields
{
    /// <summary>Takes a field out of those that are still to be read, and gives its value; none if it is not written.</summary>
    public static ContentNode? Take(this List<ContentField> fields, string name)
    {
        var found = fields.Find(field => field.Name == name);
        fields.RemoveAll(field => field == found);
        return found?.Value;
    }
}
