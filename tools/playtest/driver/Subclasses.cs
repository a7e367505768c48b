namespace Pellan.Playtesting;

/// <summary>Lets a new verb, tour or solution take part without being listed anywhere.</summary>
static class Subclasses
{
    /// <summary>One of each concrete subclass in this tool, in the order of their names.</summary>
    public static List<T> Of<T>() =>
    [
        .. typeof(T).Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsSubclassOf(typeof(T)))
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(type => (T)Activator.CreateInstance(type)!),
    ];
}
