/*
 * Plays the errand named on the command line in a started playtest, and reports its progress on
 * standard output, a frame number at a time. "Done." is printed only after the errand returns, so
 * output without it comes from a run that was cut short.
 */
using System.CommandLine;

namespace Pellan.Playtesting;

/// <summary>The child process of <see cref="KillVerb"/>.</summary>
sealed class ErrandVerb() : Verb(CommandName, "Play an errand, printing the number of each frame as it ends.")
{
    public const string CommandName = "errand";

    static readonly Argument<string> Name = new("NAME");

    protected override Option[] Options => [Folder, Seed];

    protected override Argument[] Arguments => [Name];

    protected override bool IsHidden => true;

    protected override void Run(ParseResult given, PlaytestOptions options) => Playtest.Start(options: options).Play(game =>
    {
        // Set before the errand begins, so that its first frame is reported too.
        game.AfterFrame = static () => Console.WriteLine(Time.Frame);
        Errand.Named(given.GetRequiredValue(Name)).Play(game);
        Console.WriteLine("Done.");
    });
}
