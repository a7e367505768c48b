using Pellan.Desktop;

namespace Pellan.Playtesting;

/// <summary>Measures each level and scene: while it is played, while it loads, and while it is left alone.</summary>
sealed class Bench(OffscreenView view, PlaytestOptions options)
{
    // Drawing every frame in software would take as long as playing, so a short run of frames is drawn every few seconds.
    const int DrawEvery = 240, DrawnInARow = 3;
    const int Loads = 3, QuietFrames = 180;
    const float SettlingTime = 20;

    readonly FrameMeter _meter = new(view);
    Action<float> _runFrame = null!;

    public Dictionary<string, Figures> Rows { get; } = [];

    PlaytestOptions Measured => options with { RunFrame = delta => _runFrame(delta) };

    /// <summary>Plays the story several times in one launch, and answers the memory in use after each, in megabytes.</summary>
    public List<(double Resident, double Managed)> MeasureMemory(int stories)
    {
        List<(double, double)> readings = [];
        _runFrame = delta => _meter.Step(delta, draw: Time.Frame % DrawEvery == 0);
        Playtest.Start(options: Measured).Play(game =>
        {
            while (readings.Count < stories)
            {
                new Story(game).PlayToEnd();
                game.Logged.Clear();
                game.Analytics.All.Clear();
                readings.Add((Environment.WorkingSet / 1e6, GC.GetTotalMemory(forceFullCollection: true) / 1e6));
            }
        });
        return readings;
    }

    /// <summary>Plays every level and tour, or those named.</summary>
    public void MeasurePlay(Func<string, bool> wanted)
    {
        _runFrame = RunPlayedFrame;
        foreach (var level in Solution.All.OfType<LevelSolution>().Where(level => wanted(level.TaskId)))
            Playtest.Launch(level.TaskId, options: Measured).Play(level.Play);
        foreach (var tour in Tour.All.Where(tour => wanted(tour.Name)))
            tour.Walk(Measured);
    }

    /// <summary>The best of a few loads counts, since whatever else the machine does can only add.</summary>
    public void MeasureLoadAndRest(Place place)
    {
        var row = RowOf(place.Name);
        (row.Load, row.FirstDraw) = (double.MaxValue, double.MaxValue);
        for (int load = 1; load <= Loads; load++)
        {
            double loading = 0, firstDraw = 0;
            _runFrame = delta =>
            {
                var cost = _meter.Step(delta, draw: false);
                if (Scenes.Loaded[0].Name is not (Boot.FirstScene or PellanProxyScene.SceneName) && cost.IsLoading)
                    loading += cost.Update;
            };
            place.Open(Measured).Play(game =>
            {
                game.Step(2);
                firstDraw = _meter.Step(game.FrameTime, draw: true).Draw;
                (row.Load, row.FirstDraw) = (Math.Min(row.Load, loading), Math.Min(row.FirstDraw, firstDraw));
                if (load == Loads)
                    MeasureRest(game, row);
            });
        }
    }

    void MeasureRest(Playtest game, Figures row)
    {
        game.Run(SettlingTime);
        // Nothing was drawn while it settled, so this frame has the whole screen to rasterise.
        _meter.Step(game.FrameTime, draw: true);
        for (int frame = 0; frame < QuietFrames; frame++)
        {
            var cost = _meter.Step(game.FrameTime, draw: true);
            row.QuietBytes += cost.Bytes / (double)QuietFrames;
            row.Updates.Add(cost.Update);
            RecordDrawing(row, cost);
        }
    }

    void RunPlayedFrame(float delta)
    {
        var row = RowOf(Whereabouts.Name);
        int phase = Time.Frame % DrawEvery;
        var cost = _meter.Step(delta, draw: phase < DrawnInARow);
        if (cost.IsLoading)
            return;
        row.Updates.Add(cost.Update);
        row.BytesInPlay.Add(cost.Bytes - cost.DrawBytes);
        // The first of a run pays for all that has changed since the last.
        if (phase is > 0 and < DrawnInARow)
            RecordDrawing(row, cost);
    }

    void RecordDrawing(Figures row, FrameCost cost)
    {
        row.Frames.Add(cost.Update + cost.Draw);
        row.DrawCalls = Math.Max(row.DrawCalls, view.DrawCalls);
        row.Triangles = Math.Max(row.Triangles, view.Triangles);
    }

    Figures RowOf(string name) => Rows.TryGetValue(name, out var row) ? row : Rows[name] = new Figures();
}
