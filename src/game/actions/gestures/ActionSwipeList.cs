using static Pellan.Game.SwipeListEntry;

namespace Pellan.Game;

/// <summary>Lasts until every card below it has been swiped away, and fails as soon as one goes the wrong way.</summary>
public sealed class ActionSwipeList : LevelActionStandardNav
{
    public EventList onStart = new();
    public EventList onFail = new();
    public EventList onComplete = new();

    [Transient] SwipeListEntry[] _list = [];
    [Transient] int _swipes;

    public override IEnumerator<Wait> ExecuteAction()
    {
        HandleStockEvents(onStart, onComplete, onFail);
        _list = [.. GetAllInChildren<SwipeListEntry>(includeInactive: true)];
        foreach (var card in _list)
            card.Init(this);
        while (_swipes < _list.Length)
            yield return Wait.NextFrame;
    }

    public void OnSwiped(SwipeListEntry card, SwipeDirection direction)
    {
        _swipes++;
        if (!card.Accepts(direction))
            AbortAction(false);
    }
}
