namespace Tarnwick.Content.Places;

/// <summary>A point as a layout writes it: <c>[x, z]</c> on the ground, or <c>[x, y, z]</c> at a height of its own.</summary>
public readonly record struct Site(Vector2 Plan, float? Height = null)
{
    internal static Site Read(ContentReader reader, ContentNode written)
    {
        if (written.Entries.Count == 2)
            return new Site(reader.Read<Vector2>(written));

        var point = reader.Read<Vector3>(written);
        return new Site(point.XZ, point.Y);
    }
}
