namespace Pellan.Game;

/// <summary>A queue for background work that must not pile up: tasks start by priority, at most one a frame, while it is active.</summary>
public partial class PQ : Component
{
    public enum TaskPriority { High, Medium, Low }

    public class PQTask
    {
        public TaskPriority priority = TaskPriority.Medium;
        public required string id;
        public required IEnumerator<Wait> function;

        /// <summary>The real seconds left until it starts even though another task is running.</summary>
        public float timeOut;

        public Action? onStart;
        public Action? onEnd;
        public bool finished;
    }

    const float NoLimit = float.MinValue;
    const float FirstStartDelay = 0.5f;

    readonly List<PQTask> _tasks = [];
    static PQ? _instance;
    bool _active = true;
    int _running;

    /// <summary>Dropped when a task of this id is waiting. With a <paramref name="maxWait"/> of -1 it waits for an idle queue.</summary>
    public static void AddTask(string id, IEnumerator<Wait> function, TaskPriority priority = TaskPriority.Medium,
        Action? onStart = null, Action? onEnd = null, float maxWait = 5)
    {
        _instance ??= Scenes.Find<KVBCore>()?.Owner.GetOrAdd<PQ>();
        if (_instance == null || HasTask(id))
            return;

        var tasks = _instance._tasks;
        int firstLessUrgent = tasks.FindIndex(queued => queued.priority > priority);
        tasks.Insert(firstLessUrgent < 0 ? tasks.Count : firstLessUrgent, new PQTask
        {
            priority = priority,
            id = id,
            function = function,
            timeOut = maxWait <= -1 ? NoLimit : maxWait,
            onStart = onStart,
            onEnd = onEnd,
        });
    }

    /// <summary>A task that has started is no longer in the queue.</summary>
    public static bool HasTask(string id)
    {
        if (_instance == null)
            return false;
        foreach (var task in _instance._tasks)
        {
            if (task.id == id)
                return true;
        }
        return false;
    }

    /// <summary>While the queue is inactive nothing starts and no wait counts down. What is running goes on.</summary>
    public static void SetActive(bool active) => _instance?._active = active;

    public void InitKVB(KVBCore core)
    {
        _instance = this;
        ReadSafeModeList(Resources.Load<TextAsset>("safeModeDevices")?.Text);
        core.onPreloaded.Add(SettleSafeMode);
    }

    protected override void OnStart()
    {
        Owner.KeepAcrossScenes();
        _instance = this;
        StartRoutine(Run());
    }

    // Tasks that only take time, for trying the queue out.
    internal static IEnumerator<Wait> Dummy1() => Idle(3);

    internal static IEnumerator<Wait> Dummy2() => Idle(10);

    internal static IEnumerator<Wait> Dummy3() => Idle(4);

    static IEnumerator<Wait> Idle(float seconds)
    {
        yield return Wait.Seconds(seconds);
    }

    IEnumerator<Wait> Run()
    {
        yield return Wait.Seconds(FirstStartDelay);
        while (true)
        {
            if (_active)
                StartFirstDueTask();
            yield return Wait.NextFrame;
        }
    }

    void StartFirstDueTask()
    {
        for (int i = 0; i < _tasks.Count; i++)
        {
            var task = _tasks[i];
            if (task.timeOut > 0)
                task.timeOut -= Time.RealDelta;
            if (_running == 0 || task.timeOut is <= 0 and not NoLimit)
            {
                _tasks.RemoveAt(i);
                StartRoutine(ExecuteTask(task));
                return;
            }
        }
    }

    IEnumerator<Wait> ExecuteTask(PQTask task)
    {
        Log.Info($"tq: start ExecuteTask ({task.id})");
        task.onStart?.Invoke();
        _running++;

        // On a routine of its own, a task that throws ends there, logged, and the queue still books its end.
        yield return Wait.For(StartRoutine(task.function));

        Log.Info($"tq: end ExecuteTask ({task.id})");
        task.finished = true;
        if (task.onEnd != null)
            Guard.Run(task.onEnd, this);
        _running--;
    }
}
