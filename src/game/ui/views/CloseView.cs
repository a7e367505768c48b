namespace Pellan.Game;

/// <summary>
/// Closes its view on a close button or the back key. Open views form a stack, and the back key takes the top one. A view that
/// answers the key in any other way joins the stack by carrying a <see cref="BackButton"/>.
/// </summary>
public sealed class CloseView : Component
{
    [LaunchState] static readonly List<SceneObject> _stack = [];

    static (int Frame, SceneObject? View) _topAtBackPress = (-1, null);

    public List<PastelButton> closeButtons = [];
    public bool escapeCloses = true;
    public bool escapeOnlyStackTop = true;
    public EventList onClose = new();

    [Transient] bool _closing;

    public static SceneObject? GetTopLevelView()
    {
        Prune();
        return _stack.Count > 0 ? _stack[^1] : null;
    }

    /// <summary>Closes at most once each time the view is enabled.</summary>
    public void Close()
    {
        if (_closing)
            return;
        onClose.Invoke();
        _closing = true;

        if (Get<AnimatedDisplayObject>() is { } view)
            view.SetActiveAnimated(false);
        else if (Get<AnimatedObject>() is { } animated)
            animated.SetActiveAnimated(false);
        else
            Owner.SetActive(false);
    }

    protected override void OnEnable()
    {
        _closing = false;
        foreach (var button in closeButtons)
            button.onValidClick.Add(Close);
        JoinStack(Owner);
    }

    protected override void OnDisable()
    {
        foreach (var button in closeButtons)
            button.onValidClick.Remove(Close);
        LeaveStack(Owner);
    }

    protected override void OnUpdate()
    {
        if (escapeCloses && !_closing && Input.BackPressed && (!escapeOnlyStackTop || TakesBackPress(Owner)))
            Close();
    }

    /// <summary>
    /// Puts an open view on top of the others, or, when something that lies over everything is open, just beneath that. Anything
    /// that answers the back key stands in this one stack.
    /// </summary>
    internal static void JoinStack(SceneObject view)
    {
        LeaveStack(view);
        if (!view.ActiveInHierarchy)
            return;
        int at = _stack.Count;
        if (!IsOverEverything(view))
        {
            while (at > 0 && IsOverEverything(_stack[at - 1]))
                at--;
        }
        _stack.Insert(at, view);
    }

    internal static void LeaveStack(SceneObject view)
    {
        Prune();
        _stack.Remove(view);
    }

    /// <summary>
    /// The back key went down this frame and the view is the top. The top is settled once for each press: a view that closes at
    /// once must not uncover the next for the same press.
    /// </summary>
    internal static bool TakesBackPress(SceneObject view)
    {
        if (!Input.BackPressed)
            return false;
        if (_topAtBackPress.Frame != Time.Frame)
            _topAtBackPress = (Time.Frame, GetTopLevelView());
        return _topAtBackPress.View == view;
    }

    static bool IsOverEverything(SceneObject view) => view.Get<BackButton>() is { overEverything: true };

    static void Prune() => _stack.RemoveAll(static view => !view.Exists() || !view.ActiveInHierarchy);
}
