/*
 * Hands the options and the chosen names to the gallery, which puts its pictures into an album in
 * the given folder. The album is disposed when the gallery is done or has failed.
 */
using System.CommandLine;

namespace Pellan.Playtesting;

sealed class GalleryVerb() : Verb("gallery", "Take a picture of every screen, and make contact sheets.")
{
    static readonly Argument<string> Pictures = new("DIR") { Description = "Where the pictures go." };
    static readonly Option<string[]> Only = Names("--only", "Only these levels and tours.");
    static readonly Option<float> Film = new("--film") { Description = "Also take a picture every so many seconds." };

    protected override Option[] Options => [Size, Seed, Fps, Only, Film];

    protected override Argument[] Arguments => [Pictures];

    protected override void Run(ParseResult given, PlaytestOptions options)
    {
        // Without --film the interval is 0, the default of a float option.
        using var album = new Album(given.GetRequiredValue(Pictures), given.GetValue(Film));
        Gallery.Run(album, options, given.GetValue(Only) ?? []);
    }
}
