namespace Pellan.Game;

/// <summary>
/// The pages that come with the game, in the folder <c>pages</c> beside it. This build has no web site: whatever the game would
/// link to on one, a store's page for our other games and the privacy policy among them, it ships as a page of its own.
/// </summary>
public static class ShippedPages
{
    public const string Help = "help", Privacy = "privacy", Adverts = "adverts", Games = "games";

    /// <summary>Where the copy in the game's folder lies, as an address that a browser opens.</summary>
    public static string AddressOf(string page) => new Uri(Path.Combine(AppContext.BaseDirectory, "pages", page + ".html")).AbsoluteUri;

    /// <summary>Which of the pages an address opens, whatever query it carries; null for any other address.</summary>
    public static string? PageOf(string url)
    {
        string page = url.Split('?', 2)[0];
        return Array.Find([Help, Privacy, Adverts, Games], name => page == AddressOf(name));
    }
}
