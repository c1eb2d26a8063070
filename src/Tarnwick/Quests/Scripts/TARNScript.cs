namespace Tarnwick.Quests.Scripts;

/// <summary>Behaviour that content names by class. It is added to the script holder and acts when it starts.</summary>
public abstract class TARNScript : Component
{
    public static TypeRegistry Classes => Recipe.Once(ref field, () => TypeRegistry.Of<TARNScript>());
}
