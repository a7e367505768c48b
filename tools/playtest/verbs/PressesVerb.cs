/*
 * Presses the controls of the chosen screens and fails if any of four lists of faults has an
 * entry. Presses.Silent returns the first list, and the other three are read from static members
 * of Presses after it, so that call has to stay first. Report turns each list into a section of
 * the message.
 */
using System.CommandLine;

namespace Pellan.Playtesting;

sealed class PressesVerb() : Verb("presses",
    "Press every control of each screen, and list those whose press shows nothing, and what answers a tap on a cover.")
{
    static readonly Option<string[]> Only = Names("--only", "Screens to press on; all by default.");

    protected override Option[] Options => [Only];

    /// <summary>
    /// An empty list yields no section at all, so the message has no heading without lines under it
    /// and no stray blank lines.
    /// </summary>
    static IEnumerable<string> Report(string heading, List<string> found) =>
        found.Count == 0 ? [] : [heading + "\n" + string.Join('\n', found)];

    protected override void Run(ParseResult given, PlaytestOptions options)
    {
        // An absent --only becomes an empty list, which stands for all screens.
        var silent = Presses.Silent(options with { HasBrowser = false }, given.GetValue(Only) ?? []);
        var (answered, unringed, unheld) = (Presses.Answered, Presses.Unringed, Presses.Unheld);
        if (silent.Count > 0 || answered.Count > 0 || unringed.Count > 0 || unheld.Count > 0)
        {
            // One list with an entry is enough to fail, and the others still appear if they have
            // any, parted by a blank line.
            throw new PlaytestException(string.Join("\n\n",
                (string[])[
                    .. Report("These presses show nothing:", silent),
                    .. Report("These taps on what covers the screen, or a control beneath it, are answered:", answered),
                    .. Report("These taps on what covers a level show no ring or make no sound:", unringed),
                    .. Report("These controls can be pressed while a result stands over them:", unheld),
                ]));
        }
        Console.WriteLine("Every press shows an answer, and no tap on what covers the screen is answered but by the ring and its sound.");
    }
}
