/*
 * Evaluates author-defined comparisons between game variables and literals or other variables.
 * Evaluate resolves the addresses, then compares as text or as numbers depending on the left
 * variable's type. Both routes end in CompareNumeric, the one place where the operation index is
 * applied. Combine joins several conditions with AND or OR.
 */
namespace Pellan.Game;

public enum ConditionalCompareMethod { AND, OR }

/// <summary>Compares a variable, addressed as "set/name", with a literal or with another variable.</summary>
public sealed partial class Condition
{
    public static readonly IReadOnlyList<(string Label, int Index)> FriendlyOperators =
        [("==", 0), ("!=", 1), (">", 2), (">=", 3), ("<", 4), ("<=", 5)];

    // Conditions may be evaluated every frame, so each address is split only once.
    static readonly Dictionary<string, string[]> SplitUrls = [];

    public string variableName = "";

    /// <summary>An index of <see cref="FriendlyOperators"/>.</summary>
    public int operation;

    public bool compareWithVar = true;
    public string variableName2 = "";
    /// <summary>
    /// The left variable's type picks which literal counts: boolValue, intValue or doubleValue for
    /// those types, and stringValue for the rest.
    /// </summary>
    public string stringValue = "";
    public bool boolValue;
    public double doubleValue;
    public int intValue;
    public bool constantsOnly;

    /// <summary>Evaluates in order and no further than needed. No conditions at all count as false.</summary>
    public static bool Combine(ReadOnlySpan<Condition> conditions, ConditionalCompareMethod method)
    {
        // The result that settles the matter early: one true condition decides an OR, one false
        // condition decides an AND.
        bool decisive = method == ConditionalCompareMethod.OR;
        foreach (var condition in conditions)
        {
            if (condition.Evaluate() == decisive)
                return decisive;
        }
        // Reached when nothing was decisive, so an OR is false and an AND is true, except that an
        // empty AND is false too.
        return !decisive && conditions.Length > 0;
    }

    public bool Evaluate()
    {
        var left = GetLeftVariable();
        var right = GetRightVariable();
        // A literal comparison needs only the left variable, so a missing right one does not
        // matter here.
        if (left != null && !compareWithVar)
            return CompareWithLiteral(left);
        if (left != null && right != null)
            return CompareVariables(left, right);

        // An unresolved variable makes the condition false whatever the operation, even for "!=".
        Log.Warning("Can't evaluate condition");
        return false;
    }

    public IVariable? GetLeftVariable() => string.IsNullOrEmpty(variableName) ? null : GetVariableFromUrl(variableName);

    public IVariable? GetRightVariable() => string.IsNullOrEmpty(variableName2) ? null : GetVariableFromUrl(variableName2);

    public static IVariable? GetVariableFromUrl(string url)
    {
        // Only the split is cached; the variable is looked up on each call. "global / mood" is
        // trimmed to "global" and "mood", while an address without exactly two parts, such as
        // "a/b/c", gives null.
        if (!SplitUrls.TryGetValue(url, out var parts))
            SplitUrls[url] = parts = url.Split('/', StringSplitOptions.TrimEntries);
        return parts is [var set, var name] ? PellanRt.GetConditionalVariable(set, name) : null;
    }

    /// <summary>The left variable's type decides between comparing texts and comparing numbers.</summary>
    public bool CompareVariables(IVariable left, IVariable right) => left.GetVariableType() is IVariableType.String or IVariableType.Dynamic
        ? CompareString(GetVarAsString(left), GetVarAsString(right))
        : CompareNumeric(GetVarAsNumeric(left), GetVarAsNumeric(right));

    /// <summary>
    /// The ordinal comparison yields a negative number, zero or a positive one, and testing that
    /// against 0 lets all six operators work on text. As text "10" is less than "9", and null comes
    /// before any string.
    /// </summary>
    public bool CompareString(string? left, string? right) => CompareNumeric(string.CompareOrdinal(left, right), 0);

    public bool CompareNumeric(double left, double right) => operation switch
    {
        0 => left == right,
        1 => left != right,
        2 => left > right,
        3 => left >= right,
        4 => left < right,
        5 => left <= right,
        _ => false,
    };

    /// <summary>
    /// Booleans count as 1 or 0, and text that is null or not a number counts as 0.
    /// </summary>
    public static double GetVarAsNumeric(IVariable variable) => variable.GetVariableType() switch
    {
        IVariableType.Integer => variable.GetInt(),
        IVariableType.Double => variable.GetDouble(),
        IVariableType.Bool => variable.GetBool() ? 1 : 0,
        _ => ValueText.ToDouble(variable.GetString() ?? "") ?? 0,
    };

    public static string? GetVarAsString(IVariable variable) => variable.GetVariableType() switch
    {
        IVariableType.Integer => ValueText.Of(variable.GetInt()),
        IVariableType.Double => ValueText.Of(variable.GetDouble()),
        IVariableType.Bool => ValueText.Of(variable.GetBool()),
        _ => variable.GetString(),
    };

    /// <summary>
    /// An Integer variable holding 3 with operation 3 and intValue 2 tests 3 &gt;= 2, which is
    /// true. Dynamic variables are compared as text.
    /// </summary>
    bool CompareWithLiteral(IVariable left) => left.GetVariableType() switch
    {
        IVariableType.Bool => CompareNumeric(GetVarAsNumeric(left), boolValue ? 1 : 0),
        IVariableType.Integer => CompareNumeric(GetVarAsNumeric(left), intValue),
        IVariableType.Double => CompareNumeric(GetVarAsNumeric(left), doubleValue),
        _ => CompareString(left.GetString(), stringValue),
    };
}
