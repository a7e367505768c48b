namespace Pellan.Game;

/// <summary>A configuration asset that plugs one SDK, or one local implementation, into a service.</summary>
public abstract class SourceBase : Asset
{
    public enum ExecutionMode { Active, Disabled, RuntimeOnly, EditorOnly }

    public ExecutionMode executionMode;

    public bool IsUsable => executionMode is ExecutionMode.Active or ExecutionMode.RuntimeOnly;

    /// <summary>Finds this source's service on the object, or adds it.</summary>
    public abstract ServiceBase? CreateServiceApi(SceneObject host);

    /// <summary>The source is configured and wants to take part.</summary>
    public virtual bool QueryActive() => true;

    public virtual IEnumerator<Wait> InitializeBeforeConsent()
    {
        yield break;
    }

    public virtual IEnumerator<Wait> InitializeAfterConsent()
    {
        yield break;
    }

    /// <summary>The source can serve calls now.</summary>
    public virtual bool IsReady() => true;

    public virtual void OnApplicationPause(bool paused) { }
}

/// <summary>A source that knows which service it belongs to.</summary>
public abstract class SourceBaseT<TService> : SourceBase where TService : ServiceBase, new()
{
    protected TService? _api;

    public override ServiceBase? CreateServiceApi(SceneObject host) => _api = host.GetOrAdd<TService>();

    /// <summary>An asset cannot run a routine, so its service does. Without one, nothing runs.</summary>
    protected Routine? StartRoutine(IEnumerator<Wait> steps) => _api.OrNull()?.StartRoutine(steps);
}
