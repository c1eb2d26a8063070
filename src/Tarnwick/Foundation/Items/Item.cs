using System.Globalization;

namespace Tarnwick.Foundation.Items;

/// <summary>Something that a character can carry. Weight and value are those of one unit.</summary>
public abstract class Item : Asset
{
    public const int typesCount = 7;

    /// <summary>The identifier of money.</summary>
    public const string GoldID = "Gold001";

    public string ItemID = "NewItemID";
    public string ItemName = "New Item";
    public LocalizedText Name;
    public LocalizedText Description;
    public Sprite? ItemIcon;
    public Template? itemInWorld;
    public float Weight = 1;
    public int Value;

    /// <summary>A quest item cannot be dropped or sold.</summary>
    public bool QuestItem;

    /// <summary>Whether worn armour is put on the body as a mesh.</summary>
    public bool useMesh = true;

    public bool usesTooltip;
    public string tooltipValue = "";

    [Names(typeof(ItemScript))]
    public string itemScript = "";

    public AudioClip? sOnPickUp;
    public AudioClip? sOnDrop;
    public AudioClip? sOnAddedInInventory;
    public AudioClip? sOnRemovedFromInventory;
    public AudioClip? sOnEquipOrUse;
    public AudioClip? sOnUnEquip;

    public abstract ItemTypes itemType { get; }

    public string GetName => Name.Text ?? ItemName;

    /// <summary>Every item stacks.</summary>
    public bool isCumulable => true;

    public virtual string GetDescription() => Description.Text ?? tooltipValue;

    public override string ToString() => ItemID;

    /// <summary>The description under a line that shows a figure with its inline symbol.</summary>
    protected string DescribeWith(float figure, int sprite) => Description.Text is { } text
        ? string.Create(CultureInfo.InvariantCulture, $"+{figure}<sprite={sprite}>\n{text}")
        : tooltipValue;
}
