/*
 * Declares the calls that DataStorageService makes on a source; one that is not overridden does
 * nothing or answers as for an empty container.
 */
namespace Pellan.Game;

/// <summary>Decides where stored values live. By itself it keeps nothing.</summary>
public class DataStorageSourceBase : SourceBaseT<DataStorageService>
{
    /// <summary>
    /// Numbers and booleans arrive here too, already turned into text.
    /// </summary>
    public virtual void SetString(string container, string key, string value) { }

    public virtual string GetString(string container, string key, string defaultValue) => defaultValue;

    public virtual void Save(string container) { }

    public virtual bool HasKey(string container, string key) => false;

    public virtual void DeleteKey(string container, string key) { }

    public virtual void DeleteContainer(string container) { }

    public virtual IReadOnlyList<string> GetKeys(string container) => [];
}
