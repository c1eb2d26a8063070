namespace Tarnwick.Foundation.Items;

/// <summary>A book, a note or a scroll.</summary>
public sealed class BookItem : Item
{
    public Sprite? openedCoverSprite;
    public string BookText = "Book Text...";
    public bool CantBeTaken;
    public bool isNoteOrScroll;

    public override ItemTypes itemType => ItemTypes.BookItem;
}
