namespace Pellan.Game;

/// <summary>One kind of service, with the sources that were plugged into it. <see cref="KVBCore"/> takes it through start-up.</summary>
public abstract class ServiceBase(bool singleSource) : Component
{
    readonly List<SourceBase> _serviceSources = [];
    SourceBase? _serviceSource;
    readonly bool _singleSource = singleSource;

    public virtual bool OnInitialize(KVBCore core) => _serviceSources.Count > 0;

    public virtual IEnumerator<Wait> OnLoadBeforeConsent(KVBCore core)
    {
        foreach (var source in _serviceSources)
            yield return Wait.For(source.InitializeBeforeConsent());
    }

    public virtual IEnumerator<Wait> OnLoadAfterConsent(KVBCore core)
    {
        foreach (var source in _serviceSources)
            yield return Wait.For(source.InitializeAfterConsent());
    }

    public void AddSource(SourceBase source)
    {
        if (_singleSource && _serviceSource != null)
        {
            Log.Warning("Service only allows one source provider");
            return;
        }
        _serviceSource ??= source;
        _serviceSources.Add(source);
    }

    public IReadOnlyList<SourceBase> GetSources() => _serviceSources;

    public SourceBase? GetSource() => _serviceSource;

    protected override void OnStart()
    {
        bool keptByCore = Get<KVBCore>() != null || Transform.Parent?.Get<KVBCore>() != null;
        if (!keptByCore)
            Owner.KeepAcrossScenes();
    }

    protected override void OnAppPause(bool paused)
    {
        foreach (var source in _serviceSources)
            source.OnApplicationPause(paused);
    }

    /// <summary>Makes this its type's one instance. A latecomer destroys its whole object, and gets false.</summary>
    protected bool BecomeInstance<TService>(ref TService? instance) where TService : ServiceBase
    {
        if (instance.Exists())
        {
            Owner.Destroy();
            return false;
        }
        instance = (TService)this;
        return true;
    }
}

/// <summary>A service that knows the kind of its sources.</summary>
public abstract class ServiceBaseT<TSource>(bool singleSource) : ServiceBase(singleSource) where TSource : SourceBase
{
    List<TSource>? _typedSources;

    public TSource? GetTypedSource() => GetSource() as TSource;

    /// <summary>The list is made once: a source that is attached after the first call does not appear in it.</summary>
    public List<TSource> GetTypedSources() => _typedSources ??= [.. GetSources().OfType<TSource>()];
}
