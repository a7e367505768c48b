namespace Pellan.Game;

// What an author, or an inspector on an author's behalf, needs to put a condition together.
public sealed partial class Condition
{
    /// <summary>A comparison with a literal: <c>Condition.Of("global/mood", ">=", 2)</c>.</summary>
    public static Condition Of(string variable, string comparison, double value) =>
        Literal(variable, comparison, new() { intValue = (int)value, doubleValue = value, stringValue = ValueText.Of(value) });

    public static Condition Of(string variable, string comparison, string value) =>
        Literal(variable, comparison, new() { stringValue = value });

    public static Condition Of(string variable, bool value) =>
        Literal(variable, "==", new() { boolValue = value, stringValue = ValueText.Of(value) });

    /// <summary>The variables on offer, each with a label to show and the address to store.</summary>
    public List<(string Label, string Value)> GetVariableNames()
    {
        List<(string, string)> names = [];
        foreach (var (setName, set) in PellanRt.GetConditionalVariables() ?? [])
        {
            if (constantsOnly && !set.IsConstant())
                continue;
            foreach (var (name, variable) in set.GetIVariables())
                names.Add(($"{setName} / {name} ({variable.GetVariableType()})", $"{setName}/{name}"));
        }
        return names;
    }

    /// <summary>Dynamic when the left variable cannot be resolved.</summary>
    public IVariableType GetTypeOfLeftVar() => GetLeftVariable()?.GetVariableType() ?? IVariableType.Dynamic;

    public bool ShowIfString() => ShowsLiteral(IVariableType.String) || ShowsLiteral(IVariableType.Dynamic);

    public bool ShowIfBool() => ShowsLiteral(IVariableType.Bool);

    public bool ShowIfDouble() => ShowsLiteral(IVariableType.Double);

    public bool ShowIfInt() => ShowsLiteral(IVariableType.Integer);

    internal Condition Duplicate() => (Condition)MemberwiseClone();

    bool ShowsLiteral(IVariableType type) => !compareWithVar && !string.IsNullOrEmpty(variableName) && GetTypeOfLeftVar() == type;

    static Condition Literal(string variable, string comparison, Condition condition)
    {
        condition.variableName = variable;
        condition.operation = FriendlyOperators.Single(known => known.Label == comparison).Index;
        condition.compareWithVar = false;
        return condition;
    }
}
