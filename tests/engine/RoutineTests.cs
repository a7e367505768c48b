/*
 * Checks on which frame routines and delayed calls go on, and what stops them. The tests start
 * routines on one component, run the sandbox and compare a shared list of notes. Most use a helper
 * that passes through its waits and then notes its name with the frame number.
 */
namespace Pellan.Tests;

public sealed class RoutineTests : IDisposable
{
    sealed class Runner : Component;

    readonly Sandbox _app = new();
    readonly Runner _runner;
    readonly List<string> _notes = [];

    public RoutineTests() => _runner = new SceneObject("Runner").Add<Runner>();

    public void Dispose() => _app.Dispose();

    IEnumerator<Wait> Note(string name, params Wait[] waits)
    {
        foreach (var wait in waits)
            yield return wait;
        _notes.Add($"{name}@{Time.Frame}");
    }

    [Fact]
    public void WaitsEndOnTheirFrameAndNestingLosesNone()
    {
        Time.Scale = 0.5f;
        _runner.StartRoutine(Note("at once"));
        _runner.StartRoutine(Note("outer", Wait.For(Note("inner", Wait.NextFrame))));
        _runner.StartRoutine(Note("scaled", Wait.Seconds(0.5f)));
        _runner.StartRoutine(Note("real", Wait.RealSeconds(0.5f)));
        _runner.StartRoutine(Note("drawn twice", Wait.EndOfFrame, Wait.EndOfFrame));
        _app.Run(2);
        // At 60 frames a second, half a real second ends on frame 30; at half speed the same
        // scaled wait takes until 60.
        Assert.Equal(["at once@0", "inner@1", "outer@1", "drawn twice@2", "real@30", "scaled@60"], _notes);
    }

    [Fact]
    public void DeactivatingStopsRoutinesAtTheirNextWaitAndDisablingDoesNot()
    {
        IEnumerator<Wait> SwitchOff()
        {
            yield return Wait.Seconds(0.1f);
            _runner.Owner.SetActive(false);
            // Still runs, since deactivation stops a routine only at its next yield. Reactivating
            // the owner does not bring it back.
            _notes.Add("went on");
            yield return Wait.For(Note("too late", Wait.NextFrame));
        }

        _runner.StartRoutine(SwitchOff());
        _runner.StartRoutine(Note("other", Wait.Seconds(0.5f)));
        _runner.Enabled = false;
        _app.Run(0.2f);
        _runner.Owner.SetActive(true);
        _app.Run(1);
        Assert.Equal(["went on"], _notes);
    }

    [Fact]
    public void ARoutineThatNeverWaitsIsStopped()
    {
        IEnumerator<Wait> Spin()
        {
            while (true)
                yield return Wait.For(Note("pass"));
        }

        Assert.False(_runner.StartRoutine(Spin()).IsRunning);
        Assert.Single(_app.TakeErrors());
    }

    [Fact]
    public void AStallIsClampedForScaledTimeOnly()
    {
        _runner.CallLater(1, () => _notes.Add("called"));
        FrameLoop.Step(5);
        Assert.Equal((Time.MaxDelta, 5f), (Time.Delta, Time.RealDelta));
        // The stall counts only as the clamped delta, so the one-second call is not yet due; a
        // further 0.9 s brings it.
        Assert.Empty(_notes);
        _app.Run(0.9f);
        Assert.Single(_notes);
    }
}
