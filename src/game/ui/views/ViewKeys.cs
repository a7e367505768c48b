namespace Pellan.Game;

/// <summary>
/// What the keys of a desktop do on a view. Carrying it is how a view joins the stack of open views, and only the top of that
/// stack hears a key. The back key (Escape) presses <see cref="backButton"/>, or fires <see cref="onBack"/> for a view whose way
/// back is not a button of its own.
/// </summary>
/// <remarks>
/// A key presses a button as a click would, with its sound and through the scene's input gate, and only while a pointer could
/// press it: while it is shown, enabled, in place and uncovered. A view whose button cannot be pressed yet keeps the key, so that
/// it does not reach the view beneath. A view with nothing for the back key lets it through to the view beneath, unless it
/// <see cref="keepsBack"/>.
/// </remarks>
public sealed class ViewKeys : Component
{
    [LaunchState] static readonly List<SceneObject> _stack = [];

    /// <summary>The view that takes the back key in a frame, settled once for the frame (<see cref="Takers"/>).</summary>
    static (int Frame, SceneObject? Back) _takers = (-1, null);

    public Button? backButton;

    /// <summary>Fired for the back key when there is no <see cref="backButton"/>.</summary>
    public EventList onBack = new();

    /// <summary>The view keeps the back key from the views beneath it, though it has nothing to do with it.</summary>
    public bool keepsBack;

    /// <summary>The view lies over everything, as a full-screen ad does: views that open while it shows go beneath it.</summary>
    public bool overEverything;

    /// <summary>The open views, oldest first.</summary>
    internal static IReadOnlyList<SceneObject> Stack => _stack;

    /// <summary>The back key went down in this frame, and this view takes it: it is the topmost view that answers the key.</summary>
    public bool TakesBack => BackWentDown && Takers().Back == Owner;

    /// <summary>The back key went down in this frame, for this view whether or not another lies above it.</summary>
    public static bool BackWentDown => Input.InterfaceKeyDown(Key.Escape);

    bool AnswersBack => backButton != null || keepsBack || !onBack.IsEmpty;

    /// <summary>A pointer could press it now: it is shown, enabled, in place, and what a press on its middle lands on.</summary>
    public static bool CanBePressed(SceneObject thing)
    {
        if (thing.Transform is not RectTransform rect || !CanvasRays.IsVisible(rect))
            return false;
        if (thing.Get<Selectable>() is { } control && (!control.IsActiveAndEnabled || !control.IsInteractable))
            return false;
        var top = CanvasRays.Topmost(CanvasRays.VisibleRect(rect).Center);
        return top != null && top.Transform.IsUnder(rect) && InterfacePresses.IsReady(top);
    }

    protected override void OnEnable() => JoinStack(Owner);

    protected override void OnDisable() => LeaveStack(Owner);

    protected override void OnUpdate()
    {
        if (TakesBack)
        {
            if (backButton == null)
                onBack.Invoke();
            else
                Press(backButton);
        }
    }

    /// <summary>
    /// Puts an open view on top of the others, or, when something that lies over everything is open, just beneath that.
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

    internal static void Prune() => _stack.RemoveAll(static view => !view.Exists() || !view.ActiveInHierarchy);

    static void Press(Button? button)
    {
        if (button.OrNull() is { } target && CanBePressed(target.Owner))
            target.OnPointerClick(new PointerEvent());
    }

    /// <summary>
    /// Which view takes the back key that went down in this frame. It is settled once for each press: a view that closes at once
    /// must not uncover the next for the same press.
    /// </summary>
    static (int Frame, SceneObject? Back) Takers()
    {
        if (_takers.Frame == Time.Frame)
            return _takers;
        Prune();
        SceneObject? back = null;
        for (int i = _stack.Count - 1; i >= 0 && back == null; i--)
        {
            if (_stack[i].Get<ViewKeys>() is { AnswersBack: true })
                back = _stack[i];
        }
        return _takers = (Time.Frame, back);
    }

    static bool IsOverEverything(SceneObject view) => view.Get<ViewKeys>() is { overEverything: true };
}
