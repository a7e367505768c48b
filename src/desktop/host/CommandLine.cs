using System.CommandLine;

namespace Pellan.Desktop;

/// <summary>What the player asked for when starting the program.</summary>
sealed record Arguments(string DataFolder, StartRequest Start, QualityLevel? Quality);

static class CommandLine
{
    const int UsageError = 2;

    /// <summary>Answers the exit code: that of <paramref name="run"/>, unless help was asked for or the arguments are wrong.</summary>
    public static int Run(string[] args, Func<Arguments, int> run)
    {
        var dataFolder = new Option<string>("--data-dir")
        {
            Description = "The folder for saved games and settings",
            HelpName = "DIR",
            DefaultValueFactory = _ => DefaultDataFolder(),
        };
        var scene = new Option<string>("--scene") { Description = "Open this scene in place of the story", HelpName = "NAME" };
        var level = new Option<string>("--level") { Description = "Open this level in place of the story", HelpName = "NAME" };
        var quality = new Option<QualityLevel?>("--quality") { Description = "Picture quality [default: what suits the machine]" };

        var command = new RootCommand("Pellan: survive your first week at the office.") { dataFolder, scene, level, quality };
        command.SetAction(given => run(new Arguments(
            given.GetRequiredValue(dataFolder),
            new StartRequest { Scene = given.GetValue(scene), Level = given.GetValue(level) },
            given.GetValue(quality))));

        var parsed = command.Parse(args);
        if (parsed.Errors.Count == 0)
            return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null });
        Console.Error.WriteLine($"{parsed.Errors[0].Message} Try --help.");
        return UsageError;
    }

    static string DefaultDataFolder() =>
        Path.Join(Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Pellan");
}
