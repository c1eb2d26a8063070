namespace Tarnwick.Foundation;

/// <summary>The physics and rendering layers that the code puts objects on.</summary>
public static class TARNLayers
{
    public const int Default = 0;
    public const int Player = 8;
    public const int FirstPerson = 9;
    public const int Projectile = 10;

    /// <summary>An NPC's capsule.</summary>
    public const int Npc = 11;

    /// <summary>The marker by which NPCs see one another.</summary>
    public const int NpcMarker = 12;

    public const int BodyPart = 13;

    /// <summary>A thing that only the player's finder looks for: it meets nothing, so no trigger hears of it.</summary>
    public const int UsePoint = 14;

    /// <summary>An item that lies loose in the world: the living walk and swing their limbs through it, the player does not.</summary>
    public const int LooseItem = 15;

    public const int ThirdPersonOnly = 18;
    public const int ExplosionObstacle = 19;
    public const int IgnorePlayer = 21;

    public static void SetLayer(SceneObject obj, int layer, bool includeChildren)
    {
        if (includeChildren)
            obj.SetLayerOfAll(layer);
        else
            obj.Layer = layer;
    }
}
