/*
 * Takes the program from its arguments to an exit code. Run holds the data folder's lock around
 * RunGuarded, which sets up the crash log around Play, where video, engine and window start and
 * the game loop runs. Failures come back up the same path: those with a sentence meant for the
 * player go straight to Fail, others through CrashLog.Report first.
 */
using Pellan.Game;
using SDL;
using static SDL.SDL3;

namespace Pellan.Desktop;

/// <summary>The life of the program: takes the data folder, opens the window, runs the game, and reports what went wrong.</summary>
static class Launcher
{
    const int Failure = 1;

    public static int Run(Arguments arguments)
    {
        LaunchTimes.Mark("command line");
        try
        {
            using var data = new DataFolderLock(arguments.DataFolder);
            // Log and engine both get the full path, and the lock is held until RunGuarded
            // returns, so a crash report is written under it.
            return RunGuarded(arguments with { DataFolder = data.Folder });
        }
        catch (StartupException exception)
        {
            return Fail(exception.Message);
        }
    }

    static int RunGuarded(Arguments arguments)
    {
        var log = new CrashLog(arguments.DataFolder);
        LaunchTimes.Mark("data folder");
        // Catches what the handlers below cannot: an exception left uncaught on another thread.
        // Fail's exit code goes unused here.
        AppDomain.CurrentDomain.UnhandledException += (_, crash) => Fail(log.Report(crash.ExceptionObject));
        try
        {
            // A StartupException passes the filter below and is reported by Run, with no crash
            // report.
            Play(arguments, log);
            return 0;
        }
        catch (UnknownContentException unknown)
        {
            return Fail(unknown.Message);
        }
        catch (Exception exception) when (exception is not StartupException)
        {
            return Fail(log.Report(exception));
        }
    }

    static void Play(Arguments arguments, CrashLog log)
    {
        // Comes first because the engine's launch needs a screen size before there is a window;
        // GameLoop then resizes to the real layout on each pass.
        var planned = GameWindow.StartVideo();
        LaunchTimes.Mark("video");
        // The engine starts on its own thread while this one opens the window. Disposal runs in
        // reverse, so if the window or renderer fails, the game's Dispose still waits for that
        // thread.
        using (var game = new GameStart(OptionsFor(arguments, log, planned), arguments.Start, GameLoop.FirstFrame))
        {
            using var window = new GameWindow();
            LaunchTimes.Mark("window");
            using var renderer = new FrameRenderer(window.Gpu);
            LaunchTimes.Mark("renderer");
            // Rethrows what stopped the launch; until it returns, this thread must leave the
            // engine alone, so Quality is set after it.
            game.Join();
            LaunchTimes.Mark("first frame");
            Quality.Level = arguments.Quality ?? window.Gpu.DefaultQuality;
            Log.Info($"Drawing with {window.Gpu.Name} at {Quality.Level} quality.");
            using var audio = new AudioDevice();
            LaunchTimes.Mark("audio");
            new GameLoop(window, renderer, audio).Run();
        }
        App.Quit();
    }

    static LaunchOptions OptionsFor(Arguments arguments, CrashLog log, PictureLayout screen)
    {
#pragma warning disable RS0030 // The host is where the real calendar comes in.
        return new LaunchOptions
        {
            DataFolder = arguments.DataFolder,
            SaveNames = Saves.Names,
            Calendar = () => DateTime.UtcNow,
            TimeZone = TimeZoneInfo.Local,
            Seed = DateTime.UtcNow.Ticks,
            ScreenWidth = screen.Width,
            ScreenHeight = screen.Height,
            Authoring = arguments.Authoring,
            ProjectFolder = Environment.CurrentDirectory,
            Log = log.Add,
            OpenUrl = OpenUrl,
        };
#pragma warning restore RS0030
    }

    static bool OpenUrl(Uri url)
    {
        // There, the browser is started by a helper program whose absence goes unreported.
        if ((OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD()) && !IsOnPath("xdg-open"))
        {
            Log.Warning($"Could not open {url.AbsoluteUri}: there is no xdg-open to start a browser with.");
            return false;
        }
        if (SDL_OpenURL(url.AbsoluteUri))
            return true;
        Log.Warning($"Could not open {url.AbsoluteUri}: {SDL_GetError()}");
        return false;
    }

#pragma warning disable RS0030 // A program on the machine is none of the data folder's business.
    /// <summary>
    /// An unset PATH gives false. Empty entries are dropped, since combining one with the name
    /// would search the current directory.
    /// </summary>
    static bool IsOnPath(string program) => (Environment.GetEnvironmentVariable("PATH") ?? "")
        .Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
        .Any(folder => File.Exists(Path.Combine(folder, program)));
#pragma warning restore RS0030

    static unsafe int Fail(string sentence)
    {
        Console.Error.WriteLine(sentence);
        // Whoever started the game from an icon has no console to read; elsewhere a box would only hold up a script.
        if (OperatingSystem.IsWindows() && !Console.IsErrorRedirected)
            SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, "Pellan", sentence, null);
        return Failure;
    }
}
