/*
 * Queues what the host posts and turns it into the input state of one frame. BeginFrame clears
 * what lasted a single frame, then applies events in order until one is refused because it would
 * hide a change made in the same frame; that one waits at the head of the queue. Pointer events
 * update the touches, and those of the leading finger also drive the mouse. Only then are new
 * presses judged, since that needs the finished touches.
 */
namespace Pellan.Engine;

// The host's side of input.
public static partial class Input
{
    enum EventKind { Move, Press, Release, Button, Key, Text, Scroll }

    /// <summary>
    /// Id holds a finger, a button or a key, depending on the kind; a scroll travels in Position.Y.
    /// </summary>
    readonly record struct Event(EventKind Kind, long Id = 0, Vector2 Position = default, bool Held = false, string Text = "");

    [LaunchState] static readonly Queue<Event> Posted = [];

    // The finger that the first mouse button is following.
    static long? _leadFinger;

    public static void PostMouseMove(Vector2 position) => PostTouchMove(MouseFinger, position);

    public static void PostMouseButton(int button, bool held, Vector2 position)
    {
        // The first button enters as a touch, so mouse and fingers share one path; a number out of
        // range is dropped.
        if (button == 0)
            PostTouch(MouseFinger, held, position);
        else if (button is > 0 and < MouseButtonCount)
            Posted.Enqueue(new(EventKind.Button, button, position, held));
    }

    public static void PostTouch(long finger, bool held, Vector2 position) =>
        Posted.Enqueue(new(held ? EventKind.Press : EventKind.Release, finger, position));

    public static void PostTouchMove(long finger, Vector2 position) => Posted.Enqueue(new(EventKind.Move, finger, position));

    public static void PostKey(Key key, bool held) => Posted.Enqueue(new(EventKind.Key, (long)key, Held: held));

    public static void PostText(string text) => Posted.Enqueue(new(EventKind.Text, Text: text));

    public static void PostScroll(float notches) => Posted.Enqueue(new(EventKind.Scroll, Position: new(0, notches)));

    internal static void BeginFrame()
    {
        Buttons.BeginFrame();
        Keys.BeginFrame();
        (MouseDelta, Scroll, Typed) = (Vector2.Zero, 0, "");
        // An ended touch has now been seen for a whole frame. It must go before events are
        // applied, or a new press of the same finger would be refused.
        CurrentTouches.RemoveAll(static touch => touch.Phase == TouchPhase.Ended);
        for (int i = 0; i < CurrentTouches.Count; i++)
            CurrentTouches[i] = CurrentTouches[i] with { Phase = TouchPhase.Stationary, Delta = Vector2.Zero };

        // If a press and its release arrive together, the press is applied and the release stays
        // queued until the next frame, with everything behind it.
        while (Posted.TryPeek(out var next) && TryApply(next))
            Posted.Dequeue();
        JudgeNewPresses();

        // Copied once a frame, after the events, so button and key state keeps up even while
        // withheld.
        IsWithheld = InterfaceOnly;
        if (IsWithheld)
            (MouseDelta, Scroll, Typed) = (Vector2.Zero, 0, "");
    }

    static bool TryApply(in Event posted)
    {
        switch (posted.Kind)
        {
            case EventKind.Key:
                return Keys.TrySet((int)posted.Id, posted.Held);
            case EventKind.Button:
                return Buttons.TrySet((int)posted.Id, posted.Held);
            case EventKind.Text:
                Typed += posted.Text;
                return true;
            case EventKind.Scroll:
                Scroll += posted.Position.Y;
                return true;
            default:
                return TryApplyPointer(posted);
        }
    }

    static bool TryApplyPointer(in Event posted)
    {
        int index = IndexOfFinger(posted.Id);
        // With no leader, only a finger without a touch may lead: a new press or a hovering mouse.
        // One already down does not inherit the lead when the leader lifts.
        bool leads = _leadFinger == null ? index < 0 : _leadFinger == posted.Id;
        // A press or a release keeps its own position for its whole frame.
        if ((leads && Buttons.HasChanged(0)) || (index >= 0 && CurrentTouches[index].Phase is TouchPhase.Began or TouchPhase.Ended))
            return false;

        if (index >= 0)
        {
            var touch = CurrentTouches[index];
            var phase = posted.Kind == EventKind.Release ? TouchPhase.Ended : TouchPhase.Moved;
            // Sums the frame's moves: from 10 to 14 to 20 gives 4, then 10.
            var delta = touch.Delta + posted.Position - touch.Position;
            CurrentTouches[index] = touch with { Position = posted.Position, Delta = delta, Phase = phase };
        }
        else if (posted.Kind == EventKind.Press)
        {
            CurrentTouches.Add(new(posted.Id, posted.Position, Vector2.Zero, TouchPhase.Began));
        }

        if (leads)
            MoveMouse(posted);
        return true;
    }

    static void MoveMouse(in Event posted)
    {
        // A finger that comes down elsewhere has not travelled there.
        MouseDelta = posted.Kind == EventKind.Press ? Vector2.Zero : MouseDelta + posted.Position - MousePosition;
        MousePosition = posted.Position;
        // A move alone changes neither the button nor the leader, so hovering never claims the
        // lead.
        if (posted.Kind == EventKind.Move)
            return;
        bool held = posted.Kind == EventKind.Press;
        Buttons.TrySet(0, held);
        _leadFinger = held ? posted.Id : null;
    }

    static int IndexOfFinger(long finger)
    {
        for (int i = 0; i < CurrentTouches.Count; i++)
        {
            if (CurrentTouches[i].Finger == finger)
                return i;
        }
        return -1;
    }
}
