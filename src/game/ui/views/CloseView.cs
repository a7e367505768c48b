namespace Pellan.Game;

/// <summary>
/// Closes its view on a close button or the back key. Open views form a stack, and the back key takes the top one: the view hears
/// the key, and stands in that stack, through the <see cref="ViewKeys"/> on its object, which it adds when there is none.
/// </summary>
public sealed class CloseView : Component
{
    public List<PastelButton> closeButtons = [];
    public bool escapeCloses = true;
    public bool escapeOnlyStackTop = true;
    public EventList onClose = new();

    [Transient] bool _closing;

    /// <summary>The open views, oldest first: the one stack that <see cref="ViewKeys"/> keeps, closeable or not.</summary>
    static readonly IReadOnlyList<SceneObject> _stack = ViewKeys.Stack;

    [Transient] ViewKeys? _keys;

    /// <summary>The topmost open view that closes; a view above it that does not, such as an advert, is passed over.</summary>
    public static SceneObject? GetTopLevelView()
    {
        ViewKeys.Prune();
        for (int i = _stack.Count - 1; i >= 0; i--)
        {
            if (_stack[i].Get<CloseView>() != null)
                return _stack[i];
        }
        return null;
    }

    /// <summary>Closes at most once each time the view is enabled.</summary>
    public void Close()
    {
        if (_closing)
            return;
        onClose.Invoke();
        _closing = true;
        Owner.ShowHideAnimated(false);
    }

    protected override void OnEnable()
    {
        _closing = false;
        foreach (var button in closeButtons)
            button.onValidClick.Add(Close);
        // A closeable view answers the back key itself, and one that opens again goes on top.
        _keys = Owner.GetOrAdd<ViewKeys>();
        _keys.keepsBack = true;
        ViewKeys.JoinStack(Owner);
    }

    protected override void OnDisable()
    {
        foreach (var button in closeButtons)
            button.onValidClick.Remove(Close);
        ViewKeys.LeaveStack(Owner);
    }

    protected override void OnUpdate()
    {
        if (escapeCloses && !_closing && _keys != null && (escapeOnlyStackTop ? _keys.TakesBack : ViewKeys.BackWentDown))
            Close();
    }
}
