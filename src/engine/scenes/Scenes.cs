namespace Pellan.Engine;

/// <summary>The scenes that can be loaded and those that are. Changes take effect at the end of a frame.</summary>
public static partial class Scenes
{
    [LaunchState] static readonly Dictionary<string, Action<Scene>> Builders = [];
    [LaunchState] static readonly List<Scene> Open = [];
    [LaunchState] static readonly Queue<SceneLoad> Pending = [];

    static Scene? _underConstruction;

    /// <summary>Raised after a scene's creation callbacks, and before its starts.</summary>
    public static event Action<Scene>? SceneLoaded;

    /// <summary>The scene that takes new root objects and whose settings hold.</summary>
    public static Scene Active { get; private set; } = null!;

    /// <summary>Holds the objects that are kept across scene loads.</summary>
    public static Scene Persistent { get; private set; } = null!;

    public static IReadOnlyList<Scene> Loaded => Open;

    public static IReadOnlyCollection<string> Registered => Builders.Keys;

    public static bool IsLoading => Pending.Count > 0;

    internal static Scene Receiving => _underConstruction ?? Active;

    /// <summary>Names a scene. Every object that the builder makes joins it, and none wakes before the builder returns.</summary>
    public static void Register(string name, Action<Scene> builder) => Builders[name] = builder;

    public static bool CanLoad(string name) => Builders.ContainsKey(name);

    /// <summary>The loaded scene of that name.</summary>
    public static Scene? Get(string name)
    {
        foreach (var scene in Open)
        {
            if (scene.Name == name)
                return scene;
        }
        return null;
    }

    /// <summary>Ignores a scene that is missing or not loaded.</summary>
    public static void SetActive(Scene? scene)
    {
        if (scene != null && Open.Contains(scene))
            Active = scene;
    }

    /// <summary>Loads at the end of this frame.</summary>
    public static SceneLoad Load(string name, LoadMode mode = LoadMode.Single) => Enqueue(name, mode, Time.Frame, null);

    /// <summary>Loads at the end of this frame, handing the builder what it needs to know: <see cref="Scene.Argument"/>.</summary>
    public static SceneLoad Load(string name, object argument) => Enqueue(name, LoadMode.Single, Time.Frame, argument);

    /// <summary>Loads at the end of the next frame, so that what asked for it is seen to answer first.</summary>
    public static SceneLoad LoadAsync(string name, LoadMode mode = LoadMode.Single) => Enqueue(name, mode, Time.Frame + 1, null);

    /// <summary>Loads on the spot. For the host, between frames.</summary>
    public static void LoadNow(string name, LoadMode mode = LoadMode.Single, object? argument = null)
    {
        if (!Builders.TryGetValue(name, out var builder))
        {
            Log.Error($"There is no scene named \"{name}\".");
            return;
        }

        var scene = new Scene(name, argument);
        if (mode == LoadMode.Single)
        {
            CloseAll();
            Active = scene;
        }
        Open.Add(scene);
        Guard.Run(() => BuildInto(scene, () => builder(scene)));
        scene.Open();
        foreach (var listener in Delegate.EnumerateInvocationList(SceneLoaded))
            Guard.Run(scene, listener);
    }

    /// <summary>Builds a scene without loading it, for tools that inspect content.</summary>
    public static Scene BuildDetached(string name)
    {
        var scene = new Scene(name);
        BuildInto(scene, () => Builders[name](scene));
        return scene;
    }

    internal static void BuildInto(Scene scene, Action build)
    {
        var outer = _underConstruction;
        _underConstruction = scene;
        try
        {
            build();
        }
        finally
        {
            _underConstruction = outer;
        }
    }

    internal static void Begin()
    {
        (Persistent, Active) = (new Scene("persistent"), new Scene(""));
        Open.Add(Active);
        Persistent.Open();
        Active.Open();
    }

    internal static void End()
    {
        CloseAll();
        Persistent.Close();
    }

    internal static void ApplyLoads()
    {
        // A load asked for by a scene that is being loaded waits for the next frame.
        for (int waiting = Pending.Count; waiting > 0 && Pending.Peek().DueFrame <= Time.Frame; waiting--)
        {
            var load = Pending.Dequeue();
            LoadNow(load.Name, load.Mode, load.Argument);
            load.IsDone = true;
            // Scenery that the old scene was still waiting for must not turn up in the new one.
            if (load.Mode == LoadMode.Single)
                waiting -= DropAdditiveLoads(waiting - 1);
        }
    }

    static int DropAdditiveLoads(int amongFirst)
    {
        int count = Pending.Count;
        for (int i = 0; i < count; i++)
        {
            var load = Pending.Dequeue();
            if (i < amongFirst && load.Mode == LoadMode.Additive)
                load.IsDone = true;
            else
                Pending.Enqueue(load);
        }
        return count - Pending.Count;
    }

    static SceneLoad Enqueue(string name, LoadMode mode, int dueFrame, object? argument)
    {
        var load = new SceneLoad(name, mode, dueFrame, argument);
        Pending.Enqueue(load);
        return load;
    }

    static void CloseAll()
    {
        foreach (var scene in Open.ToArray())
            scene.Close();
        Open.Clear();
    }
}
