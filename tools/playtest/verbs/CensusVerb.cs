using System.CommandLine;

namespace Pellan.Playtesting;

sealed class CensusVerb() : Verb("census", "Build every scene and template, and list what is unused, unset or unreachable.")
{
    protected override void Run(ParseResult given, PlaytestOptions options) => Playtest.Start(options: options).Play(_ =>
    {
        if (new Census().Faults() is { Count: > 0 } faults)
            throw new PlaytestException(string.Join('\n', faults));
        Console.WriteLine($"{Scenes.Registered.Count} scenes and {Resources.Registered.Count} resources are whole. "
            + $"Of {Census.Kinds.Count} kinds, all are placed but the {Exemptions.Reasons.Count} exempt; "
            + $"of {Census.Operations.Count} operations that scenes start, all are called but the {Exemptions.Operations.Count} exempt; "
            + $"every mode of {Census.Modes.Count} choices is used but the {Exemptions.Modes.Count} exempt.");
    });
}
