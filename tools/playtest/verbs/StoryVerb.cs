/*
 * Plays the story to its end from the progress in the data folder, and prints the tasks played,
 * the time and a fingerprint gathered frame by frame, by which two runs can be compared.
 */
using System.CommandLine;

namespace Pellan.Playtesting;

sealed class StoryVerb() : Verb("story", "Play from the stored progress to the end of the story.")
{
    static readonly Option<bool> Fail = new("--fail") { Description = "First lose each level that can be lost." };

    protected override Option[] Options => [Folder, Seed, Fps, Ads, Fail];

    protected override void Run(ParseResult given, PlaytestOptions options) => Playtest.Start(options: options).Play(game =>
    {
        var fingerprint = new Fingerprint();
        // Hooked up before the story is played, so that the fingerprint takes in its first frame.
        game.AfterFrame = fingerprint.AddFrame;
        var story = new Story(game, given.GetValue(Fail));
        story.PlayToEnd();
        Console.WriteLine($"Played {string.Join(", ", story.Played)} in {Time.Real / 60:0.0} minutes.");
        Console.WriteLine($"{Time.Frame} frames, with the fingerprint {fingerprint}.");
    });
}
