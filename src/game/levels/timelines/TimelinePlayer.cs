namespace Pellan.Game;

public enum TimelinePlayMode { None = 0, End = 1, Section = 2, Time = 3 }

public enum TimelineAutoPlay { None = 0, Start = 1, LevelStart = 2 }

/// <summary>How a play ended. One that ended because someone else paused or stopped the director counts as completed.</summary>
public readonly record struct EndState(
    TimelinePlayMode mode, bool completed, int loopsSinceLastPlay, int loopsSinceStart, TimelinePlayer player, Director? timeline)
{
    public bool cancelled => !completed;
}

/// <summary>Sits beside a director, plays it up to a marker or for a time, and counts how often it has run through.</summary>
public sealed partial class TimelinePlayer : Component, INotificationReceiver
{
    /// <summary>Left empty, the director on the same object.</summary>
    public Director? timeline;

    public TimelineAutoPlay autoPlay;

    [Transient] float _speed = 1;
    [Transient] int _looped;
    [Transient] double _lastSectionTime;
    [Transient] bool _rewinded;
    [Transient] Routine? _loopCounter;

    /// <summary>The player on a director's object, added when there is none, and set to play that director.</summary>
    public static TimelinePlayer Of(Director director)
    {
        var player = director.Get<TimelinePlayer>() ?? director.Owner.Add(new TimelinePlayer { timeline = director });
        player.timeline = director;
        return player;
    }

    /// <summary>Stops a director where it stands: by a speed of 0 when asked to freeze and it has a player, else by pausing.</summary>
    public static void Halt(Director director, bool freeze)
    {
        if (freeze && director.Get<TimelinePlayer>() is { } player)
            player.SetSpeed(0);
        else
            director.Pause();
    }

    public static bool IsHoldingAtEnd(Director director) => director.IsPlaying && IsAtHeldEnd(director);

    public void Play() => timeline.OrNull()?.Play();

    public void Pause() => timeline.OrNull()?.Pause();

    public void Stop() => timeline.OrNull()?.Stop();

    /// <summary>0 freezes the picture while the director stays playing.</summary>
    public void SetSpeed(float factor)
    {
        if (!timeline.Exists())
            return;
        _speed = factor;
        if (timeline.HasGraph)
            timeline.Speed = factor;
    }

    public float GetSpeedFactor() => _speed;

    public void RewindToLastSector(bool pause)
    {
        if (!timeline.Exists())
            return;
        timeline.Time = _lastSectionTime;
        if (pause)
            timeline.Pause();
        timeline.Evaluate();
        _rewinded = true;
    }

    public double GetLastSectionTime() => _lastSectionTime;

    public int GetLoopCount() => _looped;

    public bool IsPlaying() => timeline.Exists() && timeline.IsPlaying;

    public bool IsHoldingAtEnd() => timeline.Exists() && IsHoldingAtEnd(timeline);

    public void SwitchToGameTime() => timeline.OrNull()?.updateMode = UpdateMode.GameTime;

    public void SwitchToUnscaledGameTime() => timeline.OrNull()?.updateMode = UpdateMode.UnscaledGameTime;

    public void OnNotify(Director? origin, Marker? notification, object? context)
    {
        if (origin == null || origin != timeline)
            return;
        if (notification is EndMarker)
        {
            _endInFrame = true;
        }
        else if (notification is SectionMarker)
        {
            _sectionInFrame = true;
            _lastSectionTime = origin.Time;
        }
    }

    protected override void OnCreate() => Scenes.Find<LevelDesigner>()?.onStart.Add(OnLevelStart);

    protected override void OnEnable() => _loopCounter = StartRoutine(CountLoops());

    protected override void OnDisable() => _loopCounter?.Stop();

    protected override void OnStart()
    {
        FindTimeline();
        if (autoPlay == TimelineAutoPlay.Start)
            Play();
    }

    static bool IsAtHeldEnd(Director director) => director.wrapMode == WrapMode.Hold && director.Time >= director.Duration;

    Director? FindTimeline() => timeline = timeline.OrNull() ?? Get<Director>();

    void OnLevelStart()
    {
        // A level without scenery starts before this component does.
        if (autoPlay == TimelineAutoPlay.LevelStart && this.Exists())
            FindTimeline()?.Play();
    }

    // Counts after the timelines have advanced, so that every routine of the next frame sees a count that matches the time.
    IEnumerator<Wait> CountLoops()
    {
        while (!timeline.Exists())
            yield return Wait.EndOfFrame;

        double last = timeline.Time;
        while (true)
        {
            yield return Wait.EndOfFrame;
            if (!timeline.Exists())
                continue;

            double time = timeline.Time;
            bool ranThrough = timeline.wrapMode switch
            {
                WrapMode.Loop => time < last && !_rewinded,
                WrapMode.Hold => time > last && time >= timeline.Duration,
                _ => time == 0 && last > 0 && !_rewinded,
            };
            if (ranThrough)
                _looped++;
            last = timeline.wrapMode == WrapMode.Loop && time < last ? 0 : time;
            _rewinded = false;
        }
    }
}
