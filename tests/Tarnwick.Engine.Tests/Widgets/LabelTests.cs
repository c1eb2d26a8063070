/*
 * Checks how labels break, shrink, page and translate their text. Drawn paints the screen onto a
 * Transcript, which keeps each run of text as a piece and each picture as "*", so expected results
 * read as pieces joined by "|".
 */
namespace Tarnwick.Engine.Tests.Widgets;

public sealed class LabelTests : WidgetTest
{
    private static readonly Sprite[] OneSprite = [new(new Texture(1, 1))];

    /// <summary>
    /// A space at a break is dropped while a hyphen stays on its line, and a word too long for the
    /// 100 units is cut where it stops fitting. Tag names ignore case, and a tag the label does not
    /// know is printed.
    /// </summary>
    [Theory]
    [InlineData("one two three", "one two|three")]
    [InlineData("one\r\ntwo", "one|two")]
    [InlineData("well-trodden", "well-|trodden")]
    [InlineData("000000000", "0000000|00")]
    [InlineData("5<Sprite=0>!", "5|*|!")]
    [InlineData("<b>a", "<b>a")]
    public void TextIsBrokenIntoLinesAndPictures(string text, string drawn)
    {
        Put(new Label { Text = text, Sprites = OneSprite }, new Rect(0, 0, 100, 100));
        Assert.Equal(drawn, Drawn());
    }

    /// <summary>
    /// The three reasons are parsing switched off, an index past the only sprite, and a missing
    /// index.
    /// </summary>
    [Theory]
    [InlineData("<sprite=0>", false)]
    [InlineData("<sprite=1>", true)]
    [InlineData("<sprite=>", true)]
    public void ATagThatIsNotReadPrintsAsItIs(string text, bool parses)
    {
        Put(new Label { Text = text, ParsesTags = parses, Sprites = OneSprite }, new Rect(0, 0, 300, 100));
        Assert.Equal(text, Drawn());
    }

    [Fact]
    public void TypeShrinksUntilItFitsButNotBelowItsLeast()
    {
        // Ten zeros fit at 15, above the least of 10. Forty do not fit even at 10, so shrinking
        // stops there and the overflow is reported.
        var label = Put(new Label { Text = "0000000000", MinFontSize = 10 }, new Rect(0, 0, 100, 60));
        Assert.Equal((15, false), (label.ShownFontSize, label.Overflows));

        label.Text = new string('0', 40);
        Assert.Equal((10, true), (label.ShownFontSize, label.Overflows));
    }

    [Fact]
    public void PagesHoldWholeLinesAndOnePastTheEndIsBlank()
    {
        var label = Put(new Label { Text = "a\nb\nc\nd\ne", Paginates = true }, new Rect(0, 0, 100, 60));

        Assert.Equal(3, label.PageCount);
        // Two lines fit a page, so five lines make three pages. The fourth round shows that Page
        // may pass the end and then draws nothing.
        foreach (var page in new[] { "a|b", "c|d", "e", "" })
        {
            Assert.Equal(page, Drawn());
            label.Page++;
        }
    }

    [Fact]
    public void ALabelFollowsItsTermUntilItIsGivenAText()
    {
        Host.Options.Texts.Add("play", new Dictionary<string, string> { ["en"] = "Play", ["ru"] = "Играть" });
        var (shown, hidden, written) = (Following(), Following(), Following());
        hidden.Object.SetActive(false);
        // Setting a text by hand ends the link to the term, so the language change leaves it
        // alone.
        written.Text = "Mine";

        Localizer.Current.LanguageIndex = 1;
        // This label was inactive when the language changed and has to catch up on being enabled.
        hidden.Object.SetActive(true);

        Assert.Equal(("Играть", "Играть", "Mine"), (shown.Text, hidden.Text, written.Text));

        Label Following() => Put(new Label { Term = "play" }, default);
    }

    /// <summary>
    /// Runs a frame before painting, so that changes made since the last one are in what is drawn.
    /// </summary>
    private string Drawn()
    {
        var surface = new Transcript();
        Frames();
        Screen.Paint(surface);
        return string.Join('|', surface.Pieces);
    }

    private sealed class Transcript : ICanvasSurface
    {
        public List<string> Pieces { get; } = [];

        public void Begin(in Matrix4x4 toWorld, Rect? clip) { }

        public void DrawQuad(Texture? texture, Rect area, Rect window, Color color) => Pieces.Add("*");

        public void DrawText(ReadOnlySpan<char> text, Rect area, in TextLook look) => Pieces.Add(text.ToString());
    }
}
