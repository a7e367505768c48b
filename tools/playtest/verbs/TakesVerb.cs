using System.CommandLine;

namespace Pellan.Playtesting;

sealed class TakesVerb() : Verb("takes", "Record the packaged takes again. Run it from the root of the project.")
{
    protected override void Run(ParseResult given, PlaytestOptions options) =>
        Performances.RecordAll(options with { ProjectFolder = Environment.CurrentDirectory });
}
