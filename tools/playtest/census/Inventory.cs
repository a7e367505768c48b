/*
 * Walks the object graph below each root and records what it meets. The constructor does all the
 * work, so both results are complete once it returns. Collect takes objects off a stack, and
 * PartsOf says what to push next. The set of objects already seen is shared by all the roots, so
 * their order decides which home a shared object is listed under.
 */
using System.Collections;
using System.Reflection;

namespace Pellan.Playtesting;

/// <summary>Everything that some scenes and resources are made of, found by following their fields.</summary>
sealed class Inventory
{
    /// <summary>
    /// DeclaredOnly because PartsOf visits each base class itself: a derived type does not report
    /// its bases' private fields, and would report the other inherited ones a second time.
    /// </summary>
    const BindingFlags OwnFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Compares by reference, so equal but separate objects both count, and cycles come to an end.
    /// </summary>
    readonly HashSet<object> _seen = new(ReferenceEqualityComparer.Instance);

    public Inventory(IEnumerable<(string Home, object Root)> roots)
    {
        foreach (var (home, root) in roots)
            Collect(home, root);
    }

    /// <summary>Each thing, with the scene or resource in which it was first met.</summary>
    public List<(string Home, object Thing)> Things { get; } = [];

    /// <summary>The methods that the things call back: their event bindings, cues and the like.</summary>
    public HashSet<MethodInfo> Bindings { get; } = [];

    /// <summary>
    /// An array type reports the assembly of its elements, so it has to be ruled out separately.
    /// </summary>
    public static bool IsOurs(Type type) => type.Assembly.FullName!.StartsWith("Pellan.", StringComparison.Ordinal) && !type.IsArray;

    public static IEnumerable<Type> SelfAndBases(Type type)
    {
        for (var ancestor = type; ancestor != null; ancestor = ancestor.BaseType)
            yield return ancestor;
    }

    /// <summary>
    /// The order of the arms matters. Arrays and dictionaries are collections too, so they must be
    /// matched first: arrays of value types are not opened, and a dictionary gives its values but
    /// not its keys.
    /// </summary>
    static IEnumerable<object?> PartsOf(object thing) => thing switch
    {
        Array array when array.GetType().GetElementType()!.IsValueType => [],
        IDictionary map => map.Values.Cast<object?>(),
        ICollection items => items.Cast<object?>(),
        _ => SelfAndBases(thing.GetType()).Where(IsOurs).SelectMany(type => type.GetFields(OwnFields))
            .Select(field => field.GetValue(thing)),
    };

    void Collect(string home, object root)
    {
        var waiting = new Stack<object?>([root]);
        while (waiting.TryPop(out object? thing))
        {
            if (thing is Delegate call)
            {
                foreach (var each in Delegate.EnumerateInvocationList(call))
                    Bindings.Add(each.Method);
                continue;
            }
            // Adding to the set comes last, so that plain values never enter it.
            if (thing is null or string or Enum || thing.GetType().IsPrimitive || !_seen.Add(thing))
                continue;
            // Framework objects such as lists are not recorded, but their parts are still followed
            // below.
            if (IsOurs(thing.GetType()))
                Things.Add((home, thing));
            foreach (object? part in PartsOf(thing))
                waiting.Push(part);
        }
    }
}
