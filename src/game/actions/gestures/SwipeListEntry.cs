namespace Pellan.Game;

/// <summary>One card of an <see cref="ActionSwipeList"/>: a slider that rests in the middle and flies off when let go aside.</summary>
public sealed class SwipeListEntry : Component
{
    public enum SwipeDirection { Any = 0, Left = 1, Right = 2 }

    const float Middle = 0.5f;
    const float LeftOf = 0.42f;
    const float RightOf = 0.58f;
    const float SnapTolerance = 0.01f;
    const float FlightDistance = 800;
    const float FlightTime = 0.3f;

    /// <summary>The correct direction.</summary>
    public SwipeDirection swipeDirection;

    public EventList onSwipe = new();
    public EventList onSwipeCorrect = new();
    public EventList onSwipeFail = new();

    [Transient] Slider? _slider;
    [Transient] bool _swiped;
    [Transient] ActionSwipeList? _parent;

    public void Init(ActionSwipeList parent)
    {
        _parent = parent;
        _slider = GetInChildren<Slider>(includeInactive: true);
        if (_slider == null)
            Log.Error("The card cannot be swiped without a slider.", this);
    }

    /// <summary>The author binds this to a <see cref="PointerUpTrigger"/> beside the slider.</summary>
    public void OnPointerUp()
    {
        if (_swiped || !_slider.Exists())
            return;

        if (DirectionAt(_slider.Value) is { } direction)
        {
            _swiped = true;
            StartRoutine(direction == SwipeDirection.Left ? SwipeLeft() : SwipeRight());
        }
        else if (MathF.Abs(_slider.Value - Middle) > SnapTolerance)
        {
            _slider.Value = Middle;
        }
    }

    /// <summary>Where a card let go at this slider value goes: left, right, or nowhere (null), back to the middle.</summary>
    public static SwipeDirection? DirectionAt(float value) => value <= LeftOf ? SwipeDirection.Left
        : value >= RightOf ? SwipeDirection.Right
        : null;

    public bool Accepts(SwipeDirection direction) => swipeDirection == SwipeDirection.Any || swipeDirection == direction;

    IEnumerator<Wait> SwipeLeft() => FlyOff(SwipeDirection.Left, -FlightDistance);

    IEnumerator<Wait> SwipeRight() => FlyOff(SwipeDirection.Right, FlightDistance);

    IEnumerator<Wait> FlyOff(SwipeDirection direction, float distance)
    {
        Tween.FromTo((RectTransform)_slider!.Transform, Properties.AnchoredPosition, Vector2.Zero, new Vector2(distance, 0), FlightTime);
        yield return Wait.Seconds(FlightTime);
        Owner.SetActive(false);
        _parent!.OnSwiped(this, direction);
        onSwipe.Invoke();
        (Accepts(direction) ? onSwipeCorrect : onSwipeFail).Invoke();
    }
}
