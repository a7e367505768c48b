/*
 * Drives a walking agent from mouse clicks or from the parameters of a take. Each tick goes
 * through OnMasterClock, called by QX_MasterTime or, without the master clock, by OnUpdate with
 * the component's own time; it plays or records, and then updates the walking animation. OnCreate
 * fetches the components that the handlers use, and OnStart settles the mode and builds or loads
 * the take. Once m_PlayMode leaves Record, nothing more is recorded or saved.
 */
namespace Pellan.Game;

/// <summary>
/// Walks its agent to where the ground is clicked, and fires a shot on the second button. It can record both as parameters of a take,
/// or replay them.
/// </summary>
public class NavAgentMover : Component
{
    public const string WalkingFlag = "IsWalking", ShotTrigger = "ShootTrigger";

    const string Shot = "shot", Destination = "destination";

    /// <summary>How long playback goes on after the take's last key.</summary>
    const float PlaybackTail = 0.5f;

    /// <summary><see cref="EPlaybackRecord.DoNothing"/> follows the mouse and records nothing.</summary>
    public EPlaybackRecord m_PlayMode;

    /// <summary>
    /// While recording, the take is saved at this time. For playback, Prepare overwrites it with
    /// the length of the loaded take plus the tail.
    /// </summary>
    public float m_MaxRecordTime = 30;
    public bool m_UseMasterClock;

    [Transient] NavAgent agent = null!;
    [Transient] List<TerrainCollider> terrainColliders = [];
    [Transient] Animator? animator;
    [Transient] AudioSource? audioSource;
    [Transient] bool isStopped;
    [Transient] QX_Recording? recording;
    [Transient] QX_DataFile? data;
    [Transient] bool ready;
    [Transient] Vector3 m_LastDestination;
    [Transient] float m_RelTime;

    QX_Recording? TakeBeingRecorded => m_PlayMode == EPlaybackRecord.Record ? recording : null;

    public virtual void OnMasterClock(float time)
    {
        if (m_PlayMode != EPlaybackRecord.Play)
            RecordAgent(time);
        else if (time <= m_MaxRecordTime)
            PlayAgent(time);

        // Leaving Record makes TakeBeingRecorded null, so the take is saved once here and
        // OnDestroy does not save it again.
        if (TakeBeingRecorded is { } take && time >= m_MaxRecordTime)
        {
            take.Save();
            m_PlayMode = EPlaybackRecord.DoNothing;
            Log.Info($"Recording stopped after {time.AsXml()} seconds.");
        }
        AnimateAgent();
    }

    public virtual void OnResetClock()
    {
        ready = false;
        InitPlayback();
        ready = true;
    }

    public virtual bool OnAskReady()
    {
        if (!ready)
            Log.Warning($"agent {Name} is not ready");
        return ready;
    }

    public virtual void OnPauseResume(bool pause)
    {
        // A paused master clock sends no ticks, so the walking flag has to be brought up to date
        // here.
        agent.IsStopped = pause;
        AnimateAgent();
    }

    public virtual void RecordAgent(float time)
    {
        if (Input.GetMouseButtonDown(0) && GroundUnderPointer() is { } point)
        {
            SetAgentDestination(point);
            TakeBeingRecorded?.RecordParameter(time, Destination, point);
        }
        if (Input.GetMouseButtonDown(1))
        {
            FireShot();
            TakeBeingRecorded?.RecordParameter(time, Shot, true);
        }
    }

    public virtual void PlayAgent(float time)
    {
        if (recording == null)
            return;
        // The destination is asked for on each tick but passed on only when it changes, as
        // SetAgentDestination drops the path the agent is walking.
        if (recording.EvaluateParameter(time, Destination, out Vector3 destination) && destination != m_LastDestination)
        {
            SetAgentDestination(destination);
            m_LastDestination = destination;
        }
        if (recording.EvaluateParameter(time, Shot, out bool fires) && fires)
            FireShot();
    }

    public virtual void InitPlayback()
    {
        agent.ResetPath();
        // Forgetting the last destination lets PlayAgent send the first recorded one again after
        // the clock is reset.
        m_LastDestination = Vector3.Zero;
    }

    public virtual void FireShot()
    {
        animator?.SetTrigger(ShotTrigger);
        if (audioSource.OrNull() is { IsActiveAndEnabled: true } source)
            source.Play();
    }

    public void AnimateAgent()
    {
        // The animator is told only of changes. Since isStopped begins as false, an agent at rest
        // sets the walking flag to false on the first call.
        bool standing = agent.Velocity == Vector3.Zero;
        if (standing == isStopped)
            return;
        animator?.SetBool(WalkingFlag, !standing);
        isStopped = standing;
    }

    public void SetAgentDestination(Vector3 point)
    {
        agent.ResetPath();
        agent.SetDestination(point);
    }

    protected override void OnCreate()
    {
        agent = Owner.Require<NavAgent>();
        terrainColliders = Scenes.FindAll<TerrainCollider>();
        animator = Get<Animator>();
        audioSource = Get<AudioSource>();
        data = Get<QX_DataFile>();
    }

    protected override void OnEnable()
    {
        if (!m_UseMasterClock)
            return;
        QX_MasterTime.masterClockDelegate += OnMasterClock;
        QX_MasterTime.resetClockDelegate += OnResetClock;
        QX_MasterTime.askReadyDelegate += OnAskReady;
        QX_MasterTime.pauseResumeDelegate += OnPauseResume;
    }

    protected override void OnDisable()
    {
        // The events are static and would go on calling a disabled component. Removing a handler
        // that was not added does nothing, so m_UseMasterClock needs no check.
        QX_MasterTime.masterClockDelegate -= OnMasterClock;
        QX_MasterTime.resetClockDelegate -= OnResetClock;
        QX_MasterTime.askReadyDelegate -= OnAskReady;
        QX_MasterTime.pauseResumeDelegate -= OnPauseResume;
    }

    protected override void OnStart()
    {
        if (data is { m_Mute: false, m_AnimationDataPath: { Length: > 0 } path } && m_PlayMode != EPlaybackRecord.DoNothing)
            Prepare(recording = new QX_Recording(path));
        else
            m_PlayMode = EPlaybackRecord.DoNothing;
        ready = true;
    }

    protected override void OnUpdate()
    {
        if (m_UseMasterClock)
            return;
        OnMasterClock(m_RelTime);
        m_RelTime += Time.Delta;
    }

    /// <summary>
    /// Saves a recording that ends before m_MaxRecordTime. The take was not built by QX_DataFile,
    /// so that component's OnDestroy does not save it.
    /// </summary>
    protected override void OnDestroy() => TakeBeingRecorded?.Save();

    void Prepare(QX_Recording take)
    {
        if (m_PlayMode == EPlaybackRecord.Record)
        {
            take.RegisterParameter(Shot, EParamType.ptTrigger);
            take.RegisterParameter(Destination, EParamType.ptVector3);
            return;
        }
        take.Load();
        // The duration is known only after Load. A take of 12 seconds plays until 12.5.
        m_MaxRecordTime = take.maxDuration + PlaybackTail;
        InitPlayback();
    }

    Vector3? GroundUnderPointer()
    {
        if (Camera.Main?.ScreenRay(Input.MousePosition) is not { } ray)
            return null;
        RayHit? nearest = null;
        foreach (var terrain in terrainColliders)
        {
            // The nearest distance so far limits the next ray: after a hit at 40, one at 25
            // replaces it and one at 60 does not count.
            if (terrain.Raycast(ray, out var hit, nearest?.Distance ?? float.PositiveInfinity))
                nearest = hit;
        }
        return nearest?.Point;
    }
}
