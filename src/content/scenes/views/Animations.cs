namespace Pellan.Content;

/// <summary>
/// Gives an object one animation kind, which plays whenever it becomes active: <c>card.Title("HI").Top(60).Pops()</c>. Add
/// <see cref="AsView"/> to show and hide it on request instead. The scaling kinds rest at scale 1, so wrap a scaled model.
/// </summary>
public static class Animations
{
    extension<T>(T element) where T : Component
    {
        /// <summary>Pops in past its size. With <paramref name="pulses"/> it then beats now and then, to ask for a press.</summary>
        public T Pops(float delay = 0, bool pulses = false) =>
            element.With(new OaPopInOut { popScale = 1.1f, delay = delay, animateActive = pulses });

        /// <summary>Grows in quickly and shrinks out.</summary>
        public T Grows(float delay = 0, float seconds = 0.18f) =>
            element.With(new OaScaleInOut { showHideDuration = seconds, delay = delay, animateActive = false });

        /// <summary>Grows in, then swells and sinks for as long as it is shown.</summary>
        public T Breathes(float delay = 0, float scale = 1.06f) =>
            element.With(new OaScaleInOut { showHideDuration = 0.18f, delay = delay, scaleToActive = scale });

        public T Wobbles(float delay = 0, bool idles = true) => element.With(new OaRelaxWobble { delay = delay, animateActive = idles });

        public T Fades(float seconds = 0.2f, float delay = 0) =>
            element.Faded(new OaCanvasGroupAlpha { duration = seconds, delay = delay, animateActive = false });

        /// <summary>Fades in, then dims and brightens once every so many seconds.</summary>
        public T Blinks(float seconds = 1) => element.Faded(new OaCanvasGroupAlpha { duration = seconds, animateHide = false });

        /// <summary>Comes from an offset to where it stands now, and leaves the same way. Place it first.</summary>
        public T Slides(float fromX, float fromY, float seconds = 0.25f, float delay = 0)
        {
            var move = MoveAbout(element, out var home);
            move.startPosition = move.hidePosition = home + new Vector3(fromX, fromY, 0);
            (move.showDuration, move.hideDuration, move.delay, move.animateActive) = (seconds, seconds, delay, false);
            return element.With(move);
        }

        /// <summary>Goes to and fro between where it stands now and an offset. Place it first.</summary>
        public T Bobs(float x, float y, float seconds = 0.5f)
        {
            var move = MoveAbout(element, out var home);
            (move.active2Position, move.activeDuration, move.pingPongActive) = (home + new Vector3(x, y, 0), seconds, true);
            move.animateShow = move.animateHide = false;
            return element.With(move);
        }

        public T Hops(float height = 14) => element.With(new OaJumpBounce
        {
            jumpHeight = height,
            animateShow = false,
            animateHide = false,
        });

        /// <summary>Swings in like a sign that has just been hung up.</summary>
        public T Swings(float delay = 0)
        {
            var rest = element.Transform.LocalScale;
            element.Transform.LocalScale = Vector3.Zero;
            var swing = element.Owner.Add(new Director { wrapMode = WrapMode.None }).Author()
                .Scale(element, (0, Vector3.Zero), (0.18, rest * 1.06f, Ease.Out), (0.3, rest))
                .Turn(element, (0, Roll(-14)), (0.22, Roll(5), Ease.Out), (0.42, Roll(-2), Ease.InOut), (0.6, Roll(0), Ease.InOut));
            return element.With(new OaTimeline { showTimeline = swing, delay = delay, animateActive = false, animateHide = false });
        }

        /// <summary>Rocks gently from side to side for as long as it is shown.</summary>
        public T Rocks(float degrees = 6)
        {
            var handler = new OaAnimator { animateShow = false, animateHide = false };
            element.Owner.Add<Animator>().AddState(handler.activeState, loops: true)
                .Turn(element, (0, Roll(-degrees)), (1.1, Roll(degrees), Ease.InOut), (2.2, Roll(-degrees), Ease.InOut));
            return element.With(handler);
        }

        /// <summary>Turns about an axis of its own: z, the axis of the screen, unless given another.</summary>
        public T Spins(float degreesPerSecond, Vector3? axis = null) =>
            element.With(new OaRotate
            {
                rotation = (axis ?? Vector3.UnitZ) * degreesPerSecond / 10,
                animateShow = false,
                animateHide = false,
            });

        /// <summary>Makes its object a view, hidden until it is asked to show.</summary>
        public AnimatedDisplayObject AsView(bool shown = false)
        {
            element.Owner.SetActive(shown);
            return element.Owner.GetOrAdd<AnimatedDisplayObject>();
        }

        /// <summary>A hidden view that fades in while its card springs up. It also works with the game frozen.</summary>
        public AnimatedDisplayObject AsDialog(Component card) => element.Faded(new DialogAnimation { card = card.Transform }).AsView();

        /// <summary>The object's own show and hide, for binding its events or hiding it with animation.</summary>
        public AnimatedObject AsAnimated() => element.Owner.GetOrAdd<AnimatedObject>();

        T Faded(ObjectAnimationHandler handler)
        {
            element.Owner.GetOrAdd<CanvasGroup>();
            return element.With(handler);
        }

        T With(ObjectAnimationHandler handler)
        {
            element.Owner.Add(handler);
            return element;
        }
    }

    /// <summary>Shows the object, through its animation, from one time of a timeline until another or for good.</summary>
    public static TimelineBuilder Shows(
        this TimelineBuilder timeline, Component element, double from, double until = double.PositiveInfinity) =>
        timeline.Add(new ShowHideTrack { Clips = { new Clip(from, until - from, new ShowHideClip()) } }, element.Owner);

    static Vector3 Roll(float degrees) => new(0, 0, degrees);

    static OaMove MoveAbout(Component element, out Vector3 home)
    {
        var rect = element.Transform as RectTransform;
        home = rect?.AnchoredPosition.WithZ() ?? element.Transform.LocalPosition;
        return new OaMove { useCanvasCoordinates = rect != null, startPosition = home, showPosition = home, activePosition = home };
    }
}
