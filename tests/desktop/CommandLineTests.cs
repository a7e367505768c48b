/*
 * Tests how the command line is accepted or refused. CommandLine.Run gets the arguments and a
 * delegate to call once they are accepted, and returns the exit code; the Run helper here passes a
 * delegate that only notes it was called, and catches what is written to standard error. The test
 * of bad data folders passes the real launcher instead, since a folder already held is met during
 * the launch. Two tests use DataFolderLock directly to hold a folder.
 */
using Pellan.Desktop;

namespace Pellan.Tests;

public class CommandLineTests
{
    /// <summary>Each refused value gets one line in a player's words, and the program ends with 2 before it starts anything.</summary>
    [Theory]
    [InlineData("--quality", "7")]
    [InlineData("--quality", "-1")]
    [InlineData("--quality", "3")]
    [InlineData("--quality", "Low,High")]
    [InlineData("--quality", "Ultra")]
    [InlineData("--creative", "film")]
    [InlineData("--creative", "play", "--variation", "first")]
    [InlineData("--creative", "play", "--shot", "-2")]
    [InlineData("--variation", "1")]
    [InlineData("--level")]
    [InlineData("--colour", "red")]
    [InlineData("--data-dir", "")]
    [InlineData("--data-dir", " ")]
    [InlineData("--level", "nap")]
    [InlineData("--scene", "attic")]
    [InlineData("--level", "paper_toss", "--scene", "attic")]
    [InlineData("--creative", "play")]
    [InlineData("--creative", "play", "--scene", "recorded_walk")]
    [InlineData("--level", "paper_toss", "--creative", "play")]
    [InlineData("--level", "wake_up", "--creative", "record")]
    [InlineData("--level", "stamp_the_forms", "--creative", "play", "--variation", "2")]
    [InlineData("--level", "stamp_the_forms", "--creative", "export", "--shot", "2")]
    [InlineData("--level", "stamp_the_forms", "--creative", "export", "--variation", "1", "--shot", "9")]
    public void ARefusedValueGetsOneLineAndExitCodeTwo(params string[] args)
    {
        // Enum parsing in .NET takes numbers such as 7 and lists such as "Low,High", so the
        // quality rows make sure that neither gets through as a level.
        var (code, said, ran) = Run(args);
        Assert.False(ran);
        Assert.Equal(2, code);
        // Single makes a second line of output a failure, not only a missing one.
        string line = Assert.Single(said.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.EndsWith(". Try --help.", line, StringComparison.Ordinal);
        // These three fragments would show that an exception's own text leaked out: type names
        // from the runtime or the game, and the suffix that ArgumentException adds to its message.
        Assert.DoesNotContain("System.", line, StringComparison.Ordinal);
        Assert.DoesNotContain("Pellan.", line, StringComparison.Ordinal);
        Assert.DoesNotContain("(Parameter", line, StringComparison.Ordinal);
    }

    /// <summary>What the game has is known before anything opens, and named in the refusal.</summary>
    [Fact]
    public void AnUnknownLevelIsAnsweredWithTheKnownOnesBeforeAnythingOpens()
    {
        var (code, said, ran) = Run(["--level", "nap"]);
        Assert.False(ran);
        Assert.Equal(2, code);
        Assert.Contains("\"nap\"", said, StringComparison.Ordinal);
        // The ids come from the level table, so a level added there must be in the message too,
        // with no change here.
        Assert.All(LevelTable.Ids, id => Assert.Contains(id, said, StringComparison.Ordinal));
    }

    /// <summary>
    /// A file where the data folder would be, or above it, is a bad argument too, and said before anything opens; a folder that another
    /// copy of the program holds is not, and the launch ends with 1 as it finds the folder taken.
    /// </summary>
    [Theory]
    [InlineData("file", 2, "cannot be used")]
    [InlineData("file/saves", 2, "cannot be used")]
    [InlineData("link to nothing", 2, "cannot be used")]
    [InlineData("held", 1, "already running")]
    public void AFileAsTheDataFolderIsARefusedValue(string given, int expected, string words)
    {
        using var box = new Sandbox();
        // A plain file, so that "file/saves" is a path with a file where its parent folder should
        // be.
        File.WriteAllText(Path.Join(box.Folder, "file"), "");
        // The link's target is never created, so the name exists while what it leads to does not.
        File.CreateSymbolicLink(Path.Join(box.Folder, "link to nothing"), Path.Join(box.Folder, "gone"));
        // Held until the method returns, so the launch below meets a folder that is taken.
        using var held = new DataFolderLock(Path.Join(box.Folder, "held"));
        // Console.Error belongs to the whole process, so it is put back in the finally even when
        // the launch throws.
        var error = Console.Error;
        using var said = new StringWriter();
        Console.SetError(said);
        int code;
        try
        {
            code = CommandLine.Run(["--data-dir", Path.Join(box.Folder, given)], Launcher.Run);
        }
        finally
        {
            Console.SetError(error);
        }
        Assert.Equal(expected, code);
        Assert.Contains(words, Assert.Single(said.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries)), StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("--level", "paper_toss")]
    [InlineData("--scene", "gameRoom")]
    [InlineData("--data-dir", "saves")]
    [InlineData("--creative", "record", "--scene", "recorded_walk")]
    [InlineData("--creative", "export", "--level", "stamp_the_forms", "--shot", "1")]
    [InlineData("--creative", "play", "--level", "stamp_the_forms", "--variation", "1")]
    public void AKnownNameIsTaken(params string[] args)
    {
        var (code, said, ran) = Run(args);
        // The refusal text is the failure message, so a row that is turned down says why.
        Assert.True(ran, said);
        // The delegate returned 0, and Run passes that on as the exit code.
        Assert.Equal(0, code);
    }

    [Theory]
    [InlineData("low", QualityLevel.Low)]
    [InlineData("Medium", QualityLevel.Medium)]
    [InlineData("HIGH", QualityLevel.High)]
    public void AQualityIsNamed(string given, QualityLevel expected)
    {
        // Stays null unless the delegate runs, so a refused name cannot match an expected level.
        // The rows differ in case on purpose: "low", "Medium" and "HIGH" are all accepted.
        QualityLevel? taken = null;
        Assert.Equal(0, CommandLine.Run(["--quality", given], arguments => { taken = arguments.Quality; return 0; }));
        Assert.Equal(expected, taken);
    }

    [Fact]
    public void ALockThatIsADanglingLinkIsTakenAnyway()
    {
        using var box = new Sandbox();
        // Even the folder in the link's target is missing, so the lock file cannot simply be
        // created through the link.
        File.CreateSymbolicLink(Path.Join(box.Folder, "running.lock"), Path.Join(box.Folder, "gone", "running.lock"));
        // The second lock has to be refused, which proves that the first really holds the folder
        // and did not merely get past the link.
        using (new DataFolderLock(box.Folder))
            Assert.Contains("already running", Assert.Throws<StartupException>(() => new DataFolderLock(box.Folder)).Message);
    }

    /// <summary>
    /// Runs the command line with a delegate that starts nothing and returns 0. Ran tells an
    /// accepted line from a refused one, and Said holds what went to standard error, read before
    /// the writer is disposed.
    /// </summary>
    static (int Code, string Said, bool Ran) Run(string[] args)
    {
        var error = Console.Error;
        using var said = new StringWriter();
        Console.SetError(said);
        try
        {
            bool ran = false;
            int code = CommandLine.Run(args, _ => { ran = true; return 0; });
            return (code, said.ToString(), ran);
        }
        finally
        {
            Console.SetError(error);
        }
    }
}
