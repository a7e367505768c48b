namespace Pellan.Playtesting;

/// <summary>A playtest did not get what a player would expect.</summary>
public sealed class PlaytestException(string message) : Exception(message);

/// <summary>The level has gone on past what a solution waited for, so there is nothing for the player to do there.</summary>
public sealed class WentPastException(string message) : Exception(message);

/// <summary>
/// The bare engine with no window, on a clock stepped by hand, with a pointer and keys. Disposing it fails if an error was logged
/// that nobody took with <see cref="TakeErrors"/>.
/// </summary>
public partial class Sandbox : IDisposable
{
    readonly List<string> _errors = [];
    readonly bool _ownsFolder;
    DateTime _launchDate;

    public Sandbox(SandboxOptions? options = null)
    {
        Options = options ?? new();
        _ownsFolder = Options.DataFolder == null;
        Folder = Options.DataFolder ?? Directory.CreateTempSubdirectory("pellan-").FullName;
        Directory.CreateDirectory(Folder);
        _launchDate = Options.Date;
        LaunchEngine();
    }

    public SandboxOptions Options { get; }

    public string Folder { get; }

    public float FrameTime => 1f / Options.Fps;

    public List<LogEntry> Logged { get; } = [];

    public IEnumerable<string> Warnings => Logged.Where(entry => entry.Level == LogLevel.Warning).Select(entry => entry.Text);

    public List<Uri> OpenedUrls { get; } = [];

    /// <summary>
    /// A disk that the test plays, as <see cref="AtomicFile.BeforeStep"/>, which a relaunch keeps, as the real disk would be kept.
    /// Setting it takes effect at once.
    /// </summary>
    public Action<WriteStep, string>? Disk
    {
        get;
        set => AtomicFile.BeforeStep = field = value;
    }

    /// <summary>A disk that refuses every new copy of the named files, as a full one would, and takes everything else.</summary>
    public static Action<WriteStep, string> Refusing(params string[] names) => (step, path) =>
    {
        if (step == WriteStep.Open && names.Contains(Path.GetFileName(path)))
            throw DiskRefusals.Exception(DiskRefusal.Full);
    };

    /// <summary>Called in every frame at the moment of drawing.</summary>
    public Action? Draw { get; set; }

    /// <summary>Called between frames.</summary>
    public Action? AfterFrame { get; set; }

    /// <summary>Stays true when an exception has escaped from the game.</summary>
    public bool IsMidFrame { get; private set; }

    /// <summary>Hands over the errors logged so far, which then no longer fail the run.</summary>
    public string[] TakeErrors()
    {
        string[] taken = [.. _errors];
        _errors.Clear();
        return taken;
    }

    /// <summary>Starts again on the same data folder. Without <paramref name="quit"/>, the app dies with no notice.</summary>
    public virtual void Relaunch(bool quit = true)
    {
        _launchDate = Time.UtcNow;
        if (quit)
            App.Quit();
        LaunchEngine();
    }

    public void AdvanceCalendar(TimeSpan span) => _launchDate += span;

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            IsMidFrame = true;
            if (Options.RunFrame is { } run)
                run(FrameTime);
            else
                FrameLoop.Step(FrameTime, Draw);
            IsMidFrame = false;
            AfterFrame?.Invoke();
        }
    }

    /// <summary>Plays until that many frames have passed, wherever the player then is. False when the play ended sooner.</summary>
    public bool PlayFor(int frames, Action play) => PlayUntil(() => --frames <= 0, play);

    /// <summary>Plays until the end of a frame at which the moment has come. False when the play ended sooner.</summary>
    public bool PlayUntil(Func<bool> reached, Action play)
    {
        var outer = AfterFrame;
        AfterFrame += () =>
        {
            if (reached())
                throw new OperationCanceledException();
        };
        try
        {
            play();
            return false;
        }
        catch (OperationCanceledException)
        {
            return true;
        }
        finally
        {
            AfterFrame = outer;
        }
    }

    /// <summary>Steps through that many real seconds.</summary>
    public void Run(float seconds) => Step(FramesIn(seconds));

    /// <summary>Steps until the condition holds; false when it does not within the time.</summary>
    public bool TryRunUntil(Func<bool> condition, float seconds)
    {
        for (int left = FramesIn(seconds); left > 0 && !condition(); left--)
            Step();
        return condition();
    }

    public void RunUntil(Func<bool> condition, float seconds = 30,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!TryRunUntil(condition, seconds))
            throw new PlaytestException(string.Join('\n', [$"Waited {seconds} s in \"{Scenes.Active.Name}\" for {what}.", .. _errors]));
    }

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Disk = null;
        App.Quit();
        if (_ownsFolder)
            Directory.Delete(Folder, recursive: true);
        if (TakeErrors() is { Length: > 0 } errors)
            throw new PlaytestException("Errors were logged:\n" + string.Join('\n', errors.Distinct().Take(10)));
    }

    int FramesIn(float seconds) => (int)MathF.Round(seconds * Options.Fps);

    void LaunchEngine()
    {
        Statics.Reset();
        Disks.Current = Options.FileLayer ?? Disks.System;
        AtomicFile.BeforeStep = Disk;
        Options.BeforeLaunch?.Invoke();
        App.Launch(new LaunchOptions
        {
            DataFolder = Folder,
            SaveNames = Saves.Names,
            Calendar = () => _launchDate.AddSeconds(Time.Real),
            Seed = Options.Seed,
            ScreenWidth = Options.Width,
            ScreenHeight = Options.Height,
            Authoring = Options.Authoring,
            ProjectFolder = Options.ProjectFolder,
            Log = Record,
            OpenUrl = url =>
            {
                OpenedUrls.Add(url);
                return Options.HasBrowser;
            },
        });
    }

    void Record(LogEntry entry)
    {
        Logged.Add(entry);
        if (entry.Level == LogLevel.Error)
            _errors.Add(entry.Text);
    }
}
