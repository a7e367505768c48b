/*
 * Exposes two stored values of the previous level action as variables with fixed ids. Initialize
 * fills the dictionary with small readers that hold a storage key and no value, so a condition
 * sees whatever storage holds at that moment.
 */
namespace Pellan.Game;

/// <summary>Lets conditions read the state that the previous level action stored.</summary>
public sealed class LevelActionVariables : Asset, IVariableSet
{
    readonly Dictionary<string, IVariable> _vars = [];

    public void Initialize()
    {
        // Entries added through AddVariable before this call are dropped, so add further ones
        // afterwards.
        _vars.Clear();
        AddVariable("prevAction.state.int", LevelAction.PreviousIntKey, IVariableType.Integer);
        AddVariable("prevAction.state.string", LevelAction.PreviousStringKey, IVariableType.String);
    }

    /// <summary>
    /// An id that is already present is replaced.
    /// </summary>
    public void AddVariable(string id, string storageId, IVariableType type) => _vars[id] = new LevelActionVariable(id, storageId, type);

    public IReadOnlyDictionary<string, IVariable> GetIVariables() => _vars;

    /// <summary>
    /// Rebuilds the readers only; the stored values stay as they are.
    /// </summary>
    public void ResetIVariables() => Initialize();

    public bool IsConstant() => false;

    /// <summary>Reads the default container at every call.</summary>
    public sealed class LevelActionVariable(string id, string storageId, IVariableType type) : IVariable
    {
        readonly string _id = id;
        readonly string _storageId = storageId;
        readonly IVariableType _type = type;

        public string GetId() => _id;

        /// <summary>
        /// The key check separates a missing value, which gives null, from a stored empty text.
        /// </summary>
        public string? GetString() => DataStorageService.HasKey(_storageId) ? DataStorageService.GetString(_storageId, "") : null;

        public bool GetBool() => DataStorageService.GetBool(_storageId, false);

        public int GetInt() => DataStorageService.GetInt(_storageId, 0);

        public double GetDouble() => DataStorageService.GetDouble(_storageId, 0);

        public IVariableType GetVariableType() => _type;
    }
}
