/*
 * Runs one reading screen for books and notes. ReadBook fills the labels and shows the first
 * pages, and OpenFix shows them again after a short delay. TurnBy then moves the page numbers, and
 * Refresh works out the counters and buttons from them. currentBook is the shared state: paging
 * does nothing while it is null, and CloseBook clears it. The two flags that ReadBook stores tell
 * CloseBook whether to give back the player's controls and the interface navigation.
 */
namespace Tarnwick.Interface.Books;

/// <summary>
/// Shows a book on two facing pages, or a note or a scroll on one, and turns its pages. A book that lies in the world can
/// be taken from here.
/// </summary>
public sealed class BookReaderManager : Singleton<BookReaderManager>
{
    private const float LayoutSeconds = 0.05f;
    private const string TakeText = "TAKE";
    private const string StealText = "STEAL";

    public BookItem? currentBook;
    public ItemInWorld? currentBookInWorld;
    public int totalPages;
    public bool shouldDisableControls;
    /// <summary>
    /// Remembers that ReadBook switched navigation off, so that CloseBook switches it on again only
    /// in that case.
    /// </summary>
    public bool openedFromInventory;

    /// <summary>While it is active in the hierarchy, a book is open.</summary>
    public required SceneObject backgroundUI;

    public required SceneObject bookUI;
    public required Image openedBookImage;
    public required Label bookLeftPage;
    public required Label bookRightPage;
    public required Label bookLeftPageCount;
    public required Label bookRightPageCount;
    public required Button bookPreviousButton;
    public required Button bookNextButton;
    public required Button bookTakeButton;

    public required SceneObject noteUI;
    public required Image openedNoteImage;
    public required Label notePage;
    public required Button notePreviousButton;
    public required Button noteNextButton;
    public required Button noteTakeButton;

    public required AudioSource audioSource;
    public AudioClip? bookOpen;
    public AudioClip? bookClose;
    public AudioClip? bookNextPage;
    public AudioClip? bookPreviousPage;

    private Routine? layout;

    public bool IsOpen => backgroundUI.IsActiveInHierarchy;

    protected override DuplicateRule Duplicates => DuplicateRule.ReportAndKeep;

    public void ReadBook(BookItem book, bool shouldDisableControls, ItemInWorld? bookInWorld, bool openedFromInventory)
    {
        this.openedFromInventory = openedFromInventory;
        if (openedFromInventory)
            Selection.NavigationEnabled = false;

        (currentBook, this.shouldDisableControls) = (book, shouldDisableControls);
        // Runs after currentBook is set, so a script that looks at this manager already finds the
        // new book there.
        ItemScript.RunFor(book, script => script.OnReadBook(book));
        // A null argument leaves the field as it is; CloseBook is what empties it.
        if (bookInWorld is not null)
            currentBookInWorld = bookInWorld;

        if (book.openedCoverSprite is { } cover)
            (book.isNoteOrScroll ? openedNoteImage : openedBookImage).Sprite = cover;

        backgroundUI.SetActive(true);
        noteUI.SetActive(book.isNoteOrScroll);
        bookUI.SetActive(!book.isNoteOrScroll);
        // Both book labels get the whole text and differ only in the page number they show, which
        // ShowFirstPages sets.
        if (book.isNoteOrScroll)
            notePage.Text = book.BookText;
        else
            bookLeftPage.Text = bookRightPage.Text = book.BookText;
        ShowFirstPages();

        var take = book.isNoteOrScroll ? noteTakeButton : bookTakeButton;
        // Taking needs a live object in the world as well as an item that allows it, so a book
        // with no such object shows no button.
        take.Object.SetActive(!book.CantBeTaken && currentBookInWorld.Exists());
        // The line above may just have hidden the button, so the search has to include inactive
        // objects to find its label.
        if (bookInWorld is not null)
            take.Object.GetInChildren<Label>(includeInactive: true)!.Text = bookInWorld.metadata.isOwned ? StealText : TakeText;

        audioSource.PlayOnce(bookOpen);
        if (TarnPlayer.instance is { } player)
        {
            player.isReadingBook = true;
            if (shouldDisableControls)
                player.EnableDisableControls(false);
        }

        // The pages are counted once they are laid out. Time may stand still under a screen, so this waits on real time.
        Stop(layout);
        layout = Run(OpenFix());
    }

