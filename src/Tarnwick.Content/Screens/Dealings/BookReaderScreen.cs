/*
 * Builds the hidden reader for books and notes and hands its parts to one BookReaderManager. Add
 * lays out a two-page book and a one-page note on the same shade, gives both a row of buttons, and
 * creates the manager last, since its fields need those parts. The buttons therefore exist before
 * the manager does, and reach it through a delegate that looks it up at the moment of the click.
 */
using Tarnwick.Content.Art.Sounds;

namespace Tarnwick.Content.Screens.Dealings;

/// <summary>The book reader: a book open on two pages, or a note on one, over everything else.</summary>
internal static class BookReaderScreen
{
    private const int Order = 14;
    private const float PageWidth = 400;
    private const float PageHeight = 470;

    // Enough room over the pages for the alert line, which tells of a spell learnt as the book opens.
    private const float TopRoom = 104;

    public static void Add(SceneObject holder)
    {
        var ui = holder.Screen("BookReader", Order);
        var background = ui.Shade("Background").Hidden();
        // The button callbacks capture this variable and not its value, so the manager must be
        // assigned to this same local. While it is null a click does nothing.
        BookReaderManager? reader = null;
        // The panel is 910 by 640. Of the 110 added to the two pages of 400, the side padding
        // takes 68 and the gap between the pages 18.
        var book = background.Panel("Book").Sized((2 * PageWidth) + 110, PageHeight + 170).At(Anchor.Center)
            .Spaced(gap: 12, padding: (34, TopRoom, 34, 28)).Hidden();
        var spread = book.Row(18).Grow();
        var (left, leftNumber) = Page(spread);
        var (right, rightNumber) = Page(spread);
        var bookButtons = Buttons(book, () => reader);

        var note = background.Page("Note").Sized(PageWidth + 120, PageHeight + 140).At(Anchor.Center)
            .Spaced(gap: 12, padding: (44, TopRoom, 44, 28)).Hidden();
        var notePage = note.Paragraph("", 19).Paged().Grow();
        var noteButtons = Buttons(note, () => reader);

        reader = holder.Add(new BookReaderManager
        {
            backgroundUI = background,
            bookUI = book,
            openedBookImage = book.Require<Image>(),
            bookLeftPage = left,
            bookRightPage = right,
            bookLeftPageCount = leftNumber,
            bookRightPageCount = rightNumber,
            bookPreviousButton = bookButtons.Previous,
            bookNextButton = bookButtons.Next,
            bookTakeButton = bookButtons.Take,
            noteUI = note,
            openedNoteImage = note.Require<Image>(),
            notePage = notePage,
            notePreviousButton = noteButtons.Previous,
            noteNextButton = noteButtons.Next,
            noteTakeButton = noteButtons.Take,
            audioSource = holder.Add<AudioSource>(),
            bookOpen = SoundBank.Named("Page"),
            bookClose = SoundBank.Named("ScreenClose"),
            bookNextPage = SoundBank.Named("Page"),
            bookPreviousPage = SoundBank.Named("Page"),
        });
    }

    /// <summary>
    /// Both labels start empty for the manager to fill. The text grows to take what the number
    /// line, fixed at 22, leaves of the page.
    /// </summary>
    private static (Label Text, Label Number) Page(SceneObject spread)
    {
        var page = spread.Page().Grow().Spaced(gap: 6, padding: (26, 24, 26, 12));
        var text = page.Paragraph("", 19).Paged().Grow();
        var number = page.Note().Centered().High(22);
        return (text, number);
    }

    /// <summary>
    /// Takes a getter because it runs before the manager is made. The tuple's order differs from
    /// the row's, where Take stands in the middle, so callers should read it by name.
    /// </summary>
    private static (Button Previous, Button Next, Button Take) Buttons(SceneObject view, Func<BookReaderManager?> reader)
    {
        view.CloseButton(() => reader()?.CloseBook()).Named("CloseBook");
        var row = view.Row(12).High(Theme.Target);
        var previous = row.Button("book.previous", () => reader()?.PreviousPage(), Glyphs.Left).Wide(150);
        row.Spacer();
        var take = row.MainButton("TAKE", () => reader()?.TakeBook(), Glyphs.Hand).Wide(170);
        row.Spacer();
        var next = row.Button("book.next", () => reader()?.NextPage(), Glyphs.Right).Wide(150);
        return (previous, next, take);
    }
}
