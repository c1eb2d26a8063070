namespace Tarnwick.Foundation.Items;

/// <summary>Behaviour that an item names by class. An instance lives for one hook only.</summary>
public abstract class ItemScript : Component
{
    public static TypeRegistry Classes => Recipe.Once(ref field, () => TypeRegistry.Of<ItemScript>());

    /// <summary>
    /// Runs one hook of the item's script, if it has one: <c>RunFor(book, script => script.OnReadBook(book))</c>.
    /// </summary>
    public static void RunFor(Item item, Action<ItemScript> hook)
    {
        if (item.itemScript.Length == 0)
            return;
        if (QuestScriptManager.Required.AddScript<ItemScript>(Classes, item.itemScript) is not { } script)
            return;

        try
        {
            hook(script);
        }
        finally
        {
            script.DestroyAtOnce();
        }
    }

    public virtual void OnDepositInContainer(LootingPoint container) { }

    public virtual void OnUseConsumable(EntityAttributes user) { }

    public virtual void OnReadBook(BookItem book) { }
}
