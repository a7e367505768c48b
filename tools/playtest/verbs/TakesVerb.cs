/*
 * Records the takes, either over those of the project or, with --check, into a scratch folder to
 * compare with them. The current directory counts as the project in both cases. Difference
 * describes the first line at which two recordings part, and any such description fails the check.
 */
using System.CommandLine;

namespace Pellan.Playtesting;

sealed class TakesVerb() : Verb("takes", "Record the packaged takes again. Run it from the root of the project.")
{
    static readonly Option<bool> Check = new("--check")
    {
        Description = "Record them into a scratch folder instead, and fail for each one that the project holds otherwise.",
    };

    protected override Option[] Options => [Check];

    protected override void Run(ParseResult given, PlaytestOptions options)
    {
        string project = Environment.CurrentDirectory;
        if (!given.GetValue(Check))
        {
            foreach (string take in Performances.RecordAll(options with { ProjectFolder = project }))
                Console.WriteLine($"Recorded {take}.");
            return;
        }

        var scratch = Directory.CreateTempSubdirectory("pellan-takes-");
        try
        {
            // Each take is a path relative to the project folder, so it can be joined to either
            // root. Difference answers null for an equal pair, which OfType drops, and ToList
            // finishes all the reading before the scratch folder is deleted.
            var stale = Performances.RecordAll(options with { ProjectFolder = scratch.FullName })
                .Select(take => Difference(take, Path.Join(project, take), Path.Join(scratch.FullName, take)))
                .OfType<string>().ToList();
            if (stale.Count > 0)
                throw new PlaytestException(string.Join('\n', stale.Append("Record them anew with the takes verb, and build again.")));
            Console.WriteLine("The project's takes are as the takes verb records them.");
        }
        finally
        {
            scratch.Delete(recursive: true);
        }
    }

    /// <summary>
    /// Answers null if both files have the same lines, and otherwise a sentence about the missing
    /// file or the first difference.
    /// </summary>
    static string? Difference(string take, string packaged, string recorded)
    {
        if (!File.Exists(packaged))
            return $"The project has no {take}.";
        string[] had = File.ReadAllLines(packaged), has = File.ReadAllLines(recorded);
        int line = had.Zip(has).TakeWhile(pair => pair.First == pair.Second).Count();
        if (line == had.Length && line == has.Length)
            return null;
        string Quote(string[] lines) => line < lines.Length ? $"\"{lines[line].Trim()}\"" : "its end";
        return $"{take} is stale: at line {line + 1} it has {Quote(had)}, where a take recorded now has {Quote(has)}.";
    }
}
