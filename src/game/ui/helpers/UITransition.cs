namespace Pellan.Game;

/// <summary>Slides a panel in from one side of the screen with an overshoot, and out again.</summary>
public sealed class UITransition : Component, ISettling
{
    public enum TransitionDirection { Left = 0, Right = 1, Top = 2, Bottom = 3 }

    public const float WIDTH = 560;
    public const float HEIGHT = 1120;

    /// <summary>The side that the panel comes from and leaves to.</summary>
    public TransitionDirection direction;
    public bool appearOnStart;

    [Transient] bool _sliding;

    RectTransform Rect => (RectTransform)Transform;

    /// <summary>Nothing on the panel takes a press from the moment it starts to slide until it has come to rest.</summary>
    bool? ISettling.IsSettled => _sliding ? false : null;

    Vector2 OffScreen => OffScreenTowards(direction);

    /// <summary>How far the panel is from its place, as a share of the way off the screen: 1 off it, 0 in place, below 0 past it.</summary>
    public float Away => direction is TransitionDirection.Left or TransitionDirection.Right
        ? Rect.AnchoredPosition.X / OffScreen.X
        : Rect.AnchoredPosition.Y / OffScreen.Y;

    /// <summary>Where a panel that comes from that side waits before it slides in.</summary>
    public static Vector2 OffScreenTowards(TransitionDirection side) => side switch
    {
        TransitionDirection.Left => new(-WIDTH, 0),
        TransitionDirection.Right => new(WIDTH, 0),
        TransitionDirection.Top => new(0, HEIGHT),
        _ => new(0, -HEIGHT),
    };

    Vector2 Overshoot => OffScreen / -20;

    public void Appear(Action? done = null)
    {
        Rect.AnchoredPosition = OffScreen;
        Owner.SetActive(true);
        StartRoutine(SlideIn(done));
    }

    /// <summary>Without <paramref name="animate"/> the panel goes at once and <paramref name="done"/> is not called.</summary>
    public void Hide(Action? done = null, bool animate = true)
    {
        if (animate)
            StartRoutine(SlideOut(done));
        else
            Owner.SetActive(false);
    }

    protected override void OnStart()
    {
        if (appearOnStart)
            Appear();
    }

    protected override void OnDisable() => _sliding = false;

    IEnumerator<Wait> SlideIn(Action? done)
    {
        _sliding = true;
        SlideAlongAxis(Overshoot, 0.3f);
        yield return Wait.Seconds(0.38f);
        Tween.To(Rect, Properties.AnchoredPosition, Vector2.Zero, 0.2f);
        yield return Wait.Seconds(0.2f);
        _sliding = false;
        done?.Invoke();
    }

    IEnumerator<Wait> SlideOut(Action? done)
    {
        _sliding = true;
        yield return Wait.EndOfFrame;
        SlideAlongAxis(Overshoot, 0.2f);
        yield return Wait.Seconds(0.2f);
        SlideAlongAxis(OffScreen, 0.3f);
        yield return Wait.Seconds(0.3f);
        _sliding = false;
        Owner.SetActive(false);
        done?.Invoke();
    }

    Vector2 AlongAxis(Vector2 to)
    {
        var now = Rect.AnchoredPosition;
        bool sideways = direction is TransitionDirection.Left or TransitionDirection.Right;
        return sideways ? now with { X = to.X } : now with { Y = to.Y };
    }

    void SlideAlongAxis(Vector2 to, float seconds) => Tween.To(Rect, Properties.AnchoredPosition, AlongAxis(to), seconds);
}
