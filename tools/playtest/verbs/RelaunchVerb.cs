using System.CommandLine;
using System.Globalization;
using System.Text.Json;

namespace Pellan.Playtesting;

/// <summary>The child process of <see cref="KillVerb"/>: launches on each folder of a list, and says what it found, a line each.</summary>
sealed class RelaunchVerb() : Verb(CommandName, "Launch on each data folder of a list, and print what was found.")
{
    public const string CommandName = "relaunch";

    /// <summary>Begins each answer, so that nothing else that is printed can be taken for one.</summary>
    public const string Marker = "relaunched ";

    static readonly Argument<string> List = new("LIST")
    {
        Description = "A file that names a folder on each line, after the calendar to launch at and a tab.",
    };

    protected override Option[] Options => [Seed];

    protected override Argument[] Arguments => [List];

    protected override bool IsHidden => true;

    protected override void Run(ParseResult given, PlaytestOptions options)
    {
        foreach (string line in File.ReadAllLines(given.GetRequiredValue(List)).Where(line => line.Length > 0))
        {
            var (ticks, folder) = (line[..line.IndexOf('\t')], line[(line.IndexOf('\t') + 1)..]);
            var clock = new DateTime(long.Parse(ticks, CultureInfo.InvariantCulture), DateTimeKind.Utc);
            Console.WriteLine(Marker + JsonSerializer.Serialize(Relaunched.Of(folder, options with { Date = clock })));
        }
    }

    /// <summary>A line of the list.</summary>
    public static string Line(string folder, DateTime clock) => $"{clock.Ticks.ToString(CultureInfo.InvariantCulture)}\t{folder}";
}
