/*
 * Plays timelines of a given length and wrap mode and checks when each play reports its end, how
 * many loops it counted and where the director's time then stands. The rig builds the directors,
 * and PlayerOf activates the rig's root before it fetches the player. Plays run as routines that
 * add an EndState to _reports, so a test has to advance the rig before it reads that list.
 */
namespace Pellan.Tests;

public sealed class TimelinePlayerTests : IDisposable
{
    readonly LevelRig _rig = new();
    readonly List<EndState> _reports = [];

    public void Dispose() => _rig.Dispose();

    TimelinePlayer PlayerOf(Director director)
    {
        _rig.Root.SetActive(true);
        return TimelinePlayer.Of(director);
    }

    /// <summary>
    /// PlayTime is asked for 2 seconds. On a looping timeline of 1 second it reports at 1 with one
    /// loop, so the timeline's end comes first; on one of 5 seconds it reports at 2 with no loop.
    /// </summary>
    [Theory]
    [InlineData(TimelinePlayMode.End, WrapMode.Loop, 1, 1, 1)]
    [InlineData(TimelinePlayMode.End, WrapMode.Hold, 1, 1, 1)]
    [InlineData(TimelinePlayMode.End, WrapMode.None, 1, 1, 1)]
    [InlineData(TimelinePlayMode.Time, WrapMode.Loop, 1, 1, 1)]
    [InlineData(TimelinePlayMode.Time, WrapMode.Hold, 5, 2, 0)]
    public void APlayEndsAtItsGoalOrWithTheTimeline(TimelinePlayMode mode, WrapMode wrap, double length, double seconds, int loops)
    {
        var player = PlayerOf(_rig.Timeline(length, wrap));
        player.StartRoutine(mode == TimelinePlayMode.End ? player.PlayEnd(_reports.Add) : player.PlayTime(2, _reports.Add));
        _rig.RunUntil(() => _reports.Count > 0);
        // The total elapsed time is compared, not a difference, so nothing may advance the rig
        // before the play starts.
        Assert.Equal(seconds, Time.Elapsed, 0.05);
        Assert.Equal((mode, true, loops), (_reports[0].mode, _reports[0].completed, _reports[0].loopsSinceLastPlay));
    }

    [Fact]
    public void ARewindReturnsToTheLastSectionAndIsNoLoop()
    {
        Director director = _rig.Timeline(4, WrapMode.Loop).Mark(1, new SectionMarker()).Mark(3, new SectionMarker());
        var player = PlayerOf(director);
        player.StartRoutine(player.PlaySection(_reports.Add));
        _rig.Run(2);
        Assert.Single(_reports);
        // The rewind goes to the mark at 1, and the pause holds it there: half a second later the
        // time still reads 1.
        player.RewindToLastSector(pause: true);
        _rig.Run(0.5f);
        Assert.Equal(1, director.Time, 0.02);
        Assert.Equal(0, player.GetLoopCount());
    }

    [Fact]
    public void ANewPlayCancelsTheOldOneAndAHeldTimelineStartsOver()
    {
        Director director = _rig.Timeline(1);
        var player = PlayerOf(director);
        player.Enabled = false;
        player.Enabled = true;
        player.StartRoutine(player.PlayEnd(_reports.Add));
        // Started before the rig runs again, this play makes the first one report completed as
        // false, and only then finishes itself.
        player.StartRoutine(player.PlayEnd(_reports.Add));
        _rig.Run(1.2f);
        Assert.Equal([false, true], _reports.Select(report => report.completed));
        Assert.Equal(1, player.GetLoopCount());

        // The timeline of 1 second has reached its end by now, so stopping at 0.5 takes a start
        // from zero. A frozen play still counts as playing.
        player.PlayTimeThenFreeze(0.5f);
        _rig.Run(1);
        Assert.Equal(0.5, director.Time, 0.04);
        Assert.True(player.IsPlaying());
    }

    [Fact]
    public void ATimelineCanBePlayedOnAfterTheActionPlayingItWasAborted()
    {
        Director director = _rig.Timeline(2).Mark(1, new EndMarker());
        var first = new ActionTimeline { timeline = director };
        _rig.AddStep(new ActionWait { wait = 0 }, first, new ActionTimeline { timeline = director });
        _rig.Play();
        _rig.Run(0.5f);
        // The abort comes at about 0.5, before the EndMarker at 1. The second action then plays
        // the same director, and the result must come at the marker, not at the full length of 2.
        first.AbortAction(true);
        _rig.RunToResult(1);
        Assert.Equal(1, director.Time, 0.06);
    }

    [Theory]
    [InlineData(TimelineAutoPlay.None, false)]
    [InlineData(TimelineAutoPlay.Start, true)]
    [InlineData(TimelineAutoPlay.LevelStart, true)]
    public void ItCanPlayByItself(TimelineAutoPlay autoPlay, bool plays)
    {
        Director director = _rig.Timeline(2);
        director.Owner.Add(new TimelinePlayer { autoPlay = autoPlay });
        _rig.Play();
        // Read without another run of the rig, so both automatic modes must have started the
        // timeline by the time Play returns.
        Assert.Equal(plays, director.IsPlaying);
    }
}
