using System.CommandLine;

namespace Pellan.Playtesting;

sealed class PressesVerb() : Verb("presses", "Press every control of each screen, and list those whose press shows nothing.")
{
    static readonly Option<string[]> Only = Names("--only", "Screens to press on; all by default.");

    protected override Option[] Options => [Only];

    protected override void Run(ParseResult given, PlaytestOptions options)
    {
        var silent = Presses.Silent(options with { HasBrowser = false }, given.GetValue(Only) ?? []);
        if (silent.Count > 0)
            throw new PlaytestException("These presses show nothing:\n" + string.Join('\n', silent));
        Console.WriteLine("Every press shows an answer.");
    }
}
