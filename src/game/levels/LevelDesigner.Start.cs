using static KVB.Flow.FlowTaskResult;

namespace Pellan.Game;

// From being loaded to running the steps.
public sealed partial class LevelDesigner
{
    public override void OnLoaded(int startStep)
    {
        _manager = Scenes.Find<PellanLevelSceneManager>();
        _managerEmbedded = Scenes.Find<EmbeddedLevel>();
        SetUpUserPointer();

        if (HandOverEarlyResult())
            return;

        base.OnLoaded(startStep);
        _stepsRoot = GetOrCreateChild(StepsName);
        if (string.IsNullOrEmpty(sceneName))
            StartAfterWarmUp();
        else
            StartRoutine(LoadScenery());
    }

    /// <summary>A result that was given before the start takes the place of the steps.</summary>
    bool HandOverEarlyResult()
    {
        if (_earlyResult == LevelResult.None)
            return false;
        TriggerTaskStart();
        _running = RunState.Running;
        DefaultLevelContinue(_earlyResult);
        return true;
    }

    void SetUpUserPointer()
    {
        _levelUserInput = Owner.Add<LevelInputPointer>();
        _levelUserInput.InitLevel(this);
        Scenes.Find<PellanInput>()?.AttachInputOverride(_levelUserInput);
        if (_inputOverride.Exists())
            OverrideUserInputPointer(_inputOverride);
    }

    IEnumerator<Wait> LoadScenery()
    {
        if (Scenes.Get(sceneName) is not { IsLoaded: true } && Scenes.CanLoad(sceneName))
            yield return Wait.For(Scenes.Load(sceneName, LoadMode.Additive));

        var scenery = Scenes.Get(sceneName);
        while (scenery is { IsLoaded: false })
            yield return Wait.EndOfFrame;

        if (scenery == null)
            Log.Error("Unable to load LevelDesigner scenery level: " + sceneName);
        _staticScene = scenery;
        Scenes.SetActive(scenery);
        StartAfterWarmUp();
    }

    void StartAfterWarmUp()
    {
        if (Scenes.Find<ILevelWarmUp>() is { WarmUpDelay: > 0 } warmUp)
            CallLater(warmUp.WarmUpDelay, StartExecution);
        else
            StartExecution();
    }

    void StartExecution()
    {
        _camera = ChooseCamera();
        _camera?.Owner.Tag = Camera.MainTag;
        // One may also have been given while the scenery was loading.
        if (IsPendingStart() && HandOverEarlyResult())
            return;
        onStart.Invoke();
        StartRoutine(Execute());
        TriggerTaskStart();
    }

    Camera? ChooseCamera()
    {
        var sceneryCamera = _staticScene?.Roots.FirstOrDefault(root => root.ActiveSelf && root.Get<Camera>() != null)?.Get<Camera>();
        var ownCamera = GetInChildren<Camera>();
        sceneryCamera?.Owner.SetActive(ownCamera == null);
        return ownCamera ?? sceneryCamera ?? Camera.Main ?? Camera.Current;
    }

    IEnumerator<Wait> Execute()
    {
        _running = RunState.Running;
        BuildListFromHierarchy();
        for (int i = GetProgressParameter(); i < steps.Count && IsRunning(); i++)
        {
            // During the end delay the remaining steps only fire their events, and a rescue must return to the one that failed.
            if (!IsPendingFinish())
                _currentProgress = i;
            var step = steps[i].instance!;
            step.InitializeAction(this, StepsRoot);
            yield return Wait.For(step.ExecuteAction());
        }
        EndLevel(true);
    }
}
