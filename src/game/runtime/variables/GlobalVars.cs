/*
 * Keeps a set of GlobalVar objects by id, built from what storage holds and from the declared
 * list. Initialize must run first, because it sets the container name that reading, committing and
 * clearing use. Setters change only memory; Commit writes the dirty variables and saves, while
 * Revert rebuilds the objects from storage.
 */
namespace Pellan.Game;

/// <summary>The story's persistent variables. A change lives in memory until <see cref="Commit"/>.</summary>
public class GlobalVars : Asset, IVariableSet
{
    public List<GlobalVarMeta> metaVarList = [];
    readonly Dictionary<string, IVariable> _vars = [];
    string _container = "";

    /// <summary>The storage container that a set of this name keeps its variables in.</summary>
    public static string ContainerOf(string setName) => "_pellan_" + setName;

    public virtual void Initialize()
    {
        // Must precede Revert, which reads the keys of this container.
        _container = ContainerOf(Name);
        Revert();
    }

    public virtual IReadOnlyDictionary<string, IVariable> GetIVariables() => _vars;

    public virtual void ResetIVariables() => Clear();

    public virtual bool IsConstant() => false;

    public string GetStorageContainer() => _container;

    public bool HasVariable(string id) => _vars.ContainsKey(id);

    public GlobalVar? GetVariable(string id) => (GlobalVar?)_vars.GetValueOrDefault(id);

    public string GetString(string id, string defaultValue = "") => GetVariable(id)?.GetString() ?? defaultValue;

    /// <summary>
    /// The default applies only to an id that is not in the set. A variable whose text gives no
    /// number answers 0, even if the caller passed 5.
    /// </summary>
    public int GetInt(string id, int defaultValue = 0) => GetVariable(id)?.GetInt() ?? defaultValue;

    public double GetDouble(string id, double defaultValue = 0) => GetVariable(id)?.GetDouble() ?? defaultValue;

    public bool GetBool(string id, bool defaultValue = false) => GetVariable(id)?.GetBool() ?? defaultValue;

    public void SetString(string id, string value)
    {
        if (GetVariable(id) is not { } variable)
        {
            _vars[id] = variable = new GlobalVar(id, this, null);
            // Setting a new variable to the text it already starts with, such as "", would leave
            // it clean, and Commit would skip it. Forcing the flag makes sure that the id reaches
            // storage.
            variable.ForceDirty();
        }
        variable.SetString(value);
    }

    public void SetInt(string id, int value) => SetString(id, ValueText.Of(value));

    public void SetDouble(string id, double value) => SetString(id, ValueText.Of(value));

    public void SetBool(string id, bool value) => SetString(id, ValueText.Of(value));

    /// <summary>Stores and saves what has changed.</summary>
    public void Commit()
    {
        bool written = false;
        foreach (GlobalVar variable in _vars.Values)
        {
            if (!variable.IsDirty())
                continue;
            variable.MemToStorage();
            written = true;
        }
        // Saves once after the loop, and not at all if nothing was dirty.
        if (written)
            DataStorageService.Save(_container);
    }

    /// <summary>Drops what was not committed.</summary>
    public void Revert()
    {
        // GlobalVar objects obtained before this point are no longer part of the set, so callers
        // should fetch them again by id.
        _vars.Clear();
        foreach (string id in DataStorageService.GetKeys(_container))
            _vars[id] = new GlobalVar(id, this, GetMeta(id));
        foreach (var meta in metaVarList)
        {
            // Ids found in storage were added above with their stored value. Of two declarations
            // with the same id, the first one counts.
            if (!HasVariable(meta.id))
                _vars[meta.id] = new GlobalVar(meta.id, this, meta);
        }
    }

    /// <summary>Returns declared variables to their initial values and forgets the others, on disk too.</summary>
    public void Clear()
    {
        // Deletion has to come before Revert, which would otherwise load the old values again.
        DataStorageService.DeleteContainer(_container);
        DataStorageService.Save(_container);
        Revert();
    }

    public GlobalVarMeta? GetMeta(string id) => metaVarList.Find(meta => meta.id == id);
}
