namespace Tarnwick.Npc.Errands;

/// <summary>The hand that holds an action point's prop.</summary>
public enum DynamicObjectBone
{
    Rhand,
    Lhand,
}
