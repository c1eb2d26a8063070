namespace Tarnwick.Rules.Spells;

/// <summary>Ends a spell that has met nothing, which is what gives it a range. It is switched on as the spell is let fly.</summary>
public sealed class SpellExplodeAfter : Component
{
    public required SpellProjectile thisSpell;
    public float time;

    public void Explode() => thisSpell.Explode();

    protected override void OnStart() => CallAfter(time, Explode);
}
