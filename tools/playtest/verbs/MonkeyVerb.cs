/*
 * Runs random play from many starting places, a seed at a time, and checks that the story can be
 * finished afterwards. Run picks the place from the seed and opens it; Play watches the saves,
 * lets the monkey loose and then finishes the story. A failed seed is noted and the next one still
 * runs, and the verb fails at the end with the list of them.
 */
using System.CommandLine;

namespace Pellan.Playtesting;

sealed class MonkeyVerb() : Verb("monkey", "Start anywhere, do anything at random, and then finish the story.")
{
    static readonly Option<int> Frames = Option("--frames", "Frames for each seed.", 20_000);
    static readonly Option<int> Seeds = Option("--seeds", "How many seeds to run, counting up from the first.", 1);
    static readonly Option<string> Pictures = new("--pictures") { Description = "A folder for pictures of dead ends." };

    protected override Option[] Options => [Seed, Seeds, Frames, Fps, Ads, Pictures];

    protected override void Run(ParseResult given, PlaytestOptions options)
    {
        using var album = given.GetValue(Pictures) is { } folder ? new Album(folder) : null;
        List<Place> places = [.. Place.Screens(), .. Place.Entries()];
        List<long> failed = [];
        for (long seed = options.Seed; seed < options.Seed + given.GetValue(Seeds); seed++)
        {
            // Successive seeds go through the places in turn: of 40 places, seed 41 starts at
            // index 1. The unsigned remainder keeps the index in range for a negative seed too.
            var place = places[(int)((ulong)seed % (ulong)places.Count)];
            // Names the seed for the pictures that follow; without --pictures there is no album
            // and nothing is set.
            album?.Subject = $"seed {seed}";
            Console.Write($"Seed {seed}, from {place.Name}: ");
            try
            {
                place.Open(options with { Seed = seed, Album = album }).Play(game => game.Unseen(() => Play(game, given.GetValue(Frames))));
            }
            catch (Exception failure)
            {
                // A PlaytestException explains itself by its message, while anything unexpected is
                // printed whole, with its stack trace.
                Console.WriteLine($"FAILED. {(failure is PlaytestException ? failure.Message : failure)}");
                failed.Add(seed);
            }
        }
        if (failed.Count > 0)
            throw new PlaytestException($"These seeds failed: {string.Join(", ", failed)}.");
    }

    static void Play(Playtest game, int frames)
    {
        // The watch comes first, so that it covers the random play as well as the finishing of the
        // story.
        ShownMeansSaved.Watch(game);
        var monkey = new Monkey(game);
        monkey.Run(frames);
        Recovery.FinishStory(game);
        Console.WriteLine($"{frames} frames in {monkey.Visited.Count} places, and the story was finished.");
    }
}
