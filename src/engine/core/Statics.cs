using System.Reflection;
using System.Runtime.CompilerServices;

namespace Pellan.Engine;

/// <summary>Marks an assembly whose static fields <see cref="Statics"/> looks after.</summary>
[AttributeUsage(AttributeTargets.Assembly)]
public sealed class HoldsLaunchStateAttribute : Attribute;

/// <summary>Marks a static read-only collection that is emptied between launches.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class LaunchStateAttribute : Attribute;

/// <summary>
/// Returns static state to its launch values, so that a second launch in one process equals the first. Every writable static
/// field, property and event gets its initial value back. Read-only fields are taken to be constants or caches and are left
/// alone, unless they carry <see cref="LaunchStateAttribute"/>.
/// </summary>
public static class Statics
{
    const BindingFlags OwnStatics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly List<Action> Restorers = [];

    /// <summary>A host that launches more than once calls this before every launch, the first included.</summary>
    public static void Reset()
    {
        if (Restorers.Count == 0)
            Capture();
        foreach (var restore in Restorers)
            restore();
    }

    static void Capture()
    {
        var types = MarkedAssemblies().SelectMany(assembly => assembly.GetTypes()).ToList();
        // The statics of a generic class exist once for each closed form, which only its subclasses reveal.
        var closedBases = types.SelectMany(Ancestors).Where(type => type.IsConstructedGenericType && IsMarked(type.Assembly));
        var fields = types.Concat(closedBases).Distinct()
            .Where(type => !type.ContainsGenericParameters && !type.Name.StartsWith('<'))
            .SelectMany(type => type.GetFields(OwnStatics))
            .Where(field => !field.IsLiteral);
        Restorers.AddRange(fields.Select(RestorerOf).OfType<Action>().ToList());
    }

    static Action? RestorerOf(FieldInfo field)
    {
        if (field.IsInitOnly && !field.IsDefined(typeof(LaunchStateAttribute)))
            return null;

        RuntimeHelpers.RunClassConstructor(field.DeclaringType!.TypeHandle);
        var initial = field.GetValue(null);
        var clear = initial?.GetType().GetMethod("Clear", Type.EmptyTypes);
        if (field.IsInitOnly != (clear != null))
        {
            throw new InvalidOperationException(
                $"{field.DeclaringType.Name}.{field.Name}: a static collection must be read-only, "
                + "and only a collection can be [LaunchState].");
        }
        return clear != null ? () => clear.Invoke(initial, null) : () => field.SetValue(null, initial);
    }

    static IEnumerable<Type> Ancestors(Type type)
    {
        for (var ancestor = type.BaseType; ancestor != null; ancestor = ancestor.BaseType)
            yield return ancestor;
    }

    static bool IsMarked(Assembly assembly) => assembly.IsDefined(typeof(HoldsLaunchStateAttribute));

    static IEnumerable<Assembly> MarkedAssemblies()
    {
        static bool IsOurs(AssemblyName name) => name.Name!.StartsWith("Pellan.", StringComparison.Ordinal);

        var found = AppDomain.CurrentDomain.GetAssemblies().Where(assembly => IsOurs(assembly.GetName())).ToList();
        for (int i = 0; i < found.Count; i++)
            found.AddRange(found[i].GetReferencedAssemblies().Where(IsOurs).Select(Assembly.Load).Except(found).ToList());
        return found.Where(IsMarked);
    }
}
