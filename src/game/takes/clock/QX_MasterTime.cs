namespace Pellan.Game;

/// <summary>The app's one clock for takes. Once every client is ready it resets them, and then ticks them all with the same time.</summary>
public sealed class QX_MasterTime : Component
{
    public enum EState { WaitReady = 0, Running = 1, Stopped = 2 }

    public delegate void OnMasterClock(float time);

    public delegate void OnResetClock();

    public delegate bool OnAskReady();

    public delegate void OnPauseResume(bool pause);

    public float m_StartTime;
    public float m_EndTime;
    public float m_CurrentTime;

    /// <summary>Asks for a pause, or for its end, from the next frame.</summary>
    public bool m_Pause;

    /// <summary>Asks to lift any pause, reset the clients and run on from the current time.</summary>
    public bool m_Restart;

    public static QX_MasterTime? master { get; private set; }

    [field: Transient]
    public EState m_State { get; private set; }

    [field: Transient]
    public bool m_IsPaused { get; private set; }

    public static event OnMasterClock? masterClockDelegate;

    public static event OnResetClock? resetClockDelegate;

    public static event OnAskReady? askReadyDelegate;

    public static event OnPauseResume? pauseResumeDelegate;

    /// <summary>Takes effect at once. Does nothing without a master clock.</summary>
    public static void PauseResumeAll(bool pause)
    {
        if (!master.Exists())
            return;
        master.HandlePauseResume(pause);
        Log.Info("MASTER is now " + (pause ? "paused" : "running"));
    }

    protected override void OnCreate()
    {
        if (master.Exists())
        {
            // Destruction waits for the end of the frame, and until then this must not tick.
            Enabled = false;
            Destroy();
            return;
        }
        master = this;
        Owner.KeepAcrossScenes();
    }

    protected override void OnUpdate()
    {
        if (m_Pause != m_IsPaused)
            HandlePauseResume(m_Pause);
        if (m_Restart)
            HandleRestart();
        if (m_IsPaused)
            return;

        if (m_State == EState.WaitReady)
            HandleWaitReady();
        else if (m_State == EState.Running)
            HandleRunning();
    }

    void HandlePauseResume(bool pause)
    {
        m_Pause = m_IsPaused = pause;
        pauseResumeDelegate?.Invoke(pause);
    }

    void HandleRestart()
    {
        if (m_IsPaused)
            HandlePauseResume(false);
        resetClockDelegate?.Invoke();
        m_State = EState.Running;
        m_Restart = false;
    }

    void HandleWaitReady()
    {
        int clients = 0;
        foreach (var isReady in Delegate.EnumerateInvocationList(askReadyDelegate))
        {
            if (!isReady())
                return;
            clients++;
        }
        m_State = EState.Running;
        m_Restart = true;
        m_CurrentTime = m_StartTime;
        Log.Info($"MASTER: everyone ({clients}clients ) is ready");
    }

    void HandleRunning()
    {
        masterClockDelegate?.Invoke(m_CurrentTime);
        m_CurrentTime += Time.Delta;
        if (m_EndTime <= m_CurrentTime)
            m_State = EState.Stopped;
    }
}
