using Tarnwick.Content.Art.Horses;
using Tarnwick.Content.Art.People;
using Tarnwick.Content.Templates.Mounts;
using Tarnwick.Content.Templates.People;

namespace Tarnwick.Content.Characters;

/// <summary>A person of the cast, as content/characters describes them. Where they stand is up to a layout.</summary>
public class Character
{
    /// <summary>The entity identifier, and the name of the object.</summary>
    [NotAuthored]
    public string Id { get; set; } = "";

    public LocalizedText Name { get; set; }

    public Looks Looks { get; set; } = new();

    /// <summary>Makes the character a saddled horse of this coat, which is ridden and has no looks of a person.</summary>
    public HorseCoat? Horse { get; set; }

    public List<Faction> Factions { get; set; } = [];

    public Tarnwick_BT? Tree { get; set; }

    public Tarnwick_BT? CombatTree { get; set; }

    /// <summary>Zero ticks the tree on every frame, as a fighter needs.</summary>
    public int FramesBetweenTicks { get; set; }

    public DialogueGraph? Dialogue { get; set; }

    public List<ItemInInventory> Inventory { get; set; } = [];

    /// <summary>What is worn and wielded. It is carried as well, whether the inventory lists it or not.</summary>
    public List<Item> Equipped { get; set; } = [];

    public List<Spell> Spells { get; set; } = [];

    public TradeTerms? Merchant { get; set; }

    public bool Essential { get; set; }

    public float Health { get; set; } = TARNSettings.ATTRIBUTES_DEF_HEALTH;

    /// <summary>Speeds, the other resources and skill at range.</summary>
    public EntityDerivedAttributes Attributes { get; set; } = new();

    public Events OnDeath { get; set; } = new();

    /// <summary>The cell that the NPC's tree can send it to.</summary>
    [Names(typeof(Cell))]
    public string Errand { get; set; } = "";

    /// <summary>Any other of the NPC's flags and numbers, by name.</summary>
    public NpcSettings Set { get; set; } = new([]);

    public Template Template => Recipe.Once(ref field, () => new Template(Id, Build));

    /// <summary>Makes the art that the template needs. For worker threads.</summary>
    public virtual void Prepare()
    {
        if (Horse is not null)
            return;

        Figure.Prepare(Looks);
        _ = NpcClips.For(this);
    }

    protected virtual void Build(SceneObject root)
    {
        if (Horse is { } coat)
            HorseRig.Build(root, this, coat);
        else
            NpcRig.Build(root, this);
    }
}
