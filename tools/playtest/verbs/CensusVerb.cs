/*
 * Takes a census of the game's scenes, resources, kinds, operations and modes from within a
 * started playtest. Any fault fails the verb, and only a census without faults reaches the
 * summary, which gives the totals beside the number of exemptions.
 */
using System.CommandLine;

namespace Pellan.Playtesting;

sealed class CensusVerb() : Verb("census", "Build every scene and template, and list what is unused, unset or unreachable.")
{
    protected override void Run(ParseResult given, PlaytestOptions options) => Playtest.Start(options: options).Play(_ =>
    {
        // All faults are reported together, one on each line, rather than the first alone.
        if (new Census(CensusSubject.OfTheGame()).Faults() is { Count: > 0 } faults)
            throw new PlaytestException(string.Join('\n', faults));
        Console.WriteLine($"{Scenes.Registered.Count} scenes and {Resources.Registered.Count} resources are whole. "
            + $"Of {CensusSubject.GameKinds.Count} kinds, all are placed but the {Exemptions.Reasons.Count} exempt; "
            + $"of {CensusSubject.GameOperations.Count} operations that scenes start, all are called but the {Exemptions.Operations.Count} exempt; "
            + $"every mode of {CensusSubject.GameModes.Count} choices is used but the {Exemptions.Modes.Count} exempt.");
    });
}
