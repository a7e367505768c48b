using System.Collections.Concurrent;
using System.Diagnostics;
using Pellan.Desktop;

namespace Pellan.Tests;

/// <summary>
/// The program itself, in a window of the display-less video driver, over each odd folder: the window shows and the game runs on
/// past its first frames, a signal then ends it cleanly, and what was odd lies set aside if the launch opens its name, or as it was if
/// not. That the player is told of it is seen in process, where the screen can be read.
/// </summary>
public class OddFolderProgramTests
{
    [Fact]
    public async Task TheProgramOpensOverEveryOddFolderAndEndsCleanly()
    {
        var failures = new ConcurrentBag<string>();
        await Parallel.ForEachAsync(OddFolders.ForALaunch, new ParallelOptions { MaxDegreeOfParallelism = 4 }, async (row, _) =>
        {
            if (await LaunchOver(row) is { } failure)
                failures.Add($"{row}: {failure}");
        });
        Assert.True(failures.IsEmpty, string.Join("\n\n", failures));
    }

    /// <summary>Null when all went well, else what did not.</summary>
    static async Task<string?> LaunchOver(string row)
    {
        string folder = Directory.CreateTempSubdirectory("pellan-odd-").FullName;
        try
        {
            var put = OddFolders.Prepare(row, folder);
            var start = new ProcessStartInfo("dotnet", [typeof(CrashLog).Assembly.Location, "--data-dir", folder])
            {
                RedirectStandardError = true,
                RedirectStandardOutput = true,
            };
            start.Environment["SDL_VIDEO_DRIVER"] = "offscreen";
            start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
            start.Environment[LaunchTimes.Variable] = "1";
            using var program = Process.Start(start)!;
            var said = new ConcurrentQueue<string>();
            var running = new TaskCompletionSource();
            program.ErrorDataReceived += (_, line) =>
            {
                if (line.Data is not { } text)
                    return;
                said.Enqueue(text);
                // The launch times count the frames after the window showed.
                if (text.StartsWith("launch frame 30 ", StringComparison.Ordinal))
                    running.TrySetResult();
            };
            program.BeginErrorReadLine();
            var output = program.StandardOutput.ReadToEndAsync();

            bool ran = await Task.WhenAny(running.Task, program.WaitForExitAsync(), Task.Delay(60_000)) == running.Task;
            if (ran)
                Process.Start("kill", ["-TERM", $"{program.Id}"])!.WaitForExit();
            bool exited = program.WaitForExit(30_000);
            if (!exited)
                program.Kill(entireProcessTree: true);
            await output;
            string told = string.Join('\n', said);
            if (!ran || !exited || program.ExitCode != 0)
                return $"{(ran ? "ran" : "never ran 30 frames")}, {(exited ? $"exited with {program.ExitCode}" : "never exited")}:\n{told}";
            if (OddFolders.Row(row).Misses(folder, put, played: false) is { } missed)
                return $"{missed}:\n{told}";
            return told.Contains("crashed", StringComparison.Ordinal) ? told : null;
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
