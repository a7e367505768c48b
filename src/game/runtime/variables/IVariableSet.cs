namespace Pellan;

/// <summary>A named group of variables that conditions can address.</summary>
public interface IVariableSet
{
    void Initialize();

    IReadOnlyDictionary<string, IVariable> GetIVariables();

    /// <summary>Returns the set to how a new game finds it.</summary>
    void ResetIVariables();

    bool IsConstant();
}

/// <summary>A value that a condition can read, in whichever type it needs.</summary>
public interface IVariable
{
    string GetId();

    /// <summary>Null where there is no text at all, which is not the same as an empty one.</summary>
    string? GetString();

    bool GetBool();

    int GetInt();

    double GetDouble();

    IVariableType GetVariableType();
}

public enum IVariableType
{
    String,
    Integer,
    Double,
    Bool,

    /// <summary>A variable that was never declared.</summary>
    Dynamic,
}
