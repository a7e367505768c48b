/*
 * Copies a hierarchy in two passes. CopyStructure first builds the objects with blank components,
 * then CopyHierarchy fills in the fields by reflection, so that a reference to any part of the
 * hierarchy finds its copy whatever the order. CopyValue decides whether a value is kept, looked
 * up or duplicated, and recurses through collections and plain objects. Duplicates are recorded in
 * _copies before their contents are copied, which preserves shared references and cycles. Each
 * copy needs a new Copier, since _copies and _components are not cleared.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Pellan.Engine;

/// <summary>Marks a field of running state: a copy gets the field's initial value instead of the original's.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class TransientAttribute : Attribute;

/// <summary>Marks a class whose instances a copy shares with its original.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class SharedAttribute : Attribute;

/// <summary>
/// Deep copies of hierarchies. Every field is copied but events and those marked <see cref="TransientAttribute"/>. References
/// into the hierarchy move to the copy, other entities and assets stay, and collections and plain objects are duplicated.
/// </summary>
sealed class Copier
{
    const BindingFlags OwnFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly Dictionary<Type, FieldInfo[]> CopiedFields = [];
    static readonly Dictionary<Type, bool> SharedTypes = [];

    readonly Dictionary<object, object> _copies = new(ReferenceEqualityComparer.Instance);
    readonly List<(Component Original, Component Copy)> _components = [];
    Component? _current;

    /// <summary>
    /// A lambda without captures still has a target object, but one with no fields to copy. An
    /// entity as target counts as a capture even if it has none.
    /// </summary>
    public static bool CapturesNothing(Delegate call) =>
        call.Target == null || (call.Target is not Entity && FieldsOf(call.Target.GetType()).Length == 0);

    /// <summary>Copies the hierarchy and answers the copy of <paramref name="wanted"/>.</summary>
    public T CopyHierarchy<T>(SceneObject root, T wanted) where T : Entity
    {
        CopyStructure(root, null);
        foreach (var (original, copy) in _components)
        {
            _current = original;
            CopyFields(original, copy);
        }
        // Throws if the wanted entity is not part of the hierarchy under the root.
        return (T)_copies[wanted];
    }

    void CopyStructure(SceneObject original, Transform? parent)
    {
        var copy = new SceneObject(original.Name, parent, Blank(original.Transform)) { Tag = original.Tag, Layer = original.Layer };
        copy.SetActive(original.ActiveSelf);
        _copies[original] = copy;
        // Starts at 1 because the transform has already gone in through the constructor.
        for (int i = 1; i < original.Components.Count; i++)
            copy.Add(Blank(original.Components[i]));
        foreach (var child in original.Transform.Children)
            CopyStructure(child.Owner, copy.Transform);
    }

    T Blank<T>(T original) where T : Component
    {
        var copy = (T)Construct(original.GetType());
        _copies[original] = copy;
        _components.Add((original, copy));
        return copy;
    }

    object CopyFields(object original, object copy)
    {
        foreach (var field in FieldsOf(original.GetType()))
            field.SetValue(copy, CopyValue(field.GetValue(original)));
        // Returned for the sake of structs, which arrive boxed: the fields were set in that box.
        return copy;
    }

    object? CopyValue(object? value)
    {
        if (value == null || IsShared(value.GetType()))
            return value;
        if (_copies.TryGetValue(value, out var known))
            return known;

        // Entities of the hierarchy were found above, so those that get here lie outside it and
        // stay. In the last arm the blank copy is recorded before its fields are filled, so an
        // object that refers to itself finds its copy.
        return value switch
        {
            Entity => value,
            Delegate call => CopyDelegate(call),
            Array array => CopyArray(array),
            IDictionary map => CopyMap(map),
            IList list when list.GetType().GetConstructor(Type.EmptyTypes) != null => CopyList(list),
            _ => CopyFields(value, _copies[value] = Construct(value.GetType())),
        };
    }

    Delegate? CopyDelegate(Delegate call)
    {
        // A delegate that holds state, or whose target is an entity, even one in the hierarchy,
        // becomes null in the copy. The error is logged only while the original's scene is not
        // loaded.
        if (CapturesNothing(call))
            return call;
        if (!_current!.Owner.Scene.IsLoaded)
            Log.Error($"The closure {call.Method.Name} cannot move to a copy; use a target and a static lambda.", _current);
        return null;
    }

    Array CopyArray(Array original)
    {
        var copy = (Array)(_copies[original] = original.Clone());
        if (original.Rank == 1 && !IsShared(original.GetType().GetElementType()!))
        {
            for (int i = 0; i < copy.Length; i++)
                copy.SetValue(CopyValue(original.GetValue(i)), i);
        }
        return copy;
    }

    IList CopyList(IList original)
    {
        var copy = (IList)(_copies[original] = Construct(original.GetType()));
        foreach (var item in original)
            copy.Add(CopyValue(item));
        return copy;
    }

    IDictionary CopyMap(IDictionary original)
    {
        var copy = (IDictionary)(_copies[original] = Construct(original.GetType()));
        // Keys move too: an entry keyed by a component of the hierarchy is keyed by that
        // component's copy.
        foreach (DictionaryEntry entry in original)
            copy[CopyValue(entry.Key)!] = CopyValue(entry.Value);
        return copy;
    }

    /// <summary>
    /// Running a constructor is what gives transient fields their initial values. Without a
    /// parameterless one no initializer runs, and those fields stay at zero or null.
    /// </summary>
    static object Construct(Type type) => type.GetConstructor(OwnFields, Type.EmptyTypes) != null
        ? Activator.CreateInstance(type, nonPublic: true)!
        : RuntimeHelpers.GetUninitializedObject(type);

    static bool IsShared(Type type)
    {
        if (!SharedTypes.TryGetValue(type, out bool shared))
        {
            // A struct is shared if all its fields are: one of three floats is, one that holds a
            // list is not.
            SharedTypes[type] = shared = type.IsPrimitive || type.IsEnum || type == typeof(string)
                || type.IsAssignableTo(typeof(MemberInfo)) || type.IsDefined(typeof(SharedAttribute), inherit: true)
                || (type.IsValueType && type.GetFields(OwnFields).All(field => IsShared(field.FieldType)));
        }
        return shared;
    }

    static FieldInfo[] FieldsOf(Type type)
    {
        if (CopiedFields.TryGetValue(type, out var fields))
            return fields;
        // An event's backing field bears the event's name, which is how it is recognised and left
        // out. Private fields of a base class show only on that class, hence the walk up through
        // the base types.
        var own = type.GetFields(OwnFields)
            .Where(field => !field.IsDefined(typeof(TransientAttribute)) && type.GetEvent(field.Name, OwnFields) == null);
        return CopiedFields[type] = type.BaseType == null ? [.. own] : [.. FieldsOf(type.BaseType), .. own];
    }
}
