namespace Pellan.Engine;

/// <summary>A named node of a scene, with a transform and any number of components.</summary>
public sealed partial class SceneObject : Entity
{
    static readonly Stack<List<Component>> SpareLists = [];

    readonly List<Component> _components = [];
    bool _leaving;

    /// <summary>Makes an object under a parent, or else at the root of the scene being built or the active scene.</summary>
    public SceneObject(string name, Transform? parent = null) : this(name, parent, new Transform()) { }

    /// <summary>Makes an object with a transform of a special kind, such as an interface rectangle.</summary>
    public SceneObject(string name, Transform? parent, Transform transform)
    {
        Name = name;
        Transform = transform;
        transform.Owner = this;
        _components.Add(transform);
        Scene = parent?.Owner.Scene ?? Scenes.Receiving;
        transform.Link(parent);
        ActiveInHierarchy = ShouldBeActive;
    }

    public override string Name { get; set; }

    public override string Path => Transform.Parent is { } parent ? $"{parent.Owner.Path}/{Name}" : Name;

    public string Tag { get; set; } = "";

    /// <summary>From 0 to 31; see <see cref="Layers"/>.</summary>
    public int Layer { get; set; }

    public Transform Transform { get; }

    public Scene Scene { get; private set; }

    public bool ActiveSelf { get; private set; } = true;

    /// <summary>This and all above it are active, in a loaded scene. A template never is, nor a scene that is being built.</summary>
    public bool ActiveInHierarchy { get; private set; }

    public IReadOnlyList<Component> Components => _components;

    bool ShouldBeActive => ActiveSelf && !_leaving && (Transform.Parent?.Owner.ActiveInHierarchy ?? Scene.IsLoaded);

    /// <summary>Adds a component whose authored values are already set: <c>Add(new Door { speed = 2 })</c>.</summary>
    public T Add<T>(T component) where T : Component
    {
        if (component.Owner != null || component is Transform)
            throw new ArgumentException($"{component.Path} cannot be added to {Path}.", nameof(component));
        component.Owner = this;
        _components.Add(component);
        component.CatchUp();
        return component;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    public void SetActive(bool active)
    {
        if (ActiveSelf == active)
            return;
        ActiveSelf = active;
        RefreshActivity();
    }

    /// <summary>Keeps the hierarchy that this belongs to across scene loads.</summary>
    public void KeepAcrossScenes() => Transform.Root.Owner.MoveTo(Scenes.Persistent);

    /// <summary>Gives a named message to every <see cref="IMessageReceiver"/> here, provided that this object is active.</summary>
    public void SendMessage(string message, object? argument = null)
    {
        for (int i = 0; i < _components.Count && ActiveInHierarchy; i++)
        {
            if (_components[i] is IMessageReceiver receiver)
                Guard.Run((receiver, message, argument), static call => call.receiver.OnMessage(call.message, call.argument), this);
        }
    }

    public override void DestroyNow()
    {
        if (_leaving)
            return;
        Deactivate();
        Retire();
        Transform.Unlink();
    }

    /// <summary>The first half of destruction. A scene disables all its objects before it destroys any.</summary>
    internal void Deactivate()
    {
        _leaving = true;
        RefreshActivity();
    }

    internal void Retire()
    {
        _leaving = true;
        for (int i = 0; i < _components.Count; i++)
            _components[i].Retire();
        for (int i = 0; i < Transform.ChildCount; i++)
            Transform.GetChild(i).Owner.Retire();
        IsDestroyed = true;
    }

    internal void Detach(Component component) => _components.Remove(component);

    /// <summary>Moves a root object to the root of another scene.</summary>
    internal void MoveTo(Scene scene)
    {
        if (Scene == scene)
            return;
        Transform.Unlink();
        Adopt(scene);
        Transform.Link(null);
        RefreshActivity();
    }

    internal void Adopt(Scene scene)
    {
        if (Scene == scene)
            return;
        Scene = scene;
        foreach (var child in Transform.Children)
            child.Owner.Adopt(scene);
    }

    internal void RefreshActivity() => RefreshActivity([this]);

    /// <summary>Settles every flag before any callback runs, so that a callback finds the rest of the hierarchy in place.</summary>
    internal static void RefreshActivity(ReadOnlySpan<SceneObject> roots)
    {
        var affected = SpareLists.TryPop(out var spare) ? spare : [];
        foreach (var root in roots)
            root.SettleActivity(affected);
        foreach (var component in affected)
            component.CatchUp();
        affected.Clear();
        SpareLists.Push(affected);
    }

    void SettleActivity(List<Component> affected)
    {
        if (ActiveInHierarchy == ShouldBeActive)
            return;
        ActiveInHierarchy = !ActiveInHierarchy;
        foreach (var component in _components)
        {
            if (!ActiveInHierarchy)
                component.StopAllRoutines();
            if (component != Transform)
                affected.Add(component);
        }
        foreach (var child in Transform.Children)
            child.Owner.SettleActivity(affected);
    }
}
