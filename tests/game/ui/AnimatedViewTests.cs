/*
 * Exercises animated showing and hiding: how overlapping requests end, how a solo treats siblings,
 * how a timeline track drives a view, and what values the animation kinds reach. The Sandbox clock
 * moves through Run and Step, so a state can be read at a chosen moment of an animation. View
 * makes its views children of the shared _root, which makes them siblings. Callbacks from Note
 * write into _calls, which a test compares in order.
 */
using static Pellan.Game.AnimatedDisplayObject;

namespace Pellan.Tests;

public sealed class AnimatedViewTests : IDisposable
{
    readonly Sandbox _game = new();
    readonly SceneObject _root = new("Views");
    readonly List<string> _calls = [];

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Hiding a hidden view is refused at once, and so is a second show while the first still runs;
    /// both report False. The later hide supersedes the running show, whose callback gets False
    /// before the hide finishes with True.
    /// </summary>
    [Fact]
    public void CallbacksTellCompletedFromIgnoredAndSuperseded()
    {
        var view = View(active: false);
        view.SetActiveAnimated(false, Note("hide hidden"));
        view.SetActiveAnimated(true, Note("show"));
        view.SetActiveAnimated(true, Note("show again"));
        view.SetActiveAnimated(false, Note("hide"));
        Assert.Equal(AoState.Hide, view.GetState());
        _game.Run(0.3f);

        Assert.Equal(["hide hidden False", "show again False", "show False", "hide True"], _calls);
        Assert.False(view.ActiveSelf);
    }

    /// <summary>
    /// The hide is requested while the show is still being wound up, so finishing the show must not
    /// drop the callback that came with the hide.
    /// </summary>
    [Fact]
    public void ARequestFromInsideACallbackKeepsItsOwnCallback()
    {
        var view = View(active: false);
        view.SetActiveAnimated(true, shown =>
        {
            Note("show")(shown);
            view.SetActiveAnimated(false, Note("hide"));
        });
        _game.Run(1);
        Assert.Equal(["show True", "hide True"], _calls);
    }

    /// <summary>
    /// The outer show cuts off the hide, whose callback then asks for the inner show. The newest
    /// request wins: the outer show reports False first, and the inner one runs to True.
    /// </summary>
    [Fact]
    public void ARequestFromInsideASupersededCallbackWinsOverTheOneThatSupersededIt()
    {
        var view = View(active: true);
        view.SetActiveAnimated(false, _ => view.SetActiveAnimated(true, Note("inner show")));
        view.SetActiveAnimated(true, Note("outer show"));
        _game.Run(1);
        Assert.Equal(["outer show False", "inner show True"], _calls);
    }

    /// <summary>
    /// The solo holds the view back until its sibling has hidden. A destroyed sibling cannot finish
    /// its hide, yet the view must still come up.
    /// </summary>
    [Fact]
    public void ASoloDoesNotWaitForASiblingThatIsDestroyedWhileHiding()
    {
        var (view, other) = (View(active: false), View(active: true));
        new SceneObject("Trigger").Add(new ActivateDisplayObject { displayObject = view });
        Assert.Equal((false, AoState.Hide), (view.ActiveSelf, other.GetState()));

        other.Owner.Destroy();
        _game.Run(0.5f);
        Assert.Equal(AoState.Active, view.GetState());
    }

    /// <summary>
    /// At 0.1 seconds the animated sibling is still hiding in all three rows, and together tells
    /// whether the view is already up beside it. The plain sibling has no animation and is down by
    /// then.
    /// </summary>
    [Theory]
    [InlineData(SoloTransition.Sync, false)]
    [InlineData(SoloTransition.Parallel, true)]
    [InlineData(SoloTransition.HideInstant, true)]
    public void ASoloHidesTheSiblings(SoloTransition transition, bool together)
    {
        var (view, other) = (View(active: false), View(active: true));
        var plain = new SceneObject("Plain", _root.Transform).Add<DisplayObject>();
        view.SoloAnimated(transition, Note("solo"));
        _game.Run(0.1f);
        Assert.Equal((together, AoState.Hide, false), (view.ActiveSelf, other.GetState(), plain.ActiveSelf));

        _game.Run(1);
        Assert.Equal((AoState.Active, false), (view.GetState(), other.ActiveSelf));
        Assert.Equal(["solo True"], _calls);
    }

