/*
 * Holds one value as text, which the typed getters parse and the typed setters format before
 * passing it to SetString. The dirty flag tells GlobalVars.Commit which variables need
 * MemToStorage; until then storage keeps the old text.
 */
namespace Pellan.Game;

/// <summary>One variable of a <see cref="GlobalVars"/> set. Its value is a text, held in memory until the set commits.</summary>
[Shared]
public sealed class GlobalVar : IVariable
{
    public readonly string id;
    bool _dirty;
    string _memValue;
    readonly GlobalVars _group;
    readonly GlobalVarMeta? _meta;

    public GlobalVar(string id, GlobalVars group, GlobalVarMeta? meta)
    {
        this.id = id;
        _group = group;
        _meta = meta;
        // Stored text wins over the declared initial value, which serves only as the default. The
        // group must know its container name by now.
        _memValue = DataStorageService.GetString(group.GetStorageContainer(), id, GetInitialMetaValueAsString());
    }

    public string GetId() => id;

    public string GetString() => _memValue;

    public int GetInt() => ValueText.ToInt(_memValue) ?? 0;

    public double GetDouble() => ValueText.ToDouble(_memValue) ?? 0;

    public bool GetBool() => ValueText.ToBool(_memValue) ?? false;

    public IVariableType GetVariableType() => _meta == null ? IVariableType.Dynamic : (IVariableType)_meta.type;

    public void SetString(string value)
    {
        // Setting the same text again leaves the dirty flag as it was, so an unchanged value
        // causes no write.
        if (value == _memValue)
            return;
        _memValue = value;
        _dirty = true;
    }

    public void SetInt(int value) => SetString(ValueText.Of(value));

    public void SetDouble(double value) => SetString(ValueText.Of(value));

    public void SetBool(bool value) => SetString(ValueText.Of(value));

    public bool IsDirty() => _dirty;

    public void ForceDirty() => _dirty = true;

    /// <summary>Writes the value into the set's container, which is left unsaved.</summary>
    public void MemToStorage()
    {
        DataStorageService.SetString(_group.GetStorageContainer(), id, _memValue);
        _dirty = false;
    }

    /// <summary>
    /// A variable without a declaration starts from empty text.
    /// </summary>
    public string GetInitialMetaValueAsString() => _meta?.InitialText ?? "";
}
