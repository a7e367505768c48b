namespace Pellan.Game;

/// <summary>
/// Answers every address that the game opens, since a browser may take its time to come, or never come: a toast says that the
/// page is opening in the browser, or that it could not be opened and where it is.
/// </summary>
public static class LinkNotice
{
    public const string Opening = "Opening in your browser…";
    public const string Failed = "No browser could be opened";

    const float Seconds = 2.6f;

    static readonly Color Green = Color.Hex(0x01D370), Red = Color.Hex(0xF8485C);

    /// <summary>Follows <see cref="App.UrlOpened"/>.</summary>
    public static void Show(string url, bool opened) => Toast.Answer(opened
        ? new ToastNote(Opening, PlaceOf(url), Green, ToastIcon.Arrow, Seconds: Seconds)
        : new ToastNote(Failed, $"The page is at {PlaceOf(url)}", Red, ToastIcon.Cross, Seconds: Seconds));

    /// <summary>
    /// Where an address leads, as a player would write it down. An address that carries a query is a place inside a site, such as a
    /// store's page for an app, whose path reads as noise: it is named by its site. A file that came with the game is named alone.
    /// </summary>
    public static string PlaceOf(string url)
    {
        if (Uri.TryCreate(url, UriKind.Absolute, out var file) && file.IsFile)
            return Path.GetFileName(file.LocalPath);
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || address.Host == "")
            return url;
        string host = address.Host.StartsWith("www.", StringComparison.Ordinal) ? address.Host[4..] : address.Host;
        return address.Query != "" ? host : host + address.AbsolutePath.TrimEnd('/');
    }
}
