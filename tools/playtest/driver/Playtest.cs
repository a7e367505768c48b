using System.Text.Json;

namespace Pellan.Playtesting;

/// <summary>
/// The whole game with no window, and a player in front of it. It may look at anything, but it acts by pointer and keys alone, and
/// it refuses to press what is off the screen, hidden or covered.
/// </summary>
public sealed partial class Playtest : Sandbox
{
    readonly PlaytestOptions _options;
    StartRequest _request;
    bool _unseen;

    // The program checks its command line, and so registers the game, before it launches the engine: so does every launch here.
    Playtest(StartRequest request, PlaytestOptions options) : base(options with { BeforeLaunch = options.BeforeLaunch + Catalogue.Register })
    {
        _request = request;
        _options = options;
        _hand = new RandomStream(options.Seed);
        if (options.Album != null || options.Legibility != null)
            Draw = () => DrawFrame(options);
        WriteRemoteSettings();
        StartGame();
    }

    static void DrawFrame(PlaytestOptions options)
    {
        options.Legibility?.Look();
        options.Album?.Film();
    }

    /// <summary>Over all launches.</summary>
    public RecordedAnalytics Analytics { get; } = new();

    /// <summary>The level, scene or view that the flow started last.</summary>
    public FlowTask? Task { get; private set; }

    public bool AdOnScreen => LocalAdMediation.Current.Showing != null;

    /// <summary>The level on the screen, if any.</summary>
    public LevelDesigner? Level => Scenes.Find<LevelDesigner>();

    /// <summary>Starts the game as the program would. Nothing has been pressed yet, so a first run shows the consent dialog.</summary>
    public static Playtest Start(StartRequest? request = null, PlaytestOptions? options = null) => new(request ?? new(), options ?? new());

    /// <summary>Starts the story, one level or one scene (with a parameter, as a task), and goes on to where it takes input.</summary>
    public static Playtest Launch(string? level = null, string? scene = null, PlaytestOptions? options = null, string? parameter = null)
    {
        var game = Start(new StartRequest { Level = level, Scene = scene, SceneParameter = parameter }, options);
        if (scene != null)
            game.Await(() => Scenes.Active.Name == scene);
        else
            game.Await(() => game.Task.Exists() || Scenes.Active.Name == MainMenuManager.SceneName);
        game.WaitUntilUncovered();
        return game;
    }

    public override void Relaunch(bool quit = true) => Relaunch(_request, quit);

    public void Relaunch(StartRequest request, bool quit = true)
    {
        _request = request;
        base.Relaunch(quit);
        StartGame();
    }

    /// <summary>Plays, and then quits. If the player gets stuck, the gallery shows where.</summary>
    public void Play(Action<Playtest> play)
    {
        try
        {
            play(this);
        }
        catch (PlaytestException stuck)
        {
            _options.Album?.Take("stuck");
            throw new PlaytestException(
                string.Join('\n', [stuck.Message, .. TakeErrors().Where(error => !stuck.Message.Contains(error)).Distinct().Take(5)]));
        }
        finally
        {
            Dispose();
        }
    }

    /// <summary>Adds the screen to the gallery, when one is being made.</summary>
    public void Shot(string caption)
    {
        if (!_unseen)
            _options.Album?.Take(caption);
    }

    /// <summary>Lets the screen come to rest, then takes a <see cref="Shot"/>.</summary>
    public void Pose(string caption, float after = 0.7f)
    {
        Run(after);
        Shot(caption);
    }

    /// <summary>Plays a stretch whose pictures the gallery has already.</summary>
    public void Unseen(Action play)
    {
        _unseen = true;
        play();
        _unseen = false;
    }

    /// <summary>Leaves the game for a while, and comes back to it.</summary>
    public void Minimise(float seconds)
    {
        App.SetPaused(true);
        AdvanceCalendar(TimeSpan.FromSeconds(seconds));
        App.SetPaused(false);
        Step();
    }

    /// <summary>Waits for something, answering the consent dialog and sitting through any ad that comes first.</summary>
    public void Await(Func<bool> condition, float seconds = 60,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "") =>
        RunUntil(() => !DismissInterruption() && condition(), seconds, what);

