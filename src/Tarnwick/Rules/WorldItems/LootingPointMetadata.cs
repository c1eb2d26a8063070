namespace Tarnwick.Rules.WorldItems;

/// <summary>Whose a container's contents are.</summary>
public readonly record struct LootingPointMetadata(bool isOwned, string? ownerID);
