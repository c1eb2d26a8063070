namespace Tarnwick.Foundation.Entities;

/// <summary>A character: the player or an NPC.</summary>
public class Entity : Component, ITargetable
{
    public string entityID = "";
    public LocalizedText entityName;
    public Guid entityGuid;

    /// <summary>Hit tests take two characters for one exactly when they share this array.</summary>
    public byte[] serializedGuid = [];

    public CellInformation? myCellInfo;

    /// <summary>The point that others look at and aim at.</summary>
    public Transform? entityFocusPart;

    /// <summary>Whether the character has taken on its saved state. Until then NPCs do not see it as an enemy.</summary>
    public bool isLoaded;

    public Entity() => RegenerateEntityGUID();

    public static Entity? GetPlayerEntity() => TarnPlayer.instance;

    public void RegenerateEntityGUID()
    {
        entityGuid = Guid.NewGuid();
        serializedGuid = entityGuid.ToByteArray();
    }

    public byte[] GetGuid() => serializedGuid;

    public string GetID() => entityID;

    public ITargetableType GetTargetableType() => ITargetableType.Entity;

    public string GetExtraData() => "";
}
