using System.CommandLine;
using Pellan.Playtesting;

var dataFolder = new Option<string>("--data-dir") { Description = "The data folder; a temporary one by default." };
var seed = new Option<long>("--seed") { Description = "Seeds the game and the player's choices.", DefaultValueFactory = _ => 1 };
var fps = new Option<int>("--fps") { Description = "Frames a second.", DefaultValueFactory = _ => 60 };
var ads = new Option<AdsOption>("--ads") { Description = "Whether there are ads." };
var size = new Option<string>("--size") { Description = "The screen, as WxH.", DefaultValueFactory = _ => "540x960" };

var fail = new Option<bool>("--fail") { Description = "First lose each level that can be lost." };
var story = Verb("story", "Play from the stored progress to the end of the story.", [dataFolder, seed, fps, ads, fail], (given, options) =>
    Playtest.Start(options: options).Play(game =>
    {
        var run = new Story(game, given.GetValue(fail));
        run.PlayToEnd();
        Console.WriteLine($"Played {string.Join(", ", run.Played)} in {Time.Real / 60:0.0} minutes.");
    }));

var folder = new Argument<string>("DIR") { Description = "Where the pictures go." };
var only = new Option<string[]>("--only") { Description = "Only these levels and tours.", AllowMultipleArgumentsPerToken = true };
var film = new Option<float>("--film") { Description = "Also take a picture every so many seconds." };
var gallery = Verb("gallery", "Take a picture of every screen, and make contact sheets.", [size, seed, fps, only, film], (given, options) =>
{
    using var album = new Album(given.GetRequiredValue(folder), given.GetValue(film));
    Gallery.Run(album, options, given.GetValue(only) ?? []);
});
gallery.Add(folder);

return new RootCommand("Plays Pellan through pointer and keys, with no window.") { story, gallery }.Parse(args).Invoke();

Command Verb(string name, string description, Option[] known, Action<ParseResult, PlaytestOptions> run)
{
    var verb = new Command(name, description);
    Array.ForEach(known, verb.Add);
    verb.SetAction(given =>
    {
        try
        {
            run(given, OptionsFrom(given, known));
            return 0;
        }
        catch (PlaytestException failure)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
    });
    return verb;
}

PlaytestOptions OptionsFrom(ParseResult given, Option[] known)
{
    T Value<T>(Option<T> option, T fallback) => known.Contains(option) ? given.GetValue(option) ?? fallback : fallback;

    if (Value(size, "540x960").Split('x') is not [var w, var h] || !ushort.TryParse(w, out ushort width) || !ushort.TryParse(h, out ushort height))
        throw new PlaytestException("A size is written as 540x960.");
    return new PlaytestOptions
    {
        DataFolder = Value(dataFolder!, (string?)null),
        Seed = Value(seed, 1),
        Fps = Math.Max(1, Value(fps, 60)),
        Ads = Value(ads, AdsOption.Live),
        Width = width,
        Height = height,
    };
}
