namespace Pellan.Game;

/// <summary>
/// Runs its actions side by side. A failure starts those marked OnFailOnly and fires onFailed, but neither ends the level nor
/// shows to the enclosing list.
/// </summary>
public sealed partial class ActionParallelList() : LevelActionListBase(canSetExecutionMode: true)
{
    [Transient] int _completedCount;
    [Transient] bool _fail;
    [Transient] int _startCount;

    public override IEnumerator<Wait> ExecuteAction()
    {
        BuildListFromHierarchy();
        var level = GetLevel()!;
        onStart.Invoke();

        StartAll(level, runForFail: false);
        while (!_fail && _completedCount < _startCount && level.IsRunning())
            yield return Wait.NextFrame;

        if (_fail)
        {
            _completedCount = 0;
            _startCount = 0;
            StartAll(level, runForFail: true);
        }
        while (_completedCount < _startCount && level.IsRunning())
            yield return Wait.NextFrame;

        (_fail ? onFailed : onComplete).Invoke();
        onEnd.Invoke();
    }

    void StartAll(LevelDesigner level, bool runForFail)
    {
        for (int i = 0; i < actions.Count && level.IsRunning(); i++)
        {
            var action = actions[i].instance;
            if (action.Exists() && ActionExecutionUtil.IsActionAvailable(action, runForFail))
                StartRoutine(RunOne(level, action, runForFail));
        }
    }

    IEnumerator<Wait> RunOne(LevelDesigner level, LevelAction action, bool runForFail)
    {
        _startCount++;
        action.InitializeAction(level, Owner);
        yield return Wait.For(ExecuteActionUntilEndOrAbort(action));

        // There is no further phase after the fail phase, so a failure within it counts as an end.
        if (action.Succeeded || runForFail)
            _completedCount++;
        else
            _fail = true;
    }
}
