namespace Tarnwick.Rules.WorldItems;

/// <summary>A container or a body that can be looted.</summary>
public sealed class LootingPoint : Component
{
    public string ID = "";
    public required Inventory inventory;
}
