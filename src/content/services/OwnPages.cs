using System.Net;
using System.Text.RegularExpressions;

namespace Pellan.Content;

/// <summary>
/// The help, privacy, advertisers' and other games' pages. They come with the game and open in the browser from its own folder, or
/// in the game itself where no browser comes. A build that has a site puts its addresses in <see cref="HelpSite"/>,
/// <see cref="PrivacySite"/> and <see cref="AdvertsSite"/>, and its store's in <see cref="CrossPromoButton.StorePage"/>.
/// </summary>
public static partial class OwnPages
{
    public const string Help = ShippedPages.Help, Privacy = ShippedPages.Privacy, Adverts = ShippedPages.Adverts, Games = ShippedPages.Games;

    /// <summary>The web addresses of the pages, for a build that has a site; this one has none.</summary>
    public static string HelpSite { get; set; } = "";

    /// <inheritdoc cref="HelpSite"/>
    public static string PrivacySite { get; set; } = "";

    /// <inheritdoc cref="HelpSite"/>
    public static string AdvertsSite { get; set; } = "";

    public static string HelpAddress => HelpSite != "" ? HelpSite : AddressOf(Help);

    public static string PrivacyAddress => PrivacySite != "" ? PrivacySite : AddressOf(Privacy);

    /// <summary>Where a press on an ad in a level leads: the page of the make-believe products that the ads sell.</summary>
    public static string AdvertsAddress => AdvertsSite != "" ? AdvertsSite : AddressOf(Adverts);

    /// <inheritdoc cref="ShippedPages.AddressOf"/>
    public static string AddressOf(string page) => ShippedPages.AddressOf(page);

    /// <summary>Follows <see cref="App.UrlOpened"/>: a page of ours that no browser opened is shown in the game instead.</summary>
    public static void Answer(string url, bool opened)
    {
        if (!opened && ShippedPages.PageOf(url) is { } page && Read(page) is { } text)
            Show(text);
        else
            LinkNotice.Show(url, opened);
    }

    /// <summary>The page's title, then its headings and paragraphs in order, as a reader sees them.</summary>
    public static (string Title, List<(bool Heading, string Text)> Parts)? Read(string page)
    {
        using var stream = typeof(OwnPages).Assembly.GetManifestResourceStream($"pages/{page}");
        if (stream == null)
            return null;
        using var reader = new StreamReader(stream);
        var blocks = Block().Matches(reader.ReadToEnd()).Select(static block => (Tag: block.Groups[1].Value, Text: Clean(block.Groups[2].Value)));
        string title = blocks.FirstOrDefault(static block => block.Tag == "h1").Text ?? "";
        return (title, [.. blocks.Where(static block => block.Tag != "h1").Select(static block => (block.Tag == "h2", block.Text))]);
    }

    static string Clean(string inner) => WebUtility.HtmlDecode(Tag().Replace(inner, "")).Trim();

    static void Show((string Title, List<(bool Heading, string Text)> Parts) page)
    {
        const float Width = 500, TextSize = 19, HeadingSize = 23, Gap = 8, First = 86, Last = 30;
        var canvas = Ui.Canvas("Own Page", DrawOrder.OwnPage);
        canvas.Dimmer();
        var card = canvas.Card("Card", Width, First + Last);
        card.Owner.Add<Arrival>();
        card.Caption(page.Title, 36).Top(40);
        // Each paragraph takes as many lines as it needs, so that the gaps between the pieces are even; each is placed by its middle.
        float top = First;
        foreach (var (heading, text) in page.Parts)
        {
            var piece = heading ? card.Caption(text, HeadingSize, Palette.Orange2) : card.Body(text, TextSize, lines: 1);
            float width = piece.RectTransform.Size.X;
            float tall = heading ? HeadingSize * 1.5f : MathF.Ceiling(piece.Measure(width).Y / (TextSize * Typeface.LineHeight)) * TextSize * 1.25f;
            piece.Sized(width, tall).Top(top + tall / 2);
            top += tall + (heading ? 0 : Gap);
        }
        card.Sized(Width, top + Last);
        var close = card.RoundButton<Button>("PageClose", Icons.Close, Hue.Red, 56).TopRight(22, 22);
        close.OnClick.Bind(canvas.Owner, static shown => shown.Destroy());
        canvas.Owner.Add(new ViewKeys { backButton = close });
    }

    [GeneratedRegex(@"<(h1|h2|p|li)[^>]*>(.*?)</\1>", RegexOptions.Singleline)]
    private static partial Regex Block();

    [GeneratedRegex("<[^>]+>")]
    private static partial Regex Tag();
}
