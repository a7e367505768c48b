/*
 * Checks which gestures and keys end a wait for input, and how a list of swipe cards judges its
 * cards. The wait tests drag, press or post keys and then read the trigger text and strength that
 * the action saved. The card test builds sliders with AddCard, moves them with Swipe and reads the
 * outcome from the rig's notes, which hold the cards' events in the order they came.
 */
using static Pellan.Game.ActionWaitForInput;
using static KVB.Flow.FlowTaskResult;
using static Pellan.Game.SwipeListEntry;

namespace Pellan.Tests;

public sealed class SwipeTests : IDisposable
{
    readonly LevelRig _rig = new();

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// A swipe is refused when it takes 1.5 seconds, covers only 15 pixels or goes the wrong way.
    /// An even diagonal of 100 by 100 counts as vertical, not horizontal. Strength grows with
    /// speed: 200 pixels in half a second give 6, and 400 in no time give 100.
    /// </summary>
    [Theory]
    [InlineData(TouchAction.SwipeLeft, -200, 0, 0.5f, "swipeLeft", 6)]
    [InlineData(TouchAction.SwipeLeft, -200, 0, 1.5f, null, 0)]
    [InlineData(TouchAction.SwipeLeft, -15, 0, 0.1f, null, 0)]
    [InlineData(TouchAction.SwipeLeft, 200, 0, 0.5f, null, 0)]
    [InlineData(TouchAction.SwipeHorizontal, 100, 100, 0.5f, null, 0)]
    [InlineData(TouchAction.SwipeVertical, 100, 100, 0.5f, "swipeUp", 4)]
    [InlineData(TouchAction.Swipe, 0, -400, 0, "swipeDown", 100)]
    [InlineData(TouchAction.Tap, 0, 0, 0, "tap", 0)]
    [InlineData(TouchAction.None, 200, 0, 0.5f, null, 0)]
    public void OnlyTheAwaitedGestureEndsTheWait(TouchAction awaited, float x, float y, float seconds, string? text, int strength)
    {
        var action = _rig.Add(new ActionWaitForInput { touchOrMouse = awaited, saveInputInActionState = true });
        _rig.Play();
        _rig.Drag(LevelRig.Centre, LevelRig.Centre + new Vector2(x, y), seconds);
        Assert.Equal(text == null, _rig.KeepsWaiting());

        // Space is pressed in every case. After an accepted gesture it must not overwrite the
        // saved text and strength; after a refused one it ends the wait and no gesture may have
        // been saved.
        _rig.PressKey(Key.Space);
        Assert.Equal(LevelResult.Succeed, _rig.RunToResult(0.1f));
        Assert.Equal((text ?? "", strength), (action.GetLastStateTriggerString(), action.GetLastStateTriggerInt()));
    }

    /// <summary>
    /// The wait ends on Space, but not on a Space that pressed a screen's main button, alone or with Enter: that key was the
    /// button's. Once the button is gone, Space is the wait's again.
    /// </summary>
    [Theory]
    [InlineData(Key.Space)]
    [InlineData(Key.Enter)]
    public void ASpaceThatPressesAButtonDoesNotEndTheWait(Key alongside)
    {
        _rig.Add(new ActionWaitForInput { touchOrMouse = TouchAction.None });
        var button = _rig.Control(new Button());
        int clicks = 0;
        button.OnClick.Add(() => clicks++);
        _rig.Canvas.Owner.Add(new ViewKeys { mainButtons = [button] });
        _rig.Play();

        // Both keys go down before the one step, so the button and the wait see them in the same
        // frame. When both are Space, the second post must not make a second click.
        Input.PostKey(Key.Space, true);
        Input.PostKey(alongside, true);
        _rig.Step();
        Input.PostKey(Key.Space, false);
        Input.PostKey(alongside, false);
        Assert.True(_rig.KeepsWaiting());
        Assert.Equal(1, clicks);

        button.Owner.SetActive(false);
        _rig.PressKey(Key.Space);
        Assert.Equal(LevelResult.Succeed, _rig.RunToResult(0.1f));
    }

    [Fact]
    public void ASwipeDuringWhichTheCalendarIsSetBackHasFullStrength()
    {
        var action = _rig.Add(new ActionWaitForInput { touchOrMouse = TouchAction.Swipe, saveInputInActionState = true });
        _rig.Play();
        _rig.Press(LevelRig.Centre);
        _rig.MoveTo(Vector2.One);
        // The clock goes back between press and release, so a duration taken from the calendar
        // would be negative. The swipe must still get 100, the strength of one that takes no time.
        _rig.AdvanceCalendar(TimeSpan.FromSeconds(-1));
        _rig.Release();
        Assert.Equal(100, action.GetLastStateTriggerInt());
    }

    [Theory]
    [InlineData(30, "correct correct", LevelResult.Succeed)]
    [InlineData(-30, "correct wrong", LevelResult.Fail)]
    public void CardsSnapBackOrFlyOffAndAWrongOneFailsTheList(float lastSwipe, string expected, LevelResult result)
    {
        var list = _rig.Add(new ActionSwipeList());
        var canvas = RectTransform.Create("Cards", list.Transform).Owner.Add<Canvas>();
        // The card added last lies on top, so the Any card is played before the Right one.
        AddCard(canvas, SwipeDirection.Right);
        var top = AddCard(canvas, SwipeDirection.Any);
        _rig.Play();

        // Ten pixels are too few to decide, so the slider returns to its middle value of 0.5.
        // Twenty send the card off to -800 and switch it off, while the list goes on because a
        // card remains.
        Swipe(-10);
        Assert.Equal(0.5f, top.Value);
        Swipe(-20);
        Assert.Equal((false, -800), (top.Owner.ActiveInHierarchy, top.RectTransform.AnchoredPosition.X));
        Assert.Equal(LevelResult.None, _rig.Result);
        Swipe(lastSwipe);
        Assert.Equal((result, expected), (_rig.Result, string.Join(' ', _rig.Notes)));
    }

    /// <summary>
    /// Builds a card whose slider reports its release to the entry. It returns the slider, because
    /// that is the part whose value and position a swipe changes.
    /// </summary>
    Slider AddCard(Canvas canvas, SwipeDirection direction)
    {
        var card = RectTransform.Create("Card", canvas.Transform).Owner.Add(new SwipeListEntry { swipeDirection = direction });
        var slider = _rig.Control(new Slider { Value = 0.5f }, parent: card.Transform);
        slider.Owner.Add<PointerUpTrigger>().OnRelease.Bind(card, static entry => entry.OnPointerUp());
        _rig.Note(card.onSwipeCorrect, "correct");
        _rig.Note(card.onSwipeFail, "wrong");
        return slider;
    }

    /// <summary>
    /// A tap beside the centre moves the slider there and lets go at once. The half second lets the
    /// card snap back or fly off before anything is asserted.
    /// </summary>
    void Swipe(float pixels)
    {
        _rig.Tap(LevelRig.Centre + new Vector2(pixels, 0));
        _rig.Run(0.5f);
    }
}
