namespace Pellan.Engine;

/// <summary>One play of a timeline: its clock, a mixer for each track, and the markers that are still to come.</summary>
public sealed class PlayGraph
{
    const double Tolerance = Routine.TimeTolerance;

    readonly TimelineHost _host;
    readonly (Track Track, TrackMixer Mixer)[] _outputs;
    readonly (Track? Track, Marker Marker)[] _markers;
    int _nextMarker;
    double _shownTime;

    // Counts seeks and the tear-down, so that a step notices when a callback has taken the play elsewhere.
    int _jumps;

    internal PlayGraph(TimelineHost host, Timeline timeline, double time)
    {
        _host = host;
        Duration = timeline.Duration;
        Time = time;

        List<(Track, TrackMixer)> outputs = [];
        List<(Track? Track, Marker Marker)> markers = [];
        foreach (var track in timeline.Tracks)
        {
            markers.AddRange(track.Markers.Select(marker => ((Track?)track, marker)));
            if (track.CreateTrackMixer(this, host.Owner, track.Clips.Count) is not { } mixer)
                continue;
            mixer.Connect(track, this, host.Owner);
            outputs.Add((track, mixer));
        }
        markers.AddRange(timeline.Markers.Select(marker => ((Track?)null, marker)));
        _outputs = [.. outputs];
        _markers = [.. markers.OrderBy(entry => entry.Marker.Time)];
        _nextMarker = _markers.Count(entry => entry.Marker.Time < time - Tolerance);
    }

    public double Time { get; private set; }

    public double Duration { get; }

    internal double Speed { get; set; } = 1;

    /// <summary>Going back re-arms the markers beyond the new time; going back to the start re-arms them all.</summary>
    internal void Seek(double time)
    {
        if (time < Time)
        {
            while (_nextMarker > 0 && (time <= 0 || _markers[_nextMarker - 1].Marker.Time > time + Tolerance))
                _nextMarker--;
        }
        Time = time;
        _jumps++;
    }

    /// <summary>Moves on and evaluates. True when a play that does not loop stands at its end.</summary>
    internal bool Advance(double seconds, bool loop)
    {
        double target = Math.Max(0, Time + seconds);
        if (loop && Duration > 0 && seconds > 0 && target >= Duration - Tolerance)
        {
            if (!MoveTo(Duration))
                return false;
            Seek(0);
            target = Math.Max(0, target - Duration) % Duration;
        }

        bool atEnd = target >= Duration - Tolerance;
        return MoveTo(atEnd ? Duration : target) && atEnd && !loop;
    }

    /// <summary>Shows the current time, then announces the markers crossed. False when a callback moved or ended the play.</summary>
    internal bool Evaluate()
    {
        int jumps = _jumps;
        double time = Math.Min(Time, Duration);

        // Going back undoes the tracks in reverse, so that of several on one property the earliest has the last word.
        bool backwards = time < _shownTime;
        _shownTime = time;
        for (int i = 0; i < _outputs.Length && jumps == _jumps; i++)
        {
            var (track, mixer) = _outputs[backwards ? _outputs.Length - 1 - i : i];
            mixer.Weigh(time);
            Guard.Run((mixer, time, target: _host.GetBinding(track)),
                static call => call.mixer.ProcessFrame(call.time, call.target), _host);
        }

        while (jumps == _jumps && _nextMarker < _markers.Length && _markers[_nextMarker].Marker.Time <= time + Tolerance)
        {
            var (track, marker) = _markers[_nextMarker++];
            Guard.Run((marker, host: _host, track), static call => call.marker.Deliver(call.host, call.track), _host);
        }
        return jumps == _jumps;
    }

    internal void Destroy()
    {
        _jumps++;
        foreach (var (_, mixer) in _outputs)
            Guard.Run(mixer, static ending => ending.OnPlayableDestroy(), _host);
    }

    bool MoveTo(double time)
    {
        Seek(time);
        return Evaluate();
    }
}
