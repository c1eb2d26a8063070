namespace Tarnwick.Rules.Hits;

/// <summary>Anything that reacts physically when a weapon touches it.</summary>
public interface IHittable : ISceneMember
{
    /// <param name="damageContext">None for a push that carries no damage.</param>
    void Hit(Vector3 hitDir, float forceAmount, DamageContext? damageContext);

    /// <summary>Leaves a mark of the blow. Most things keep none.</summary>
    void GenerateDecal() { }
}
