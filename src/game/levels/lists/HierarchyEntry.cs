namespace Pellan.Game;

/// <summary>One entry of a list that mirrors an object's children: a level's steps, or a list's actions.</summary>
public abstract class HierarchyEntry<T> where T : Component
{
    /// <summary>The position among the children.</summary>
    public int index;

    public string label = "";
    public T? instance;

    internal static TEntry? Find<TEntry>(List<TEntry> entries, T? instance) where TEntry : HierarchyEntry<T> =>
        instance.Exists() ? entries.Find(entry => entry.instance == instance) : null;

    /// <summary>Drops what has been destroyed, takes in new children and puts the entries into child order.</summary>
    internal static void Rebuild<TEntry>(List<TEntry> entries, Transform parent) where TEntry : HierarchyEntry<T>, new()
    {
        entries.RemoveAll(static entry => !entry.instance.Exists());
        for (int i = 0; i < parent.ChildCount; i++)
        {
            if (parent.GetChild(i).Get<T>() is not { } instance)
                continue;
            var entry = Find(entries, instance);
            if (entry == null)
            {
                entry = new TEntry { instance = instance };
                // Children that hold nothing have no entry, so a child's position may lie past the end.
                entries.Insert(Math.Min(i, entries.Count), entry);
            }
            entry.index = i;
            entry.label = instance.Name;
            entry.PatchName(entries.Count);
        }

        var ordered = entries.OrderBy(static entry => entry.index).ToArray();
        entries.Clear();
        entries.AddRange(ordered);
    }

    /// <summary>Renumbers a name like "Action (3)" after the entry's position.</summary>
    internal void PatchName(int entryCount)
    {
        for (int number = entryCount - 1; number >= 0; number--)
        {
            if (label.Contains($"({number})"))
            {
                label = label.Replace($"({number})", $"({index})");
                break;
            }
        }
        ApplyLabel();
    }

    private protected void ApplyLabel() => instance.OrNull()?.Name = label;
}
