/*
 * Turns a list of conditions into one yes or no and tells listeners when that answer flips. The
 * lifecycle hooks pass their own moment to EvaluateAt, which runs CalculateOutcome only for the
 * configured one. With Manual no hook matches, so other code has to call CalculateOutcome.
 */
namespace Pellan.Game;

public enum ConditionalUpdateMethod { Create, Enable, Start, Update, Late, Manual }

/// <summary>Evaluates conditions at a chosen moment, and fires its events whenever their outcome changes.</summary>
public sealed class Conditional : Component
{
    public ConditionalUpdateMethod updateMethod = ConditionalUpdateMethod.Update;
    public Condition[] conditions = [];
    public ConditionalCompareMethod comparisonMethod = ConditionalCompareMethod.AND;
    public EventList onChange = new();
    public EventList onConditionTrue = new();
    public EventList onConditionFalse = new();

    // -1 until the first evaluation, which therefore always counts as a change.
    [Transient] int _resultState = -1;

    public bool CalculateOutcome()
    {
        // An empty list answers false without reaching TriggerResult, so no event fires and
        // GetLastOutcome keeps its earlier answer.
        if (conditions.Length == 0)
            return false;
        bool outcome = Condition.Combine(conditions, comparisonMethod);
        TriggerResult(outcome);
        return outcome;
    }

    /// <summary>
    /// Also false before the first evaluation, when the state is still -1.
    /// </summary>
    public bool GetLastOutcome() => _resultState == 1;

    public bool ShowAndOr() => conditions.Length > 1;

    protected override void OnCreate() => EvaluateAt(ConditionalUpdateMethod.Create);

    protected override void OnEnable() => EvaluateAt(ConditionalUpdateMethod.Enable);

    protected override void OnStart() => EvaluateAt(ConditionalUpdateMethod.Start);

    protected override void OnUpdate() => EvaluateAt(ConditionalUpdateMethod.Update);

    protected override void OnLateUpdate() => EvaluateAt(ConditionalUpdateMethod.Late);

    void EvaluateAt(ConditionalUpdateMethod moment)
    {
        if (updateMethod == moment)
            CalculateOutcome();
    }

    void TriggerResult(bool outcome)
    {
        int state = outcome ? 1 : 0;
        if (state == _resultState)
            return;
        // Stored before the events fire, so a listener that evaluates again with the same outcome
        // stops at the check above instead of looping.
        _resultState = state;
        onChange.Invoke();
        (outcome ? onConditionTrue : onConditionFalse).Invoke();
    }
}
