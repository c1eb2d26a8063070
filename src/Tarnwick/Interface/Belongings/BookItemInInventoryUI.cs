namespace Tarnwick.Interface.Belongings;

/// <summary>A row of a book, a note or a scroll. A click opens it in the reader.</summary>
public class BookItemInInventoryUI : ItemRow<BookItem>
{
    public ItemInInventory? bookItemInInventory { get => Entry; set => Entry = value; }

    public BookItem? bookItem => item;

    public override ItemsInListPool? KindPool => pool.Live()?.BooksPool;

    public void ReadBook()
    {
        if (item is null)
            return;

        PlayOnGeneralSource(item.sOnEquipOrUse);
        BookReaderManager.instance?.ReadBook(item, false, null, true);
    }

    protected override void Act() => ReadBook();
}
