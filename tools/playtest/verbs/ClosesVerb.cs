/*
 * Runs the window-closing checks for the chosen moments and turns the faults they return into one
 * failure, or prints a line of success when there are none.
 */
using System.CommandLine;

namespace Pellan.Playtesting;

sealed class ClosesVerb() : Verb("closes",
    "Close the window during every kind of ad, on every screen and card and in every level, with saves refused and once room is back.")
{
    static readonly Option<string[]> Only = Names("--only", "Moments to close at; all by default.");

    protected override Option[] Options => [Only];

    protected override void Run(ParseResult given, PlaytestOptions options)
    {
        // An absent --only is passed on as an empty list, which stands for every moment.
        var faults = Closes.Faults(options, given.GetValue(Only) ?? []);
        if (faults.Count > 0)
            throw new PlaytestException("These closes of the window went wrong:\n" + string.Join('\n', faults));
        Console.WriteLine("Every close asked over everything while saves were refused, played on when told, and was instant once room was back.");
    }
}
