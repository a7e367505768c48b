namespace Pellan.Flow;

/// <summary>Sends the story one of two ways, by the variables' values when it gets here.</summary>
public sealed class BranchNode : GraphNode
{
    public NodeConnection start = new();
    public NodeConnection conditionTrue = new();
    public Connect conditionFalse = new();
    public Condition[] conditions = [];
    public ConditionalCompareMethod comparisonMethod = ConditionalCompareMethod.AND;

    /// <summary>-1 not evaluated, 0 false, 1 true.</summary>
    public int rt_evaluated = -1;

    public BranchNode()
    {
        DeclareInput(nameof(start));
        DeclareOutput(nameof(conditionTrue));
        DeclareOutput(nameof(conditionFalse));
    }

    /// <summary>The node to go on with.</summary>
    public GraphNode? Evaluate()
    {
        bool outcome = CalculateOutcome();
        rt_evaluated = outcome ? 1 : 0;
        return Output(outcome ? nameof(conditionTrue) : nameof(conditionFalse))!.FirstNeighbour;
    }

    public bool CalculateOutcome() => Condition.Combine(conditions, comparisonMethod);

    public int GetEvaluatedState() => rt_evaluated;

    /// <summary>A linear funnel is numbered before play, so its branches may only ask about constants.</summary>
    public void ConditionalsConfig()
    {
        foreach (var condition in conditions)
            condition.constantsOnly = PellanRt.GetConfig()?.funnelMode == FunnelMode.Linear;
    }

    public bool ShowAndOr() => conditions.Length > 1;

    public override object? GetValue(NodePort port) => port.Name switch
    {
        nameof(start) => start,
        nameof(conditionTrue) => conditionTrue,
        nameof(conditionFalse) => conditionFalse,
        _ => null,
    };

    public override GraphNode Duplicate() =>
        new BranchNode { conditions = [.. conditions.Select(condition => condition.Duplicate())], comparisonMethod = comparisonMethod };
}
