/*
 * Lays out interface elements on a sandbox screen and checks the resulting rectangles, text glyphs
 * and hits. A test builds its elements from a canvas and mostly steps the app once, so that the
 * layout is worked out before it is measured. Screen positions count upwards from the bottom, so
 * lower rows and later lines have smaller Y. The last tests cover which element lies under a point
 * and whether an idle screen allocates memory.
 */
namespace Pellan.Tests;

public class CanvasLayoutTests
{
    /// <summary>
    /// The scale fits the smaller ratio to 540 by 960: 1080 by 2400 gives min(2, 2.5) = 2, and 1080
    /// by 1440 gives min(2, 1.5) = 1.5.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 1)]
    [InlineData(1080, 2400, 2)]
    [InlineData(1080, 1440, 1.5f)]
    public void AnchoredElementsFollowAResizedScreen(int width, int height, float scale)
    {
        using var app = new Sandbox();
        var corner = Ui.Canvas("Canvas").Panel("Safe").Stretch(10).Panel("Corner").Sized(40, 20).TopRight(30, 20);
        // Reading the position forces a layout at the old size, so the resize must replace a
        // result that already exists.
        _ = corner.Position;

        Screen.Resize(width, height);
        app.Step();

        // The inset of 10 and the offset of 30 put the centre 40 from the right edge, and half the
        // width of 40 makes the left side 60; vertically it is 10 + 20 + 10 = 40.
        Assert.Equal(new Rect(width - 60 * scale, height - 40 * scale, 40 * scale, 20 * scale), corner.ScreenRect);
        corner.Position = new(300, 150, 0);
        Assert.True(Vector2.Distance(new(300, 150), corner.ScreenRect.Center) < 0.01f);
    }

    [Fact]
    public void AListGrowsWithItsRowsAndARowWithItsText()
    {
        using var app = new Sandbox();
        var list = Ui.Canvas("Canvas").ScrollList("List", spacing: 10).Sized(228, 300);
        var text = list.Content.Caption("one two three four five six seven eight nine ten", 20);
        text.Owner.Add<TextFitter>();
        // A hidden row must take neither its height of 500 nor a spacing.
        list.Content.Panel("Skipped").Sized(10, 500).Hidden();
        var last = list.Content.Panel("Last").Sized(10, 50);
        app.Step();

        Assert.Equal((3, 1f), (text.Layout.LineCount, text.Layout.Scale));
        // The row's own width of 10 gives way to the list's: 228 less a padding of 14 on each side
        // is 200.
        Assert.Equal(new Vector2(200, 50), last.Size);
        Assert.Equal(text.RectTransform.ScreenRect.Y - 10, last.ScreenRect.Max.Y);
        Assert.Equal(14 + text.RectTransform.Size.Y + 10 + 50 + 14, list.Content.Size.Y);
    }

    [Fact]
    public void AGridWrapsIntoRows()
    {
        using var app = new Sandbox();
        // Three cells and two gaps fill the width exactly: 3 * 100 + 2 * 10 = 320. The fourth cell
        // wraps, and two rows need 50 + 10 + 50 = 110.
        var grid = Ui.Canvas("Canvas").Grid("Grid", 100, 50, spacing: 10).Sized(320, 0);
        grid.FitContent = true;
        var cells = Enumerable.Range(0, 4).Select(_ => grid.Panel("Cell")).ToList();
        app.Step();

        Assert.Equal(110, grid.RectTransform.Size.Y);
        Assert.Equal(new Vector3(220, 0, 0), cells[2].Position - cells[0].Position);
        Assert.Equal(new Vector3(0, -60, 0), cells[3].Position - cells[0].Position);
    }

