namespace Pellan.Game;

/// <summary>
/// What the keys of a desktop do on a view. Carrying it is how a view joins the stack of open views, and only the top of that
/// stack hears a key. The back key (Escape) presses <see cref="backButton"/>, or fires <see cref="onBack"/> for a view whose way
/// back is not a button of its own. Enter and Space press the view's main button, and the arrow keys its
/// <see cref="leftButton"/> and <see cref="rightButton"/>. A pointer still does all of it: the keys only press what it could.
/// </summary>
/// <remarks>
/// A key presses a button as a click would, with its sound and through the scene's input gate, and only while a pointer could
/// press it: while it is shown, enabled, in place and uncovered. A view whose button cannot be pressed yet keeps the key, so that
/// it does not reach the view beneath. A view with nothing for the back key lets it through to the view beneath, unless it
/// <see cref="keepsBack"/>. The other keys go to the topmost view that shows anything, and do nothing there unless it has a
/// main button to press.
/// </remarks>
public sealed class ViewKeys : Component
{
    [LaunchState] static readonly List<SceneObject> _stack = [];

    /// <summary>The views that take the keys that went down in a frame, settled once for the frame (<see cref="Takers"/>).</summary>
    static (int Frame, SceneObject? Back, SceneObject? Others) _takers = (-1, null, null);

    public Button? backButton;

    /// <summary>Fired for the back key when there is no <see cref="backButton"/>.</summary>
    public EventList onBack = new();

    /// <summary>The view keeps the back key from the views beneath it, though it has nothing to do with it.</summary>
    public bool keepsBack;

    /// <summary>
    /// The view's choices, of which the main button is the one shown, when only one is. With two to choose from, the keys choose
    /// neither. A button that plays an ad for a reward is never main: a key does not start an ad.
    /// </summary>
    public List<Button> mainButtons = [];

    /// <summary>Fired for Enter and Space on a view whose main step is not a button, such as a tap anywhere to go on.</summary>
    public EventList onMain = new();

    /// <summary>Pressed by the left and the right arrow keys.</summary>
    public Button? leftButton, rightButton;

    /// <summary>The view lies over everything, as a full-screen ad does: views that open while it shows go beneath it.</summary>
    public bool overEverything;

    /// <summary>
    /// How many presses the keys have made since launch. Whatever waits to see the player act, such as a hint's hand, hears them
    /// as it hears the pointer.
    /// </summary>
    public static int Presses { get; private set; }

    /// <summary>The open views, oldest first.</summary>
    internal static IReadOnlyList<SceneObject> Stack => _stack;

    /// <summary>The back key went down in this frame, and this view takes it: it is the topmost view that answers the key.</summary>
    public bool TakesBack => BackWentDown && Takers().Back == Owner;

    /// <summary>The back key went down in this frame, for this view whether or not another lies above it.</summary>
    public static bool BackWentDown => Input.InterfaceKeyDown(Key.Escape);

    bool AnswersBack => backButton != null || keepsBack || !onBack.IsEmpty;

    /// <summary>The view's main button now: the one of its choices that is shown, when only one is and it plays no ad.</summary>
    public Button? MainButton
    {
        get
        {
            Button? main = null;
            foreach (var choice in mainButtons)
            {
                if (choice.OrNull() is not { IsActiveAndEnabled: true } shown || !IsShown(shown.Owner))
                    continue;
                if (main != null)
                    return null;
                main = shown;
            }
            return main is PastelButton pastel && pastel.IsRewarded ? null : main;
        }
    }

    /// <summary>
    /// A pointer could press it now: it is shown, enabled and in place, and a press on its middle lands on it. Something that is not
    /// a control, such as a prompt to tap anywhere, only has to be uncovered.
    /// </summary>
    public static bool CanBePressed(SceneObject thing) => thing.Transform is RectTransform rect && InterfacePresses.ReachOf(rect).Lands;

    protected override void OnEnable() => JoinStack(Owner);

    protected override void OnDisable() => LeaveStack(Owner);

    /// <summary>
    /// What a key that has just gone down does on the views, or null when they leave it to the game. It is asked as the key goes
    /// down, before anything updates, so that no game code hears a key that a view takes; the answer is carried out a little later
    /// in the frame, with the interface's events.
    /// </summary>
    static Action? Answer(Key key)
    {
        // A keypad on the screen types what its keys show, before the views make a press of the key.
        if (TypedKeys.Answer(key) is { } typed)
            return typed;
        var (_, back, others) = Takers();
        var top = others?.Get<ViewKeys>();
        return key switch
        {
            // A view that answers the back key keeps it, whether or not its button can be pressed yet.
            Key.Escape => back?.Get<ViewKeys>() is { } view ? view.GoBack : null,
            // Enter and Space together are one press of the main button: Space goes with Enter, and does nothing of its own.
            Key.Space when Input.InterfaceKeyDown(Key.Enter) => Idle(top?.AnswerMain()),
            Key.Enter or Key.Space => top?.AnswerMain(),
            Key.Left => top?.AnswerPress(top.leftButton),
            Key.Right => top?.AnswerPress(top.rightButton),
            _ => null,
        };
    }

    static Action? Idle(Action? answer) => answer == null ? null : static () => { };

    Action? AnswerMain()
    {
        if (MainButton is { } main)
            return AnswerPress(main);
        return mainButtons.Count == 0 && !onMain.IsEmpty && CanBePressed(Owner) ? GoOn : null;
    }

    Action? AnswerPress(Button? button) => button.OrNull() is { } target && CanBePressed(target.Owner) ? () => Press(target) : null;

    void GoBack()
    {
        if (!IsActiveAndEnabled)
            return;
        if (backButton == null)
            onBack.Invoke();
        else
            Press(backButton);
    }

    void GoOn()
    {
        if (!IsActiveAndEnabled || !CanBePressed(Owner))
            return;
        Presses++;
        onMain.Invoke();
    }

    /// <summary>Presses the button as a click would, unless it has gone out of reach since the key went down.</summary>
    void Press(Button button)
    {
        if (!IsActiveAndEnabled || !button.Exists() || !CanBePressed(button.Owner))
            return;
        Presses++;
        button.OnPointerClick(new PointerEvent());
    }

    /// <summary>The views answer the keys once there are any, and so do the keypads.</summary>
    internal static void AnswerKeys() => InterfaceKeys.Answerer ??= Answer;

    /// <summary>
    /// Puts an open view on top of the others, or, when something that lies over everything is open, just beneath that.
    /// </summary>
    internal static void JoinStack(SceneObject view)
    {
        AnswerKeys();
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

    /// <summary>
    /// Which views take the keys that went down in this frame: the back key, and the others. They are settled once for each press:
    /// a view that closes at once must not uncover the next for the same press.
    /// </summary>
    static (int Frame, SceneObject? Back, SceneObject? Others) Takers()
    {
        if (_takers.Frame == Time.Frame)
            return _takers;
        Prune();
        SceneObject? back = null, others = null;
        for (int i = _stack.Count - 1; i >= 0 && (back == null || others == null); i--)
        {
            var view = _stack[i];
            if (back == null && view.Get<ViewKeys>() is { AnswersBack: true })
                back = view;
            if (others == null && IsShown(view))
                others = view;
        }
        return _takers = (Time.Frame, back, others);
    }

    /// <summary>Something of it is on the screen. A view that is not a piece of the interface stands for its scene, and always is.</summary>
    static bool IsShown(SceneObject view) => view.Transform is not RectTransform rect || CanvasRays.IsVisible(rect);

    static bool IsOverEverything(SceneObject view) => view.Get<ViewKeys>() is { overEverything: true };
}
