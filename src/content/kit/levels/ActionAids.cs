namespace Pellan.Content;

/// <summary>Keeps something shown for as long as the action on its object runs.</summary>
public sealed class ShownDuringAction : Component
{
    public SceneObject shown = null!;

    protected override void OnCreate()
    {
        var action = Require<LevelAction>();
        action.OnActionStart += () => shown.SetActive(true);
        action.OnActionEnd += () => shown.ShowHideAnimated(false);
    }
}

/// <summary>Ends the action on its object, as a success, once something holds of a subject.</summary>
public sealed class EndsActionWhen<T> : Component where T : class
{
    public T subject = null!;
    public Func<T, bool> holds = null!;

    [Transient] LevelAction _action = null!;

    protected override void OnCreate() => _action = Require<LevelAction>();

    protected override void OnUpdate()
    {
        if (_action.IsRunning() && holds(subject))
            _action.AbortAction(true);
    }
}
