/*
 * Steps the master clock, the recorder, the players and the agents at 16 frames a second, so that
 * a frame is exactly 0.0625 s and times compare without a tolerance. The master asks its clients
 * whether they are ready, resets them, then sends them its time; a recorder follows that clock or
 * keeps its own. Tests attach components to scene objects, step the sandbox, and read the outcome
 * from positions, log entries and files.
 */
namespace Pellan.Tests;

public sealed class TakeClockTests : IDisposable
{
    readonly Sandbox _box = new(new() { Authoring = true, Fps = 16 });

    public void Dispose() => _box.Dispose();

    [Fact]
    public void TheMasterWaitsForEveryoneThenResetsTicksPausesAndStops()
    {
        List<string> heard = [];
        bool secondIsReady = false;
        QX_MasterTime.askReadyDelegate += () => Answer("1?", true);
        // Asking stops at the first client that is not ready, so "3?" is not heard until this one
        // answers true.
        QX_MasterTime.askReadyDelegate += () => Answer("2?", secondIsReady);
        QX_MasterTime.askReadyDelegate += () => Answer("3?", true);
        QX_MasterTime.resetClockDelegate += () => heard.Add("reset");
        QX_MasterTime.masterClockDelegate += time => heard.Add(time.AsXml());
        QX_MasterTime.pauseResumeDelegate += pause => heard.Add(pause ? "pause" : "resume");
        var master = new SceneObject("Master").Add(new QX_MasterTime { m_StartTime = 2, m_EndTime = 2.125f });
        var second = new SceneObject("Second").Add<QX_MasterTime>();

        Assert.Equal("1? 2?", Frames(1));
        // The first master keeps its place; a second one is gone after a frame.
        Assert.False(second.Exists());
        secondIsReady = true;
        Assert.Equal("1? 2? 3?", Frames(1));
        Assert.Contains(_box.Logged, entry => entry.Text == "MASTER: everyone (3clients ) is ready");
        Assert.Equal("reset 2", Frames(1));

        Scenes.Register("other", _ => { });
        Scenes.LoadNow("other");
        QX_MasterTime.PauseResumeAll(true);
        Assert.Equal("pause", Frames(3));
        master.m_Restart = true;
        // A restart also lifts the pause. Its first tick is 2 + 1/16 = 2.0625; the next would be
        // 2.125, the end time, and is not sent.
        Assert.Equal("resume reset 2.0625", Frames(3));

        bool Answer(string who, bool ready)
        {
            heard.Add(who);
            return ready;
        }

        string Frames(int count)
        {
            _box.Step(count);
            string all = string.Join(' ', heard);
            // Emptying the list makes each check cover just the frames it ran.
            heard.Clear();
            return all;
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARecorderSavesOnceAtItsLengthAndBothPlayersReplayIt(bool useMasterClock)
    {
        new SceneObject("Master").Add(new QX_MasterTime { m_EndTime = 99 });
        var file = new SceneObject("Ball").Add(new QX_DataFile { m_AnimationDataPath = "ball.xml" });
        var muted = new SceneObject("Muted").Add(new QX_DataFile { m_AnimationDataPath = "muted.xml", m_Mute = true });
        Drive(EPlaybackRecord.Record, eachFrame: () => file.Transform.LocalPosition += Vector3.UnitX);

        Assert.Single(_box.Logged, entry => entry.Text == "TakeWeaver Recorder: recording for Ball saved.");
        // Sixteen samples, at 0 to 15/16, fit into the length of one second; the frame at 1 ends
        // the recording without a sample.
        Assert.Equal(15 / 16f, file.m_Recording!.maxDuration);
        Assert.Null(muted.m_Recording);
        // The ball moves by 1 before each step. On its own time the recorder samples X from 1 to
        // 16; on the master clock it begins a frame later and samples 2 to 17.
        float last = useMasterClock ? 17 : 16;

        Drive(EPlaybackRecord.Play, eachFrame: () => { });
        Assert.Single(_box.Logged, entry => entry.Text == "TakeWeaver Player: finished playing.");
        // Play mode finishes one sample short of the end, while the QX_Player below reaches the
        // last one.
        Assert.Equal(last - 1, file.Transform.LocalPosition.X);

        new SceneObject("Player").Add<QX_Player>();
        _box.Run(2);
        Assert.Equal(last, file.Transform.LocalPosition.X);

        void Drive(EPlaybackRecord mode, Action eachFrame)
        {
            // The master's time ran on during the pass before, so it is set back for this one to
            // begin at zero.
            QX_MasterTime.master!.m_CurrentTime = 0;
            var recorder = new SceneObject("Recorder").Add(new QX_PlayerRecorder
            {
                m_DataFields =
                    [new() { m_DataFile = muted, m_PlaybackOrRecord = mode }, new() { m_DataFile = file, m_PlaybackOrRecord = mode }],
                m_RecordLength = 1,
                m_UseMasterClock = useMasterClock,
            });
            // These frames last two seconds, twice the record length, so a second save would show
            // up in the log.
            for (int frame = 0; frame < 32; frame++)
            {
                eachFrame();
                _box.Step();
            }
            recorder.Enabled = false;
        }
    }

    [Fact]
    public void AScenePlayerSaysWhyItHasNothingToPlay()
    {
        new SceneObject("Player").Add<QX_Player>();
        _box.Step();
        // Having no data file in the scene is an error; having only muted ones is a warning.
        Assert.StartsWith("Could not find any objects", Assert.Single(_box.TakeErrors()));

        var muted = new SceneObject("Muted");
        muted.Add(new QX_DataFile { m_Mute = true });
        muted.Add<QX_Player>();
        _box.Step();
        Assert.StartsWith("Could not find any unmuted objects", Assert.Single(_box.Warnings));
    }

    [Theory]
    [InlineData(30)]
    [InlineData(1.5f)]
    public void AnAgentReplaysItsClicksOverTheNearestGround(float maxRecordTime)
    {
        var camera = Model.New("Camera").At(new(0, 10, 0)).Turn(x: 90).Owner;
        camera.Tag = Camera.MainTag;
        camera.Add(new Camera { Orthographic = true, OrthographicSize = 4.8f });
        Model.New("Dais").At(new(2, 0.25f, 0)).Owner.Add(new TerrainCollider { Size = new(2) });
        Model.New("Ground").Owner.Add<TerrainCollider>();

        var recorded = AddAgent(EPlaybackRecord.Record);
        _box.Run(0.5f);
        _box.Tap(new(470, 480));
        Performances.RightClick(_box);
        _box.Run(2);
        // The limit of 1.5 s has passed by now and the file is written. With 30 it is not there
        // yet, and destroying the agent has to write it for the replay below.
        Assert.Equal(maxRecordTime < 2, DataFolder.Exists("agent.xml"));
        recorded.Owner.DestroyNow();

        var replayed = AddAgent(EPlaybackRecord.Play);
        _box.RunUntil(() => replayed.Require<Animator>().CurrentState == "Shot", seconds: 1);
        Assert.True(replayed.Require<Animator>().GetBool("IsWalking"));
        // A tap during the replay must not redirect the agent: it still ends on the dais at height
        // 0.25, not on the ground beneath it.
        _box.Tap(new(70, 480));
        _box.Run(2);
        Assert.Equal(0, Vector3.Distance(new(2, 0.25f, 0), replayed.Transform.Position), 0.01f);
        Assert.False(replayed.Require<Animator>().GetBool("IsWalking"));

        NavAgentMover AddAgent(EPlaybackRecord mode)
        {
            var agent = new SceneObject("Agent");
            agent.Add<NavAgent>();
            agent.Add(new QX_DataFile { m_AnimationDataPath = "agent.xml" });
            var animator = agent.Add<Animator>();
            animator.AddState("Shot");
            animator.AddTransition(null, "Shot", "ShootTrigger");
            return agent.Add(new NavAgentMover { m_PlayMode = mode, m_MaxRecordTime = maxRecordTime });
        }
    }

    [Fact]
    public void AnAgentWaitsWhileStoppedAndGivesUpWhereTheGroundEnds()
    {
        Model.New("Ground").Owner.Add(new TerrainCollider { Size = new(4) });
        var agent = new SceneObject("Agent").Add(new NavAgent { IsStopped = true });
        // The destination is kept while the agent is stopped; clearing IsStopped is enough to set
        // it off.
        agent.SetDestination(new(9, 0, 0));
        _box.Run(1);
        Assert.Equal(default, agent.Transform.Position);

        agent.IsStopped = false;
        _box.RunUntil(() => !agent.HasPath, seconds: 2);
        // A ground of size 4 around 0 ends at X = 2, so the path to 9 is given up just before that
        // edge.
        Assert.InRange(agent.Transform.Position.X, 1.7f, 2);
        Assert.Equal(90, agent.Transform.Euler.Y, 0.1f);
    }
}
