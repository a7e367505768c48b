namespace Pellan.Game;

/// <summary>Tuning values that the game cannot change, but a remote setting of the same id can.</summary>
public sealed class Constants : Asset, IVariableSet
{
    /// <summary>The name of the set that the ad pacing and the levels read.</summary>
    public const string SetName = "constants";

    public List<GlobalVarMeta> constants = [];
    readonly Dictionary<string, IVariable> _vars = [];

    /// <summary>The variable of that name in the registered set <see cref="SetName"/>.</summary>
    public static IVariable? Find(string name) => PellanRt.GetConditionalVariable(SetName, name);

    public void Initialize()
    {
        _vars.Clear();
        foreach (var meta in constants)
        {
            if (!string.IsNullOrEmpty(meta.id))
                _vars.TryAdd(meta.id, new ConstantVariable(meta));
        }
    }

    public IReadOnlyDictionary<string, IVariable> GetIVariables() => _vars;

    public void ResetIVariables() { }

    public bool IsConstant() => true;

    /// <summary>Nothing is converted: a constant that is read as a double has to be declared as one.</summary>
    public sealed class ConstantVariable(GlobalVarMeta meta) : IVariable
    {
        readonly GlobalVarMeta _meta = meta;

        bool IsRemote => SettingsService.HasVariable(_meta.id);

        public string GetId() => _meta.id;

        public string? GetString() => IsRemote ? SettingsService.GetVariable(_meta.id, _meta.initialValueString) : _meta.initialValueString;

        public bool GetBool() => IsRemote ? SettingsService.GetVariableBool(_meta.id, _meta.initialValueBool) : _meta.initialValueBool;

        public int GetInt() => IsRemote ? SettingsService.GetVariableInt(_meta.id, _meta.initialValueInt) : _meta.initialValueInt;

        public double GetDouble() =>
            IsRemote ? SettingsService.GetVariableFloat(_meta.id, (float)_meta.initialValueDouble) : _meta.initialValueDouble;

        public IVariableType GetVariableType() => (IVariableType)_meta.type;
    }
}
