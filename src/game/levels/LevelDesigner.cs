using static KVB.Flow.FlowTaskResult;

namespace Pellan.Game;

/// <summary>
/// A level: the root of a level template. It loads its scenery, runs the steps under its child "Steps" in order, keeps the first
/// result it is given and hands that to the scene's manager or embedding host.
/// </summary>
public sealed partial class LevelDesigner : LevelBase
{
    public const string StepsName = "Steps";

    enum RunState { PendingStart = -1, Ended = 0, Running = 1, PendingFinish = 2, HandedOver = 3 }

    public sealed partial class LevelStepMeta : HierarchyEntry<LevelStep>;

    public List<LevelStepMeta> steps = [];

    /// <summary>The scenery scene that is loaded under the level; empty for none.</summary>
    public string sceneName = "";

    public BooleanConfiguration giveUpAllowed;
    public AdModeConfiguration giveUpAdMode;
    public AdModeConfiguration retryAdMode;
    public AdModeConfiguration levelCompleteAdMode;
    public BooleanConfiguration bannerAdMode;
    public EventList onStart = new();
    public EventList onEnd = new();
    public Sprite? icon;
    public string description = "";

    /// <summary>Scaled seconds from the result to its hand-over. A negative value holds the end until it is set to zero or more.</summary>
    public float levelEndDelay;

    [Transient] SceneObject? _stepsRoot;
    [Transient] RunState _running = RunState.PendingStart;
    [Transient] int _currentProgress;
    [Transient] LevelResult _earlyResult;
    [Transient] PellanLevelSceneManager? _manager;
    [Transient] EmbeddedLevel? _managerEmbedded;
    [Transient] Camera? _camera;
    [Transient] Scene? _staticScene;
    [Transient] LevelInputPointer? _levelUserInput;
    [Transient] InputPointerSource? _inputOverride;
    [Transient] LevelResult _levelResult;

    public LevelResult GetLevelResult() => _levelResult;

    /// <summary>The step being run; once there is a result, the step in which it was given.</summary>
    public int GetCurrentStep() => _currentProgress;

    public Camera? GetMainCamera() => _camera.OrNull();

    /// <summary>Null until the level has been loaded.</summary>
    public InputPointerBase? GetUserInputPointer() => _levelUserInput;

    public bool IsPendingStart() => _running == RunState.PendingStart;

    /// <summary>Still true while the end delay runs.</summary>
    public bool IsRunning() => _running is RunState.Running or RunState.PendingFinish;

    public bool IsPendingFinish() => _running == RunState.PendingFinish;

    public bool IsFinished() => _running is RunState.Ended or RunState.HandedOver;

    public bool IsRunningEmbedded() => _managerEmbedded.Exists();

    public void EnableUiOverlay(bool enable) => _manager.OrNull()?.ShowOverlay(enable);

    /// <summary>Replaces touch with another source for the player's pointer, before or after the level has been loaded.</summary>
    public void OverrideUserInputPointer(InputPointerSource source)
    {
        if (source.GetPointerController() != InputPointerSource.PointerController.User)
            Log.Warning("Assigning a non [User] type InputPointerSource as default user input");
        _inputOverride = source;
        _levelUserInput?.InitSource(source);
    }

    /// <summary>Brings <see cref="steps"/> into line with the children of "Steps".</summary>
    public void BuildListFromHierarchy() => HierarchyEntry<LevelStep>.Rebuild(steps, StepsRoot.Transform);

    public LevelStepMeta? FindStepInMeta(LevelStep? step) => HierarchyEntry<LevelStep>.Find(steps, step);

    public void NamePatch(LevelStepMeta entry) => entry.PatchName(steps.Count);

    SceneObject StepsRoot => _stepsRoot.OrNull() ?? (_stepsRoot = GetOrCreateChild(StepsName));

    SceneObject GetOrCreateChild(string name) => Transform.Find(name)?.Owner ?? new SceneObject(name, Transform);
}
