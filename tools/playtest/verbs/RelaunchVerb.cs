using System.CommandLine;
using System.Text.Json;

namespace Pellan.Playtesting;

/// <summary>The child process of <see cref="KillVerb"/>: launches on each folder of a list, and says what it found, a line each.</summary>
sealed class RelaunchVerb() : Verb(CommandName, "Launch on each data folder of a list, and print what was found.")
{
    public const string CommandName = "relaunch";

    /// <summary>Begins each answer, so that nothing else that is printed can be taken for one.</summary>
    public const string Marker = "relaunched ";

    static readonly Argument<string> List = new("LIST") { Description = "A file that names a folder on each line." };

    protected override Option[] Options => [Seed];

    protected override Argument[] Arguments => [List];

    protected override bool IsHidden => true;

    protected override void Run(ParseResult given, PlaytestOptions options)
    {
        foreach (string folder in File.ReadAllLines(given.GetRequiredValue(List)).Where(line => line.Length > 0))
            Console.WriteLine(Marker + JsonSerializer.Serialize(Relaunched.Of(folder, options)));
    }
}
