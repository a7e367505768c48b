/*
 * Boots the flow with a story of the test's choosing and tells the test which task is running. The
 * constructor and Relaunch both go through Boot, which registers the story, prefabs and scenes,
 * adds the root and waits for readiness. The flow's start and end events keep _running, which Task
 * waits on and Pass completes. The static helpers build the entries, chapters and configurations
 * that tests put together.
 */
using static Pellan.Flow.LevelsNode;
using static Pellan.Flow.LevelsNode.LevelEntry;

namespace Pellan.Tests;

/// <summary>The services and the framework's root with a configuration of the test's own, and bare scenes to play it in.</summary>
sealed class FlowRig : ServicesFixture
{
    /// <summary>
    /// Kept as a function because Boot calls it at each launch, so a test can change the story
    /// between two launches.
    /// </summary>
    readonly Func<PellanConfig?> _config;
    FlowTask? _running;

    /// <summary>
    /// The base must not start by itself: Boot reads _config, which is assigned only after the base
    /// constructor has returned.
    /// </summary>
    public FlowRig(Func<PellanConfig?> config, string? remoteSettings = null) : base(remoteSettings, start: false)
    {
        _config = config;
        Boot();
    }

    public static GlobalVars Globals => PellanRt.GetGlobalVariables()!;

    public static string StoredEntry => DataStorageService.GetString(PellanGameFlow.KeyInstanceId, "");

    /// <summary>Gives the proxy scene two slots, which the test has to close.</summary>
    public bool HasHouseAds { get; set; }

    /// <summary>
    /// One id serves as scene parameter and checkpoint, so a test can recognise an entry by
    /// GetSceneParameter or by StoredEntry.
    /// </summary>
    public static LevelEntry Scene(string id) => new() { type = LevelType.CustomScene, scene = "task", parameter = id, checkPointId = id };

    public static LevelEntry Checkpoint(string id) => new() { type = LevelType.CheckPoint, checkPointId = id };

    public static LevelEntry View(string id) => new() { type = LevelType.CustomView, id = id, parameter = "3", checkPointId = id };

    public static LevelEntry Level(string id) => new() { type = LevelType.CustomLevel, id = id, scene = "pellan_level", checkPointId = id };

    public static ChapterGraph Chapter(string name, params LevelEntry[] entries)
    {
        var chapter = new ChapterGraph { Name = name };
        chapter.Add(new LevelsNode { levels = [.. entries] });
        return chapter;
    }

    /// <summary>
    /// Tests rely on these defaults: score 10 and won false are what a cleared or reverted story
    /// goes back to.
    /// </summary>
    public static PellanConfig Story(params ChapterGraph[] chapters) => new()
    {
        chapters = [.. chapters],
        globalVars = new GlobalVars { Name = "story", metaVarList = [GlobalVarMeta.Of("score", 10), GlobalVarMeta.Of("won", false)] },
    };

    /// <summary>
    /// Changes the configuration it is given, replacing its variable sets, and returns that same
    /// object.
    /// </summary>
    public static PellanConfig WithConstants(PellanConfig config, params GlobalVarMeta[] constants)
    {
        config.variableSets =
            [new Constants { Name = Constants.SetName, constants = [.. constants] }, new LevelActionVariables { Name = "level" }];
        return config;
    }

    /// <summary>The running task, once the flow has got to one.</summary>
    public FlowTask Task()
    {
        RunUntil(() => _running.Exists());
        return _running!;
    }

    /// <summary>
    /// Returns right after the last completion, while the flow is still on its way; call Task to
    /// wait for the next entry.
    /// </summary>
    public void Pass(int tasks = 1)
    {
        for (int i = 0; i < tasks; i++)
            Task().TriggerTaskComplete(true);
    }

    public override void Relaunch(bool quit = true)
    {
        RelaunchEngine(quit);
        Boot();
    }

    /// <summary>
    /// The registrations come before the root is added, since the flow looks up its configuration
    /// and scenes by these names. A null configuration is left unregistered, which is how a test
    /// gets a missing one.
    /// </summary>
    void Boot()
    {
        _running = null;
        if (_config() is { } config)
            Resources.Register(PellanRt.DefaultConfigName, () => config);
        Resources.Register("Levels/desk", () => new SceneObject("desk").Add<BareLevel>());
        Resources.Register("Views/rating", BuildRating);
        Scenes.Register("menu", _ => { });
        Scenes.Register("task", _ => new SceneObject("Task").Add<SceneTaskManager>());
        Scenes.Register("pellan_level", _ => new SceneObject("Manager").Add<LevelSceneManager>());
        Scenes.Register(PellanProxyScene.SceneName, _ => BuildProxy());

        ServicesSetup.GiveConsent();
        AddCore();
        var flow = new SceneObject("Root").Add<PellanRt>().Require<PellanGameFlow>();
        flow.onStartedTask += task => _running = task;
        // Only the end of the current task clears the field. If the end of an old task is heard
        // after the next has started, the new one stays.
        flow.onEndedTask += (task, _) => _running = task == _running ? null : _running;
        RunUntil(() => IsReady);
    }

    static ChapterReviewView BuildRating()
    {
        var root = new SceneObject("Rating");
        var stars = Enumerable.Range(0, 5).Select(_ => new SceneObject("Star", root.Transform));
        return root.Add(new ChapterReviewView { starsOn = [.. stars] });
    }

    /// <summary>
    /// HasHouseAds is read each time the proxy scene is built, so a test can set it after the rig
    /// has booted. The slots start switched off.
    /// </summary>
    void BuildProxy()
    {
        var root = new SceneObject("Proxy");
        new SceneObject("Slot 0", root.Transform).SetActive(false);
        new SceneObject("Slot 1", root.Transform).SetActive(false);
        root.Add(new PellanProxyScene { rootFallBackAds = HasHouseAds ? root.Transform : null });
    }

    /// <summary>
    /// Nothing else in the bare scene would start the level, so it reports its own start as soon as
    /// it is loaded.
    /// </summary>
    sealed class BareLevel : LevelBase
    {
        public override void OnLoaded(int startStep)
        {
            base.OnLoaded(startStep);
            TriggerTaskStart();
        }
    }
}
