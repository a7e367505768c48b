using System.Runtime.InteropServices;

namespace Pellan.Engine;

/// <summary>The running application: its launch, its notices and its end. <see cref="FrameLoop"/> moves it along.</summary>
public static class App
{
    static LaunchOptions? _options;

    public static event Action? LowMemory;

    /// <summary>After every address that the game tried to open: the address, and whether a browser is opening it.</summary>
    public static event Action<string, bool>? UrlOpened;

    public static LaunchOptions Options => _options ?? throw new InvalidOperationException("The app has not been launched.");

    public static bool IsAuthoring => Options.Authoring;

    /// <summary>What the paths of authored files start from.</summary>
    public static string ProjectFolder => Options.ProjectFolder ?? Options.DataFolder;

    public static bool IsLaunched => _options != null;

    public static bool IsPaused { get; private set; }

    public static bool QuitRequested { get; private set; }

    /// <summary>Kept as the game sets it; the host decides how far to follow it.</summary>
    public static int TargetFrameRate { get; set; } = 60;

    public static string ProductName => "Pellan";

    public static string Version => typeof(App).Assembly.GetName().Version!.ToString(3);

    public static string OperatingSystem => RuntimeInformation.OSDescription;

    /// <summary>
    /// Starts the engine with one empty scene. The scenes are there before the folder is recovered, so that whatever recovery raises
    /// (a file set aside, a refusal) finds somewhere to wait until the first frame can show it.
    /// </summary>
    public static void Launch(LaunchOptions options)
    {
        _options = options;
        Log.Written += options.Log;
        Rng.Seed(options.Seed);
        Screen.Resize(options.ScreenWidth, options.ScreenHeight);
        Scenes.Begin();
        DataFolder.Recover();
    }

    public static void SetPaused(bool paused)
    {
        if (IsPaused == paused)
            return;
        IsPaused = paused;
        // What the components save on hearing it is one commit, and what they log goes after it.
        DataFolder.BeginGathering();
        try
        {
            foreach (var component in Scenes.FindAll<Component>())
                component.DeliverPause(paused);
        }
        finally
        {
            DataFolder.EndGathering();
        }
    }

    public static void WarnLowMemory()
    {
        foreach (var listener in Delegate.EnumerateInvocationList(LowMemory))
            Guard.Run(listener);
    }

    /// <summary>
    /// Asked when the player closes the window. A listener that answers false keeps the program running, since it has something
    /// to ask first, and calls <see cref="RequestQuit"/> itself once the player has answered.
    /// </summary>
    public static Func<bool>? MayClose { get; set; }

    /// <summary>Asks the host to end the program after this frame.</summary>
    public static void RequestQuit() => QuitRequested = true;

    /// <summary>
    /// Raised when the player closes the window, before <see cref="MayClose"/> is asked, and in one commit: a listener saves here what
    /// it saves on its way out (on hearing the pause that <see cref="Quit"/> delivers), so that a close that the disk would refuse
    /// that too asks first, instead of losing it untold.
    /// </summary>
    public static event Action? Closing;

    /// <summary>The player closed the window: the program ends after this frame, unless <see cref="MayClose"/> holds it.</summary>
    public static void RequestClose()
    {
        DataFolder.BeginGathering();
        try
        {
            foreach (var listener in Delegate.EnumerateInvocationList(Closing))
                Guard.Run(listener);
        }
        finally
        {
            DataFolder.EndGathering();
        }
        bool may = true;
        if (MayClose is { } ask)
            Guard.Run(() => may = ask());
        if (may)
            RequestQuit();
    }

    /// <summary>The host's last call: delivers pause, then disables and destroys everything.</summary>
    public static void Quit()
    {
        DataFolder.BeginGathering();
        SetPaused(true);
        Scenes.End();
        Preferences.Save();
        DataFolder.EndGathering();
        DataFolder.Flush();
        if (DataFolder.SavingFails)
            Log.Error("The game ends with saves that the disk refused.");
    }

    /// <summary>A file that came with the game, such as its help page, and no other.</summary>
    static bool IsOwnFile(Uri url)
    {
        if (!url.IsFile)
            return false;
        string folder = Path.GetFullPath(AppContext.BaseDirectory), file = Path.GetFullPath(url.LocalPath);
        return file.StartsWith(Path.EndsInDirectorySeparator(folder) ? folder : folder + Path.DirectorySeparatorChar, StringComparison.Ordinal);
    }

    /// <summary>True when a browser is opening the address.</summary>
    public static bool OpenUrl(string address)
    {
        bool opened = false;
        if (Uri.TryCreate(address, UriKind.Absolute, out var url) && (url.Scheme is "http" or "https" || IsOwnFile(url)))
            opened = Options.OpenUrl?.Invoke(url) ?? false;
        else
            Log.Warning($"Refused to open \"{address}\": only http and https addresses, and the game's own files, are allowed.");
        foreach (var listener in Delegate.EnumerateInvocationList(UrlOpened))
            Guard.Run(() => listener(address, opened));
        return opened;
    }
}