    [Fact]
    public void AnObjectShowsWhenEnabledAndHidesWithOrWithoutAHandler()
    {
        _root.Add(new OaScaleInOut { delay = 0.5f });
        _game.Step();
        var animated = _root.Require<AnimatedObject>();
        animated.onShow.Add(() => _calls.Add("show"));
        animated.onShowReady.Add(() => _calls.Add("ready"));
        animated.onHide.Add(() => _calls.Add("hide"));
        Assert.Equal(Vector3.Zero, _root.Transform.LocalScale);
        _game.Run(1);
        animated.SetActiveAnimated(false);
        _game.Run(0.3f);
        Assert.Equal(["show", "ready", "hide"], _calls);
        Assert.False(_root.ActiveSelf);

        // Without a handler there is no animation to wait for, so the object is down before
        // another frame runs.
        var bare = new SceneObject("Bare").Add<AnimatedObject>();
        bare.SetActiveAnimated(false);
        Assert.False(bare.ActiveSelf);
    }

    /// <summary>A hide plays the view's or the object's own, and is at once for a plain thing or one whose holder has gone.</summary>
    [Theory]
    [InlineData("view", true, true)]
    [InlineData("animated object", true, true)]
    [InlineData("plain object", true, false)]
    [InlineData("view", false, false)]
    public void AHideAnimatesWhereItCan(string kind, bool holderActive, bool stillUp)
    {
        var thing = new SceneObject("Thing", _root.Transform);
        if (kind != "plain object")
            thing.Add<OaScaleInOut>();
        if (kind == "view")
            thing.Add<AnimatedDisplayObject>();
        else if (kind == "animated object")
            thing.Add<AnimatedObject>();
        _game.Run(0.5f);

        _root.SetActive(holderActive);
        thing.ShowHideAnimated(false);
        Assert.Equal(stillUp, thing.ActiveSelf);
        _game.Run(1);
        Assert.False(thing.ActiveSelf);
    }

    [Fact]
    public void TheTrackShowsDuringItsClipsAndRestoresWhenTornDown()
    {
        var view = View(active: true);
        var director = _root.Add<Director>();
        director.Author(3).Shows(view, 1, 2);
        director.Play();
        // The seconds add up, so the view is read at 0.1, 1.1, 2.1 and 3.1: before the clip, just
        // after its start at 1, just after its end at 2, and past the timeline's 3 seconds.
        foreach (var (seconds, state) in new[] { (0.1f, AoState.Inactive), (1, AoState.Show), (1, AoState.Hide), (1, AoState.Inactive) })
        {
            _game.Run(seconds);
            Assert.Equal(state, view.GetState());
        }
        // The view was up before the track took it over, and stopping brings that back although
        // the track had left it inactive.
        director.Stop();
        Assert.True(view.ActiveSelf);
    }

