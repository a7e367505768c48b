namespace Pellan.Game;

/// <summary>The bridge to the analytics and remote-configuration SDK: its start, and its settings side.</summary>
public partial class FirebaseWrapper : Component
{
    public IAnalyticsApp? app;
    public static bool ready;

    bool haveFirebaseSettings;
    readonly HashSet<string> firebaseKeys = [];

    // The dependency check may report on another thread; this is the last thing it writes.
    volatile bool initComplete;

    public static FirebaseWrapper FindOrCreate() => SdkBridge.FindOrCreate<FirebaseWrapper>("[Firebase]");

    public bool IsInitializing() => !initComplete;

    public bool IsFirebaseAvailable() => app != null;

    public bool IsFirebaseReady() => initComplete && app != null;

    /// <summary>However the fetch ends, the SDK holds the last values that it received, and those are served.</summary>
    public IEnumerator<Wait> LoadAndActivateRemoteConfig()
    {
        if (app?.RemoteConfig is not { } config)
            yield break;
        var fetch = config.FetchAndActivate();
        while (!fetch.IsCompleted)
            yield return Wait.EndOfFrame;
        haveFirebaseSettings = true;
        firebaseKeys.UnionWith(config.Keys);
    }

    public bool HasVariable(string name) => haveFirebaseSettings && firebaseKeys.Contains(name);

    public string? GetVariable(string name) => HasVariable(name) ? app?.RemoteConfig.GetValue(name) : null;

    protected override void OnStart()
    {
        Owner.KeepAcrossScenes();
        initComplete = false;
        Sdks.Analytics.CheckDependencies().ContinueWith(OnDependenciesChecked, TaskContinuationOptions.ExecuteSynchronously);
    }

    void OnDependenciesChecked(Task<DependencyStatus> check)
    {
        var status = check.IsCompletedSuccessfully ? check.Result : DependencyStatus.CheckFailed;
        ready = status == DependencyStatus.Available;
        app = ready ? Sdks.Analytics.DefaultApp : null;
        if (!ready)
            Log.Error($"Could not resolve all Firebase dependencies: {status}");
        initComplete = true;
    }
}
