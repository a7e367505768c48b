namespace Pellan.Platform;

/// <summary>Sits on a lasting object, for the stand-ins that need frames or show something.</summary>
sealed class StandIns : Component
{
    static StandIns? _instance;

    public static SceneObject Host => Instance.Owner;

    static StandIns Instance
    {
        get
        {
            if (_instance == null)
            {
                _instance = new SceneObject("[Stand-ins]").Add<StandIns>();
                _instance.Owner.KeepAcrossScenes();
            }
            return _instance;
        }
    }

    public static Routine Run(IEnumerator<Wait> steps) => Instance.StartRoutine(steps);

    /// <summary>Answers as an SDK would: after real time, and never within the same frame.</summary>
    public static void After(float seconds, Action call) => Run(Delayed(seconds, call));

    static IEnumerator<Wait> Delayed(float seconds, Action call)
    {
        yield return Wait.RealSeconds(seconds);
        call();
    }
}
