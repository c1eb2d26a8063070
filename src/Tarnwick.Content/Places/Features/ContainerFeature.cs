using Tarnwick.Content.Art.Sounds;
using Tarnwick.Content.Templates.Items;

namespace Tarnwick.Content.Places.Features;

/// <summary>A chest, a barrel or the like, with what it holds at first.</summary>
public sealed class ContainerFeature : Feature
{
    public Prop Prop { get; set; } = PropCatalog.Named("Chest");

    /// <summary>The heading of the looting screen; the prop's name unless given.</summary>
    public string Name { get; set; } = "";

    public List<ItemInInventory> Items { get; set; } = [];

    /// <summary>The entity or faction from whom taking its contents is theft.</summary>
    public string Owner { get; set; } = "";

    public override PersistentReferenceType ReferenceType => PersistentReferenceType.LootingPoint;

    public override void Prepare() => _ = Prop.Model;

    public override void Build(CellBuilder cell)
    {
        var root = cell.Add(this);
        (root.Tag, root.IsStatic) = (Tags.LootingPoint, !cell.Objects.Parent.Exists());
        Prop.Fill(root);
        var container = root.Add(new LootingPoint
        {
            ID = Id,
            pointName = Name.Length > 0 ? Name : Prop.Name,
            metadata = new LootingPointMetadata(Owner.Length > 0, Owner),
            lCollider = root.Get<Collider>(),
            openSound = SoundBank.Named("ChestOpen"),
            closeSound = SoundBank.Named("ChestClose"),
            inventory = root.Add(new Inventory { Items = [.. Items.Select(Stock.FreshEntry)] }),
        });
        container.ApplyLootingPointOwnershipToItems();
    }
}