    /// <summary>Waits until no scene is loading and the transition view has gone.</summary>
    public void WaitUntilUncovered() => Await(() =>
        !Scenes.IsLoading && Scenes.Find<GameFlowBase>()?.transitionView is not { Owner.ActiveInHierarchy: true });

    /// <summary>Waits for the level to run an action of a kind, and of a name if one is given.</summary>
    public T WaitFor<T>(string? name = null, float seconds = 30) where T : LevelAction =>
        Awaits<T>(name, seconds) ?? throw new WentPastException($"\"{Level?.Name}\" went past {typeof(T).Name} {name}.");

    /// <summary>
    /// Waits for the level to run an action of a kind, and of a name if one is given. Null when the level has gone past it
    /// already, as it has when the player got that far before: a solution then goes on from where the level is.
    /// </summary>
    public T? Awaits<T>(string? name = null, float seconds = 30) where T : LevelAction
    {
        var level = Level;
        // A level may put away an action that has had its turn, and that one is past too.
        List<T> Named() =>
            level.Exists() ? level.GetAllInChildren<T>(includeInactive: true).FindAll(action => name == null || action.Name == name) : [];
        T? Running() => Named().Find(action => action.IsRunning());
        bool Past() => !level.Exists() || level.IsFinished() || level.IsPendingFinish()
            || Named() is var named && named.Count > 0 && named.TrueForAll(action => IsPast(level, action));

        RunUntil(() => Running() != null || Past(), seconds, $"{typeof(T).Name} {name}");
        return Running();
    }

    /// <summary>A later action of its list has begun, or the list has ended. Only a list that runs in order has a past.</summary>
    static bool IsPast(LevelDesigner level, LevelAction action)
    {
        if (action.IsRunning() || action.Transform.Parent?.GetInParents<LevelActionListBase>() is not { } list)
            return false;
        if (list is LevelStep step)
        {
            int place = level.steps.FindIndex(entry => entry.instance == step);
            if (place != level.GetCurrentStep())
                return place < level.GetCurrentStep();
        }
        else if (!list.IsRunning())
        {
            return IsPast(level, list);
        }
        return list.CurrentAction is { } current && PlaceIn(list, current) > PlaceIn(list, action);
    }

    /// <summary>Where the action lies among the list's children.</summary>
    static int PlaceIn(LevelActionListBase list, LevelAction action)
    {
        var child = action.Transform;
        while (child.Parent != null && child.Parent != list.Transform)
            child = child.Parent;
        return child.SiblingIndex;
    }

    /// <summary>True while something stands between the player and the game.</summary>
    bool DismissInterruption()
    {
        if (LocalAdMediation.Current.Showing is { } ad)
        {
            if (ad.IsFinished)
                Click("AdClose");
            return true;
        }
        if (Scenes.Active.Name == PellanProxyScene.SceneName && IsShown("HouseAdClose"))
        {
            Click("HouseAdClose");
            return true;
        }
        if (Scenes.Active.Name != Boot.FirstScene || !IsShown("ConsentAccept"))
            return false;
        Click("ConsentAccept");
        WaitUntilGone("ConsentAccept");
        return true;
    }

    void StartGame()
    {
        Task = null;
        Analytics.Listen();
        if (_options.Ads == AdsOption.NoFill)
            LocalAdMediation.Current.Supply = AdSupply.NoFill;
        Boot.Start(_request);
        if (Scenes.Find<GameFlowBase>() is { } flow)
            flow.onStartedTask += task => Task = IsEmbedded(task) ? Task : task;
    }

    static bool IsEmbedded(FlowTask task) => task is LevelDesigner && Scenes.Get(PellanGameFlow.LevelScene) == null;

    void WriteRemoteSettings()
    {
        var settings = new Dictionary<string, string>(_options.Settings);
        if (_options.Ads == AdsOption.Off)
            settings["kv_ad_mode"] = "off";
        if (settings.Count > 0)
            ServicesSetup.SetRemoteSettings(JsonSerializer.Serialize(settings));
    }
}