    [Theory]
    [InlineData("Congratulations")]
    [InlineData("A far too long answer that goes on and on")]
    [InlineData("One\n\nThree <size=200%>BIG</size>")]
    public void TextShrinksUntilItIsInsideItsBox(string text)
    {
        using var app = new Sandbox();
        var layout = Ui.Canvas("Canvas").Caption(text, 30).Sized(150, 70).Layout;

        // The upper limit proves that the text really had to shrink.
        Assert.InRange(layout.Scale, 0.3f, 0.99f);
        // Spaces and control characters draw nothing, so they may lie outside the box.
        Assert.All(layout.Glyphs.ToArray().Where(glyph => glyph.Character > ' '), glyph =>
        {
            Assert.InRange(glyph.Position.X, 0, 150.1f - glyph.Advance);
            Assert.InRange(glyph.Position.Y, 0, 70 - glyph.Size * Typeface.CapHeight);
        });
    }

    [Theory]
    [InlineData("<b>Hi</b> <color=#FF000080>you</color>", "Hi you")]
    [InlineData("1 < 2 > 0, <3", "1 < 2 > 0, <3")]
    [InlineData("<color=#12>x<size=>y<>", "<color=#12>x<size=>y<>")]
    public void OnlyWellFormedTagsAreTakenOut(string text, string seen) => Assert.Equal(seen, RichText.Strip(text));

    /// <summary>
    /// Minus sign, group separator and decimal sign differ between cultures, and one that the
    /// typeface lacks could not be drawn.
    /// </summary>
    [Theory]
    [InlineData("ar-SA")]
    [InlineData("fr-FR")]
    [InlineData("de-CH")]
    public void TheTypefaceCanShowEveryCulturesNumbers(string culture)
    {
        using var font = new SkiaSharp.SKFont(Typeface.Of(bold: true).Face);
        string shown = RichText.Strip((-1234.5).ToString("N1", new System.Globalization.CultureInfo(culture)));

        Assert.True(font.ContainsGlyphs(shown), shown);
    }

    /// <summary>
    /// In the first text the line breaks at the space and the minus stays with its number; in the
    /// second the hyphen ends the first line, and "1" begins the next.
    /// </summary>
    [Theory]
    [InlineData("Overtime -150", '-')]
    [InlineData("Overtime-150", '1')]
    public void ALineBreaksAfterAHyphenButNotAfterAMinus(string text, char startsSecondLine)
    {
        using var app = new Sandbox();
        var glyphs = Ui.Canvas("Canvas").Caption(text, 20).Sized(115, 100).Layout.Glyphs.ToArray();

        Assert.Equal(startsSecondLine, glyphs.First(glyph => glyph.Position.Y < glyphs[0].Position.Y).Character);
    }

    [Fact]
    public void ASwitchedOffCanvasTakesTheCanvasesInsideItAlong()
    {
        using var app = new Sandbox();
        var root = Ui.Canvas("Canvas");
        var inner = root.Panel("Inner").Sized(100, 100).Owner;
        inner.Add(new Canvas { SortOrder = 1 });
        var image = inner.Add<Image>();
        // Shows that the image is hit while the outer canvas is on, so the null below can only
        // come from switching that off.
        Assert.Same(image, CanvasRays.Topmost(Screen.Size / 2));

        root.Require<Canvas>().Enabled = false;
        Assert.Null(CanvasRays.Topmost(Screen.Size / 2));
    }

    [Fact]
    public void AQuietScreenAllocatesNothing()
    {
        using var app = new Sandbox();
        var card = Ui.Canvas("Canvas").Card("Card", 400, 400);
        card.ScrollList("List").Content.Bubble("Bubble", "Where is my <b>coffee</b>?");
        card.Switch("Switch");
        card.Slider("Slider");
        card.PillButton("Skip", "SKIP", icon: Icons.Film);
        // The pointer rests on the card, so finding what lies under it is part of what is
        // measured.
        app.MoveTo(Screen.Size / 2);
        // These first steps let one-time work, such as building layouts, happen before the count
        // begins.
        app.Step(5);

        long before = GC.GetAllocatedBytesForCurrentThread();
        app.Step(20);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
