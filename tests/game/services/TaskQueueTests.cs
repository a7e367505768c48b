/*
 * Drives the PQ task queue through simulated time to check the order in which tasks start and that
 * a throwing task does not block the next, and checks how the safe mode level is picked. The queue
 * tests put PQ on a scene object and step once before using its static methods, then collect
 * callbacks in a list. The safe mode test starts a services fixture, because the level comes from
 * remote settings and a packaged resource.
 */
namespace Pellan.Tests;

public class TaskQueueTests
{
    [Fact]
    public void TasksStartByPriorityOrWhenTheirWaitRunsOut()
    {
        using var game = new Sandbox();
        new SceneObject("Queue").Add<PQ>();
        game.Step();
        List<string> started = [];
        void Queue(string id, PQ.TaskPriority priority, float maxWait) =>
            PQ.AddTask(id, PQ.Dummy2(), priority, onStart: () => started.Add(id), maxWait: maxWait);

        Queue("impatient", PQ.TaskPriority.Low, 2);
        Queue("patient", PQ.TaskPriority.Medium, -1);
        Queue("urgent", PQ.TaskPriority.High, 5);
        // This reuses an id that is still waiting. "patient" later starts once and last, so
        // neither the High priority nor the zero wait of this call takes hold.
        Queue("patient", PQ.TaskPriority.High, 0);
        game.Run(1);
        PQ.SetActive(false);
        game.Run(4);
        PQ.SetActive(true);
        game.Run(1);
        Assert.Equal(["urgent"], started);
        Assert.False(PQ.HasTask("urgent"));

        game.Run(9);
        // The Low task overtakes the Medium one because its wait of two seconds has run out.
        Assert.Equal(["urgent", "impatient"], started);
        game.Run(5);
        Assert.Equal(["urgent", "impatient", "patient"], started);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void ATaskThatThrowsStillEndsAndLetsTheNextOneStart(bool routineThrows, bool onEndThrows)
    {
        using var game = new Sandbox();
        new SceneObject("Queue").Add<PQ>();
        game.Step();
        List<string> seen = [];
        PQ.AddTask("faulty", Faulty(routineThrows), onEnd: () =>
        {
            seen.Add("faulty ended");
            if (onEndThrows)
                throw new InvalidOperationException("the end went wrong");
        }, maxWait: -1);
        PQ.AddTask("next", PQ.Dummy1(), onStart: () => seen.Add("next started"), maxWait: -1);
        game.Run(3);

        Assert.Equal(["faulty ended", "next started"], seen);
        Assert.Single(game.TakeErrors());
    }

    static IEnumerator<Wait> Faulty(bool throws)
    {
        // Yielding first makes the exception come out of a later resume, not the routine's first
        // step.
        yield return Wait.Seconds(0.5f);
        if (throws)
            throw new InvalidOperationException("the work went wrong");
    }

    [Theory]
    [InlineData("""[{"device": "tiny", "level": 1}, {"device": "TINY PHONE", "level": 3}]""", 3)]
    [InlineData("""[{"device": "TINY PHONE", "level": 3}, {"device": "tiny", "level": 1}]""", 1)]
    [InlineData("""[{"device": "tiny", "level": 2}, {"level": 1}, {"device": "tiny", "level": 0}]""", 2)]
    [InlineData("""[{"device": "other", "level": 0}]""", 4)]
    [InlineData("""[{"device": "tiny", "level": 1e99}]""", 4)]
    [InlineData("not a list", 4)]
    public void TheLastMatchingEntryOfTheRemoteListOverridesThePackagedOne(string remoteList, int level)
    {
        using var culture = new CultureScope("tr-TR");
        string settings = System.Text.Json.JsonSerializer.Serialize(new { kv_safeModeDevices = remoteList });
        using var game = new ServicesFixture(settings, start: false);
        // The model contains both "tiny" and "phone" in another case, so a level of 4 means that
        // the remote list gave nothing usable. In the third case the entry without a device and
        // the one with level 0 are passed over, which leaves 2.
        DeviceInfo.Model = "Tiny Phone 2";
        Resources.Register("safeModeDevices", () => new TextAsset("""[{"device": "phone", "level": 4}]"""));
        game.Start();

        Assert.Equal(level, PQ.GetSafeModeLevel());
        Assert.Single(game.Analytics.Named("kv_safeMode"));
        App.WarnLowMemory();
        Assert.Equal((true, false, false), (PQ.AllowBanners(), PQ.AllowInterstitials(), PQ.AllowRewarded()));
    }
}
