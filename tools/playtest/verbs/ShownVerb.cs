/*
 * Plays two launches under a watch that compares what the screen shows with what is on the disk.
 * Each launch has its own ShownMeansSaved, and their counts of frames are added up by kind at the
 * end. The verb also fails if a kind was never seen in either.
 */
using System.CommandLine;

namespace Pellan.Playtesting;

/// <summary>Plays an evening at home with every way of earning and buying, then the game room and the story, frame by frame.</summary>
sealed class ShownVerb() : Verb("shown", "Fail for anything that the screen shows as the player's before it is on the disk.")
{
    protected override Option[] Options => [Seed, Fps];

    protected override void Run(ParseResult given, PlaytestOptions options)
    {
        List<ShownMeansSaved> checks = [];
        HomeSetup.Launch("START FRIDAY;600", "dog", "hatchback", level: 1, options: options).Play(game =>
        {
            // Watching starts before the play, and the check is kept in the outer list so that its
            // counts outlive the launch.
            checks.Add(ShownMeansSaved.Watch(game));
            HomeSolution.TakeEverything(game);
        });
        Playtest.Start(options: options).Play(game =>
        {
            checks.Add(ShownMeansSaved.Watch(game));
            new Arcade(game).PlayEverything();
            new Story(game).PlayToEnd();
        });

        // A kind seen for 40 frames in the first launch and 60 in the second counts 100.
        var seen = checks.SelectMany(check => check.Seen).GroupBy(kind => kind.Key)
            .ToDictionary(kind => kind.Key, kind => kind.Sum(frames => frames.Value));
        // A kind that never appeared would otherwise pass without a single comparison.
        if (ShownMeansSaved.Kinds.Except(seen.Keys).ToList() is { Count: > 0 } unseen)
            throw new PlaytestException($"Never shown, so never compared with the disk: {string.Join(", ", unseen)}.");
        var kinds = seen.OrderBy(kind => kind.Key, StringComparer.Ordinal).Select(kind => $"{kind.Key} ({kind.Value} frames)");
        Console.WriteLine($"Shown, and on the disk at the end of each frame: {string.Join(", ", kinds)}.");
    }
}
