namespace Tarnwick.Foundation.Entities;

/// <summary>One entry of a faction's allies or enemies.</summary>
[ShortForm(nameof(faction))]
public sealed class FactionRelationship
{
    public Faction? faction;
    public int disposition;
}
