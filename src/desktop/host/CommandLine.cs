/*
 * Turns the program's arguments into an Arguments record and hands it to the caller's function.
 * Run declares the options, whose parsers and validators gather errors during the parse, and then
 * has Boot check that the content asked for exists. Only when nothing is refused does it invoke
 * the parsed action, which calls the function or prints the help. Otherwise the first error goes
 * to the error stream and the function is not called.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Pellan.Creatives;
using Pellan.Game;

namespace Pellan.Desktop;

/// <summary>What the player asked for when starting the program.</summary>
sealed record Arguments(string DataFolder, StartRequest Start, QualityLevel? Quality, bool Authoring);

static class CommandLine
{
    /// <summary>
    /// Returned only when the arguments are refused; the codes of the caller's function pass
    /// through unchanged.
    /// </summary>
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
        var quality = new Option<QualityLevel?>("--quality")
        {
            Description = "Picture quality [default: what suits the machine]",
            HelpName = "Low|Medium|High",
            CustomParser = ParseQuality,
        };
        var creative = new Option<int?>("--creative")
        {
            Description = "Record the level's take, play a variation of the level, or play it with one of its shots",
            HelpName = "record|play|export",
            CustomParser = ParseCreativeMode,
        };
        var variation = new Option<int?>("--variation")
        {
            Description = "The creative's variation, counted from 0",
            HelpName = "N",
            CustomParser = given => ParseCount(given, "--variation"),
        };
        var shot = new Option<int?>("--shot")
        {
            Description = "The shot to export, counted from 0",
            HelpName = "N",
            CustomParser = given => ParseCount(given, "--shot"),
        };
        var authoring = new Option<bool>("--authoring") { Description = "Use the take files of the project in the current folder" };

        var command = new RootCommand("Pellan: survive your first week at the office.")
        {
            dataFolder, scene, level, quality, creative, variation, shot, authoring,
        };
        dataFolder.Validators.Add(given =>
        {
            // Without a token there is no text to check, as when the option was left out and its
            // default stands.
            if (given.Tokens.Count == 0)
                return;
            string text = given.Tokens[0].Value;
            // IsPath must come first, because FileInTheWay resolves the path and would throw on
            // one that cannot be resolved.
            if (!IsPath(text))
                given.AddError($"--data-dir needs a folder, not \"{text}\".");
            else if (FileInTheWay(text) is { } file)
                given.AddError($"The data folder \"{text}\" cannot be used: {(file == Path.GetFullPath(text) ? "it" : $"\"{file}\"")} is a file.");
        });
        StartRequest Request(ParseResult given)
        {
            // Without --creative there is no hand-off at all. A variation or shot left out becomes
            // -1, which ParseCount never lets through, so it cannot be mistaken for one that was
            // given.
            CreativeHandOff? handOff = given.GetValue(creative) is { } mode
                ? new(mode, given.GetValue(variation) ?? -1, given.GetValue(shot) ?? -1)
                : null;
            return new StartRequest { Scene = given.GetValue(scene), Level = given.GetValue(level), Creative = handOff };
        }
        command.Validators.Add(given =>
        {
            // Asks whether the options were given, not for their values, so that --shot 0 alone is
            // refused too.
            if (given.GetResult(creative) == null && (given.GetResult(variation) ?? given.GetResult(shot)) != null)
                given.AddError("--variation and --shot go with --creative.");
            // Which levels have creatives, and how many, is checked with the other content below.
            bool recordsTheWalk = given.GetValue(scene) == RecordedWalk.SceneName && given.GetValue(creative) == LevelCreative.MODE_RECORD;
            // A creative needs a level, with one exception: recording in the scene of the recorded
            // walk.
            if (given.GetResult(creative) != null && given.GetValue(level) == null && !recordsTheWalk)
                given.AddError($"--creative goes with --level, or records with --scene {RecordedWalk.SceneName}.");
        });
        command.SetAction(given =>
        {
            var start = Request(given);
            // A recording turns authoring on even without --authoring.
            return run(new(given.GetRequiredValue(dataFolder), start, given.GetValue(quality),
                given.GetValue(authoring) || start.IsRecording));
        });

        var parsed = command.Parse(args);
        // Only the first error is shown, to keep the answer to one line.
        string? refusal = parsed.Errors.Count > 0 ? parsed.Errors[0].Message : null;
        // Help asks for nothing to open; everything else is checked before the window does.
        if (refusal == null && parsed.Action == command.Action)
            refusal = RefusedContent(Request(parsed));
        // With the default handler off, an exception from the caller's function leaves Run instead
        // of being printed and turned into an exit code.
        if (refusal == null)
            return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null });
        Console.Error.WriteLine($"{Sentence(refusal)} Try --help.");
        return UsageError;
    }

    static string? RefusedContent(StartRequest start)
    {
        // Only unknown content becomes a refusal with a message; any other exception goes on to
        // the caller.
        try
        {
            Boot.Check(start);
            return null;
        }
        catch (UnknownContentException unknown)
        {
            return unknown.Message;
        }
    }

    static bool IsPath(string text)
    {
        if (string.IsNullOrWhiteSpace(text) || text.Contains('\0'))
            return false;
        // The result is dropped: the call is made for the exceptions it throws on a malformed
        // path. It does not need the path to exist.
        try
        {
            Path.GetFullPath(text);
            return true;
        }
        catch (Exception exception) when (exception is ArgumentException or NotSupportedException or PathTooLongException)
        {
            return false;
        }
    }

#pragma warning disable RS0030 // Only whether a folder can be made there: nothing is read or written.
    /// <summary>The file, or the link to no folder, that stands at the path or at a folder above it; null when a folder could go there.</summary>
    static string? FileInTheWay(string text)
    {
        // Climbs until a folder exists. For /a/b/c where /a/b is a file, c is not there, so the
        // loop moves up and answers /a/b. The answer is a full path, which the validator compares
        // with the full form of the text to choose its wording.
        for (string? path = Path.GetFullPath(text); path != null && !Directory.Exists(path); path = Path.GetDirectoryName(path))
        {
            // The second test finds a link whose target is missing: it is no folder, yet it takes
            // up the name.
            if (File.Exists(path) || new FileInfo(path).LinkTarget != null)
                return path;
        }
        return null;
    }
#pragma warning restore RS0030

    /// <summary>Ends a message with a full stop, where it has none.</summary>
    static string Sentence(string message)
    {
        // The advice to try --help follows on the same line, so the message has to end as a
        // sentence.
        message = message.Trim();
        return message.EndsWith('.') || message.EndsWith('?') || message.EndsWith('!') ? message : message + ".";
    }

    // Only the names: the enumeration would also take numbers, and names joined by commas.
    static QualityLevel? ParseQuality(ArgumentResult given)
    {
        string text = given.Tokens[0].Value;
        // Case does not matter: "high" gives High, while "2" matches no name and is refused.
        foreach (var level in Enum.GetValues<QualityLevel>())
        {
            if (string.Equals(text, level.ToString(), StringComparison.OrdinalIgnoreCase))
                return level;
        }
        given.AddError($"--quality is Low, Medium or High, not \"{text}\".");
        return null;
    }

    static int? ParseCount(ArgumentResult given, string option)
    {
        string text = given.Tokens[0].Value;
        // With no number styles allowed, only digits pass: "-1", "+1" and " 1" are refused, and so
        // is a number too large for an int.
        if (int.TryParse(text, System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out int count))
            return count;
        given.AddError($"{option} is a number counted from 0, such as 1, not \"{text}\".");
        return null;
    }

    static int? ParseCreativeMode(ArgumentResult given)
    {
        // Unlike the quality, these words must be in lower case: "Play" is refused.
        int? mode = given.Tokens[0].Value switch
        {
            "record" => LevelCreative.MODE_RECORD,
            "play" => LevelCreative.MODE_PLAY,
            "export" => LevelCreative.MODE_QUICKEXPORT,
            _ => null,
        };
        if (mode == null)
            given.AddError("--creative is record, play or export.");
        return mode;
    }

    /// <summary>
    /// Without DoNotVerify, a folder that does not exist yet would come back as an empty string,
    /// and the data would land under the current folder.
    /// </summary>
    static string DefaultDataFolder() =>
        Path.Join(Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
            "Pellan");
}