    /// <summary>
    /// A row gives the running time and the value expected then. For jump, 2.15 and 2.15 + 1.9
    /// seconds both read the full height of 30. For move, 12.5 is a quarter of the way from 10 to
    /// 20.
    /// </summary>
    [Theory]
    [InlineData("pop", 0.4f, 1.2f)]
    [InlineData("pop", 0.6f + 1.2f + 0.6f, 1.2f)]
    [InlineData("wobble", 0.5f, 0.95715f)]
    [InlineData("wobble", 1.3f + 2, 1)]
    [InlineData("scale", 0.25f + 0.5f, 1.1f)]
    [InlineData("fade", 1.5f, 0.5f)]
    [InlineData("jump", 2.15f, 30)]
    [InlineData("jump", 2.15f + 1.9f, 30)]
    [InlineData("move", 2.25f, 12.5f)]
    [InlineData("rotate", 1, 90)]
    public void EachKindIsWhereItShouldBe(string kind, float seconds, float expected)
    {
        var rect = RectTransform.Create("Element");
        var group = rect.Owner.Add<CanvasGroup>();
        var (handler, read) = kind switch
        {
            "pop" => Kind(new OaPopInOut(), () => rect.LocalScale.Y),
            "wobble" => Kind(new OaRelaxWobble(), () => rect.LocalScale.Y),
            "scale" => Kind(new OaScaleInOut(), () => rect.LocalScale.Y),
            "fade" => Kind(new OaCanvasGroupAlpha(), () => group.Alpha),
            "jump" => Kind(new OaJumpBounce { jumpHeight = 30, animateShow = false }, () => rect.AnchoredPosition.Y),
            "move" => Kind(new OaMove { activePosition = new(10), active2Position = new(20) }, () => rect.LocalPosition.Y),
            _ => Kind(new OaRotate { rotation = new(0, 0, 9) }, () => rect.LocalEuler.Z),
        };
        rect.Owner.Add(handler);
        rect.Owner.Add<AnimatedObject>();
        _game.Run(seconds);
        // The tolerance is 2 percent of the expected value, such as 0.6 for a jump of 30, so a row
        // expecting zero would have none.
        Assert.Equal(expected, read(), expected * 0.02);

        // Gives the arms of the switch one tuple type, which handlers of different classes would
        // not share by themselves.
        static (ObjectAnimationHandler, Func<float>) Kind(ObjectAnimationHandler handler, Func<float> read) => (handler, read);
    }

    [Fact]
    public void AnimatorAndTimelineKindsLastAsLongAsWhatTheyPlay()
    {
        var byAnimator = new SceneObject("By animator");
        byAnimator.Add<Animator>().AddState("Hide").Lasts(0.5);
        byAnimator.Add<OaAnimator>();
        var byTimeline = new SceneObject("By timeline");
        byTimeline.Add(new OaTimeline { hideTimeline = byTimeline.Add(new Director { wrapMode = WrapMode.None }).Author(1) });
        byAnimator.Add<AnimatedDisplayObject>().SetActiveAnimated(false);
        byTimeline.Add<AnimatedDisplayObject>().SetActiveAnimated(false);

        // The readings fall at 0.4, 0.8 and 1.2 seconds. The animator's hide of 0.5 seconds is
        // over by the second, the timeline's of 1 second by the third.
        foreach (var expected in new[] { (true, true), (false, true), (false, false) })
        {
            _game.Run(0.4f);
            Assert.Equal(expected, (byAnimator.ActiveSelf, byTimeline.ActiveSelf));
        }
    }

    [Fact]
    public void IdleAnimationsAndPlayingTimelinesAllocateNothing()
    {
        _root.Add<OaPopInOut>();
        var director = _root.Add(new Director { wrapMode = WrapMode.Loop });
        // The cue is handed _root as an argument, so its lambda can be static and captures
        // nothing.
        director.Author().Move(_root, (0, Vector3.Zero), (1, Vector3.One)).Cue(0.5, _root, static root => root.Layer = 1);
        director.Play();
        // These five seconds let one-time allocations happen before counting starts.
        _game.Run(5);

        long before = GC.GetAllocatedBytesForCurrentThread();
        _game.Run(5);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    Action<bool> Note(string what) => result => _calls.Add($"{what} {result}");

    AnimatedDisplayObject View(bool active)
    {
        var owner = new SceneObject("View", _root.Transform);
        // The flag is set before the components go on, so the view starts in that state instead of
        // being switched into it.
        owner.SetActive(active);
        owner.Add<OaScaleInOut>();
        return owner.Add<AnimatedDisplayObject>();
    }
}
