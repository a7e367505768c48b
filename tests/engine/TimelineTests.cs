/*
 * Drives a Director through game time or by setting its time, and checks which markers are heard
 * and what its tracks do to objects. The constructor builds a small stage: the listener sits on
 * the director's own object, where it receives the markers, and the box is a child of it, so both
 * go along when the director is copied. A test authors a timeline, then plays it and runs the
 * sandbox, or scrubs it by hand. The test framework makes a new instance for each case, so no
 * state carries over.
 */
namespace Pellan.Tests;

public sealed class TimelineTests : IDisposable
{
    sealed class Note : Marker;

    sealed class Listener : Component, INotificationReceiver
    {
        public List<double> heard = [];

        public void OnNotify(Director? origin, Marker? notification, object? context) => heard.Add(notification!.Time);
    }

    /// <summary>
    /// Initialisers run in this order, so the sandbox exists before the first scene object is made.
    /// </summary>
    readonly Sandbox _game = new();
    readonly Director _director = new SceneObject("Stage").Add<Director>();
    readonly Listener _listener;
    readonly Transform _box;

    public TimelineTests()
    {
        _listener = _director.Owner.Add<Listener>();
        _box = new SceneObject("Box", _director.Transform).Transform;
    }

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The run lasts 1.6 seconds over a timeline that ends at 1. Hold stays at 1, None stops and
    /// returns to 0, and Loop ends at 1.6 - 1 = 0.6, having crossed 0 and 0.5 again.
    /// </summary>
    [Theory]
    [InlineData(WrapMode.Hold, true, 1, new[] { 0, 0.5, 1 })]
    [InlineData(WrapMode.None, false, 0, new[] { 0, 0.5, 1 })]
    [InlineData(WrapMode.Loop, true, 0.6, new[] { 0, 0.5, 1, 0, 0.5 })]
    public void MarkersFireOncePerCrossingInEveryWrapMode(WrapMode wrap, bool playing, double time, double[] heard)
    {
        // Authored out of order on purpose: they must be heard by time.
        _director.Author().Mark(1, new Note()).Mark(0, new Note()).Mark(0.5, new Note());
        _director.wrapMode = wrap;
        _director.Play();
        _game.Run(1.6f);

        Assert.Equal(heard, _listener.heard);
        Assert.Equal(playing, _director.IsPlaying);
        Assert.Equal(time, _director.Time, 0.001);
    }

    [Fact]
    public void ScrubbingAtSpeedZeroFiresForwardsAndRearmsBackwards()
    {
        _director.Author(4).Mark(0, new Note()).Mark(1, new Note()).Mark(2, new Note());
        _director.Play();
        _director.Speed = 0;
        // At speed 0 only these jumps move the time. The first 0 fires marker 0, and its repeat
        // nothing; 3 fires 1 and 2, and its repeat nothing; going back to 1 is silent but rearms
        // 2, which fires at 2.5; the return to 0 fires 0 again.
        foreach (double time in new[] { 0, 0, 3, 3, 1, 2.5, 0 })
        {
            _director.Time = time;
            _game.Step();
        }
        Assert.Equal([0, 1, 2, 2, 0], _listener.heard);
    }

    [Fact]
    public void TracksThatShareAPropertyScrubBothWays()
    {
        _box.LocalPosition = new(1, 0, 0);
        // The moves run from 1 to 2 and from 3 to 4, with a gap between them. At 1.5 the box is
        // halfway from 1 to 3, at 2; at 2.5 it keeps 3; at 3.5 it is halfway from 3 to 7, at 5. It
        // is inactive from 2 to 3.5.
        _director.Author().MoveTo(_box, new(3, 0, 0), 1, 1).MoveTo(_box, new(7, 0, 0), 3, 1).Active(_box, 0, 2).Active(_box, 3.5);
        foreach (var (time, x,
            active) in new[] { (0.5, 1, true), (3.5, 5, true), (1.5, 2, true), (2.5, 3, false), (4, 7, true), (0, 1, true) })
        {
            _director.Time = time;
            _director.Evaluate();
            Assert.Equal((time, x, active), (time, (int)MathF.Round(_box.LocalPosition.X), _box.Owner.ActiveSelf));
        }
    }

    [Fact]
    public void PauseKeepsTheGraphAndStopDestroysIt()
    {
        _director.Author(10);
        _director.Play();
        _director.Speed = 2;
        _game.Run(1);
        _director.Pause();
        _game.Run(1);
        _director.Resume();
        _game.Run(1);
        // One second at speed 2, one paused and one more at speed 2 give 2 + 0 + 2 = 4, so the
        // pause kept both time and speed.
        Assert.Equal(4, _director.Time, 0.001);

        _director.Stop();
        _director.Resume();
        // Resume has nothing to go on with after a stop, and the speed reads 1 again, not 2.
        Assert.Equal((false, 0, 1), (_director.IsPlaying, _director.Time, _director.Speed));
    }

    [Theory]
    [InlineData(UpdateMode.GameTime, 0.5)]
    [InlineData(UpdateMode.UnscaledGameTime, 1)]
    [InlineData(UpdateMode.Manual, 0)]
    public void TheUpdateModeChoosesTheClock(UpdateMode mode, double expected)
    {
        _director.Author(10);
        (_director.updateMode, Time.Scale) = (mode, 0.5f);
        // One second at scale 0.5 is 0.5 of game time and 1 of unscaled time; in manual mode
        // running the game does not move the director.
        _director.Play();
        _game.Run(1);
        Assert.Equal(expected, _director.Time, 0.001);
    }

    [Fact]
    public void ACueThatStopsThePlayCancelsTheMarkersAfterIt()
    {
        _director.Author(2).Cue(1, _director, static director => director.Stop()).Mark(1.001, new Note());
        // Starts just before both points, which are 0.001 apart, so that a single frame can cross
        // them together; the stop must still keep the marker from being heard.
        _director.Time = 0.995;
        _director.Play();
        _game.Run(3);
        Assert.False(_director.IsPlaying);
        Assert.Empty(_listener.heard);
    }

    [Fact]
    public void BindingsAndCueArgumentsMoveToACopy()
    {
        _director.Author().Size(_box, (0, 1), (1, 2))
            .Cue(1, _listener, _box, static (listener, box) => listener.heard.Add(box.LocalScale.X));
        // The cue's targets are passed as arguments to a static lambda, not captured, so the copy
        // can swap in its own listener and box. The copied box reaches scale 2, which only the
        // copied listener hears.
        var copy = _director.Copy();
        copy.Play();
        _game.Run(1);

        Assert.Equal([2], copy.Require<Listener>().heard);
        Assert.Empty(_listener.heard);
        Assert.Equal(Vector3.One, _box.LocalScale);
    }

    [Fact]
    public void AnOutputReboundToAnObjectFindsItsComponentThere()
    {
        var standIn = new SceneObject("Stand-in");
        var timeline = _director.Author().Size(_box, (0, 1), (1, 2)).Timeline;
        // The track drives a Transform but is given a whole object, so the output has to look up
        // the component on it.
        _director.SetBinding(timeline.Tracks[0], standIn);
        _director.Play();
        _game.Run(1);
        Assert.Equal((1, 2), (_box.LocalScale.X, standIn.Transform.LocalScale.X));
    }
}