    public void NextPage() => TurnBy(+1, bookNextPage);

    public void PreviousPage() => TurnBy(-1, bookPreviousPage);

    public void TakeBook()
    {
        // The object may have gone while the book was open, and then this only closes the screen.
        // Taking comes first because CloseBook clears currentBookInWorld.
        if (currentBookInWorld.Live() is { } book)
            TarnPlayer.instance?.TakeItemInWorld(book);
        CloseBook();
    }

    public void CloseBook()
    {
        // Ends a pending OpenFix, so that it can't run on after the screen has closed.
        Stop(layout);
        foreach (var label in (ReadOnlySpan<Label>)[bookLeftPage, bookRightPage, notePage, bookLeftPageCount, bookRightPageCount])
            label.Text = "";
        foreach (var button in (ReadOnlySpan<Button>)[bookPreviousButton, bookNextButton, notePreviousButton, noteNextButton])
            button.Object.SetActive(false);

        backgroundUI.SetActive(false);
        noteUI.SetActive(false);
        bookUI.SetActive(false);
        if (TarnPlayer.instance is { } player)
        {
            player.isReadingBook = false;
            // Uses the flag stored by ReadBook, so controls that were left enabled for this book
            // are not touched here.
            if (shouldDisableControls)
                player.EnableDisableControls(true);
        }

        (currentBook, currentBookInWorld) = (null, null);
        audioSource.PlayOnce(bookClose);
        if (openedFromInventory)
            Selection.NavigationEnabled = true;
        openedFromInventory = false;
    }

    /// <summary>
    /// Sets the pages again after the delay because PageCount, which decides whether a next button
    /// shows, may not have been ready when ReadBook first asked for it.
    /// </summary>
    private IEnumerator<Wait> OpenFix()
    {
        yield return Wait.RealSeconds(LayoutSeconds);
        if (currentBook is not null)
            ShowFirstPages();
    }

    private void ShowFirstPages()
    {
        (notePage.Page, bookLeftPage.Page, bookRightPage.Page) = (1, 1, 2);
        Refresh();
    }

    /// <summary>A step is one page of a note, or two of a book.</summary>
    private void TurnBy(int step, AudioClip? sound)
    {
        if (currentBook is not { } book)
            return;

        if (book.isNoteOrScroll)
        {
            notePage.Page += step;
        }
        else
        {
            // Both sides move by two, so the left page stays odd and the right one follows it: 1
            // and 2 become 3 and 4. The range is kept by Refresh, which hides the button that
            // would lead past an end.
            bookLeftPage.Page += 2 * step;
            bookRightPage.Page += 2 * step;
        }

        Refresh();
        audioSource.PlayOnce(sound);
    }

    private void Refresh()
    {
        if (currentBook is not { } book)
            return;

        if (book.isNoteOrScroll)
        {
            // Read afresh on each refresh, since the count can change once the text is laid out.
            totalPages = notePage.PageCount;
            notePreviousButton.Object.SetActive(notePage.Page > 1);
            noteNextButton.Object.SetActive(notePage.Page < totalPages);
            return;
        }

        bookLeftPageCount.Show($"{bookLeftPage.Page}");
        bookRightPageCount.Show($"{bookRightPage.Page}");
        totalPages = bookLeftPage.PageCount;
        bookPreviousButton.Object.SetActive(bookLeftPage.Page > 1);
        // Compares the right page, the last one in view. With 5 pages, 3 and 4 still offer a next
        // step, while 5 and 6 do not; with 4 pages, 3 and 4 are the end.
        bookNextButton.Object.SetActive(bookRightPage.Page < totalPages);
    }

    protected override void ReportDuplicate() =>
        Log.Error("Anomaly detected with the singleton pattern of 'BookReaderManager', are you using multiple BookReaderManager?");
}
