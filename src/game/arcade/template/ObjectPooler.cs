/*
 * Keeps ready-made copies of scene objects under names for callers to take and give back. OnCreate
 * fills one list of inactive copies for each entry of itemsToPool. GetPooledObject finds the list
 * by name, picks the first inactive copy or, where allowed, adds one, and its overloads then place
 * the result. The two lists are matched by index, so entries must not be removed or reordered once
 * the pools are filled.
 */
namespace Quillon;

/// <summary>One pool: what it holds copies of, how many at first, and whether it may grow.</summary>
public sealed class PoolItem
{
    public string itemName = "";
    public SceneObject objectToPool = null!;
    public int amountToPool;
    public bool shouldExpand;
}

/// <summary>Named pools of copies. An object is free while it is inactive, so it goes back by being deactivated.</summary>
public sealed class ObjectPooler : Component
{
    public List<PoolItem> itemsToPool = [];
    [Transient] public List<List<SceneObject>> pooledItemsList = [];

    /// <summary>Null when the name is unknown, or when all are in use and the pool may not grow.</summary>
    public SceneObject? GetPooledObject(string name, bool activate)
    {
        int index = IndexOf(name);
        if (index < 0)
            return null;
        // Looks at the whole hierarchy, so a copy under an inactive parent also counts as free.
        var found = pooledItemsList[index].Find(static pooled => !pooled.ActiveInHierarchy);
        if (found == null && itemsToPool[index].shouldExpand)
        {
            found = InactiveCopy(itemsToPool[index]);
            pooledItemsList[index].Add(found);
        }
        // Passing false reserves nothing: the copy still counts as free, and the next call can
        // return it again.
        found?.SetActive(activate);
        return found;
    }

    public SceneObject? GetPooledObject(string name, bool activate, Vector3 position)
    {
        var found = GetPooledObject(name, activate);
        // Moves the copy after its activation, so whatever runs on activation still sees the old
        // place.
        found?.Transform.Position = position;
        return found;
    }

    public SceneObject? GetPooledObject(string name, bool activate, Transform pose)
    {
        var found = GetPooledObject(name, activate);
        found?.Transform.SetPose(pose.Position, pose.Rotation);
        return found;
    }

    public SceneObject? GetPooledObject(ObjectPoolItems item, bool activate) => GetPooledObject(item.ToString(), activate);

    public SceneObject? GetPooledObject(ObjectPoolItems item, bool activate, Vector3 position) =>
        GetPooledObject(item.ToString(), activate, position);

    public SceneObject? GetPooledObject(ObjectPoolItems item, bool activate, Transform pose) =>
        GetPooledObject(item.ToString(), activate, pose);

    public void disablePooled(string name)
    {
        int index = IndexOf(name);
        if (index >= 0)
            Deactivate(pooledItemsList[index]);
    }

    public void disableAllPooled() => pooledItemsList.ForEach(Deactivate);

    protected override void OnCreate()
    {
        foreach (var item in itemsToPool)
            pooledItemsList.Add([.. Enumerable.Range(0, item.amountToPool).Select(_ => InactiveCopy(item))]);
    }

    static SceneObject InactiveCopy(PoolItem item) => item.objectToPool.Copy(prepare: static copy => copy.SetActive(false));

    static void Deactivate(List<SceneObject> pool) => pool.ForEach(static pooled => pooled.SetActive(false));

    int IndexOf(string name)
    {
        // With two entries of one name, only the first is found.
        int index = itemsToPool.FindIndex(item => item.itemName == name);
        if (index < 0)
            Log.Error("Item with this name not found. Compare the assigned name and the name being passed");
        return index;
    }
}
